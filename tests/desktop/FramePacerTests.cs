/*
 * Drives a FramePacer with a virtual clock, so that no test waits for real time. Each test moves
 * the clock by hand and then asks how many steps are due or how long it is until one.
 */
using Plomby.Desktop.Headless;
using Plomby.Desktop.Window;

namespace Plomby.Tests.Desktop;

public class FramePacerTests
{
    private readonly VirtualClock _clock = new(DateTimeOffset.UnixEpoch);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Sixty_steps_fall_due_in_a_second_however_often_the_loop_comes_round(int rate)
    {
        var pacer = new FramePacer(_clock);
        var steps = 0;
        for (var frame = 0; frame < rate * 10; frame++)
        {
            _clock.Advance(TimeSpan.FromSeconds(1.0 / rate));
            steps += pacer.TakeDueSteps();
            Assert.InRange(pacer.UntilNextStep.TotalSeconds, 0, Time.Step);
        }

        // Ten seconds pass at any rate, which makes 600 steps. One more is allowed for a step that
        // falls on the edge.
        Assert.InRange(steps, 600, 601);
    }

    [Fact]
    public void Time_lost_in_a_stall_is_not_made_up()
    {
        var pacer = new FramePacer(_clock);
        _clock.Advance(TimeSpan.FromMinutes(1));

        // The first call returns the most it may, and the second finds nothing left: the rest of
        // the minute is dropped, not queued.
        Assert.Equal((FramePacer.MostStepsAtOnce, 0), (pacer.TakeDueSteps(), pacer.TakeDueSteps()));
    }

    [Fact]
    public void The_loop_can_ask_how_long_until_a_later_step()
    {
        var pacer = new FramePacer(_clock);
        pacer.TakeDueSteps();
        _clock.Advance(TimeSpan.FromSeconds(Time.Step / 2));

        // The next step counts as step 1, so step 3 comes two steps later, whatever part of the
        // current step has passed.
        Assert.InRange((pacer.UntilStep(3) - pacer.UntilNextStep).TotalSeconds, 2 * Time.Step - 1e-6, 2 * Time.Step + 1e-6);
    }
}

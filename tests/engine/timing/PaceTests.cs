/*
 * Checks that components, clips and timed calls with a slower pace act only on frames that are
 * multiples of that pace, without losing time. The integer value of a Pace is its number of steps
 * per beat. The tests record Time.Frame at each action and compare the remainders and distances.
 */
namespace Plomby.Tests.Engine.Timing;

[Collection(TestStage.Collection)]
public sealed class PaceTests
{
    [Fact]
    public void A_slower_pace_runs_on_its_beats_alone_and_keeps_time()
    {
        using var stage = new TestStage();
        Pace[] paces = [Pace.EveryStep, Pace.Breathing, Pace.Drifting];
        var counters = paces.Select(pace => stage.Show(Ui.Node($"{pace}").With(new StepCounter { Pace = pace }))
            .Get<StepCounter>()).ToArray();

        stage.Step(Time.StepsPerSecond);

        int[] beats = [.. paces.Select(pace => Time.StepsPerSecond / (int)pace)];
        // Gives 60 / 1, 60 / 4 and 60 / 12, so the paces are 1, 4 and 12 steps. As 60 is a
        // multiple of each, the counts hold whatever frame the test begins on.
        Assert.Equal([60, 15, 5], beats);
        Assert.Equal(beats, counters.Select(counter => counter.Updates));
        Assert.Equal(beats, counters.Select(counter => counter.LateUpdates));
        // On a beat, Time.Delta covers the whole beat, so 5 updates add up to one second just as
        // 60 do.
        Assert.All(counters, counter => Assert.Equal(1, counter.Seconds, 0.001));
        Assert.All(counters, counter => Assert.All(counter.Frames, frame => Assert.Equal(0, frame % (int)counter.Pace)));

        using (Time.Freeze())
            stage.Step(6);
        Assert.All(counters, counter => Assert.Equal(1, counter.Seconds, 0.001));
    }

    [Fact]
    public void A_paced_clip_poses_on_its_beats_and_a_clip_of_every_step_takes_over_at_once()
    {
        using var stage = new TestStage();
        var fish = stage.Show(Ui.Node("Fish").Animated(
            Clip.Loop("drift", 2).Paced(Pace.Drifting).MoveX("", 0, 120, 0),
            Clip.Once("dash", 1).MoveX("", 0, 60)));
        var animator = fish.Get<Animator>();

        // Holds the frames on which the fish really moved, which have to be beats of the drifting
        // clip.
        var moves = new List<long>();
        for (var i = 0; i < Time.StepsPerSecond; i++)
        {
            var before = fish.LocalPosition.X;
            stage.Step();
            if (fish.LocalPosition.X != before)
                moves.Add(Time.Frame);
        }

        Assert.NotEmpty(moves);
        Assert.All(moves, frame => Assert.Equal(0, frame % (int)Pace.Drifting));
        Assert.Equal(120, fish.LocalPosition.X, 1);

        animator.Play("dash");
        stage.Step();
        // Makes sure the step fell between two beats, as otherwise the check below would not show
        // that "dash" starts without waiting for one.
        Assert.NotEqual(0, Time.Frame % (int)Pace.Drifting);
        Assert.InRange(fish.LocalPosition.X, 0.01f, 5);
    }

    /// <summary>A period that is no whole number of beats is rounded up to one, rather than waiting a beat more each time.</summary>
    [Theory]
    [InlineData(1f, Pace.Breathing, 60)]
    [InlineData(0.1f, Pace.Drifting, 12)]
    public void A_call_on_the_beat_keeps_its_period_hidden_or_not_until_disposed(float seconds, Pace pace, int period)
    {
        using var stage = new TestStage();
        var node = stage.Show(Ui.Node("Clock"));
        // Starts one frame past a beat, the longest wait for the next. With a pace of 4 the beats
        // then fall 3, 7, 11 frames later, so a period of 60 gives a first call after 63 frames,
        // followed by 123 and 183.
        while (Time.Frame % (int)pace != 1)
            stage.Step();
        var (calls, start) = (new List<long>(), Time.Frame);
        var ticking = node.EveryOnBeat(seconds, pace, () => calls.Add(Time.Frame));

        stage.Step(2 * period + 2);
        // The calls must go on at the same spacing while the node is hidden; only Dispose ends
        // them.
        node.Active = false;
        stage.Step(2 * period);
        ticking.Dispose();
        var made = calls.Count;
        stage.Step(2 * period);

        Assert.InRange(made, 3, 4);
        Assert.Equal(made, calls.Count);
        Assert.InRange(calls[0] - start, period, period + (int)pace);
        Assert.All(calls, frame => Assert.Equal(0, frame % (int)pace));
        Assert.All(calls.Zip(calls.Skip(1)), pair => Assert.Equal(period, pair.Second - pair.First));
    }

    /// <summary>
    /// Logs the frame and adds up Time.Delta at each update, so that both the rhythm and the time
    /// passed can be checked.
    /// </summary>
    private sealed class StepCounter : Component
    {
        public int Updates { get; private set; }

        public int LateUpdates { get; private set; }

        public float Seconds { get; private set; }

        public List<long> Frames { get; } = [];

        protected override void OnUpdate()
        {
            (Updates, Seconds) = (Updates + 1, Seconds + Time.Delta);
            Frames.Add(Time.Frame);
        }

        protected override void OnLateUpdate() => LateUpdates++;
    }
}

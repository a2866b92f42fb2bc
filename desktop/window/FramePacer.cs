namespace Plomby.Desktop.Window;

/// <summary>Turns real time into fixed steps, and says how long the loop may sleep.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>
    /// After a longer stall the lost time is dropped, so that the game does not race to catch up. A window at rest sleeps a
    /// breathing beat at a time, and a wake two steps late still keeps its time.
    /// </summary>
    public const int MostStepsAtOnce = (int)Pace.Breathing + 2;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _nextStep;

    public TimeSpan UntilNextStep => UntilStep(1);

    /// <summary>How long until the step so many ahead falls due: 1 is the next.</summary>
    public TimeSpan UntilStep(int ahead) => _nextStep + (ahead - 1) * Step - clock.GetElapsedTime(_start);

    /// <summary>How many steps have fallen due since the last call.</summary>
    public int TakeDueSteps()
    {
        var lateness = -UntilNextStep;
        if (lateness < TimeSpan.Zero)
            return 0;

        var due = lateness.Ticks / Step.Ticks + 1;
        _nextStep += TimeSpan.FromTicks(due * Step.Ticks);
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}

namespace Plomby.Engine.Timing;

/// <summary>
/// Awaits that resume within a step, on the main thread. Pass the node's <c>Lifetime</c> so that a routine ends with its
/// owner. To wait for several things, use <see cref="Task.WhenAll(IEnumerable{Task})"/>.
/// </summary>
public static class Wait
{
    private const float StepTolerance = 0.01f;

    /// <summary>Waits for game seconds, and at least for the next step.</summary>
    public static Task Seconds(float seconds, CancellationToken token = default)
    {
        var clock = Stage.Current.Time;
        var end = clock.GameFrame + StepsIn(seconds);
        return Stage.Current.Waits.Add(() => clock.GameFrame >= end, token);
    }

    /// <summary>Like <see cref="Seconds"/>, but runs on while game time is frozen.</summary>
    public static Task RealSeconds(float seconds, CancellationToken token = default) => Frames(StepsIn(seconds), token);

    public static Task NextFrame(CancellationToken token = default) => Frames(1, token);

    public static Task Frames(long count, CancellationToken token = default)
    {
        var clock = Stage.Current.Time;
        var end = clock.Frame + count;
        return Stage.Current.Waits.Add(() => clock.Frame >= end, token);
    }

    public static Task EndOfFrame(CancellationToken token = default) =>
        Stage.Current.EndOfFrameWaits.Add(static () => true, token);

    /// <summary>Tests the condition once a step, before the token: a wait for a node's end may use its lifetime.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        Stage.Current.Waits.Add(condition, token, conditionFirst: true);

    private static long StepsIn(float seconds) =>
        Math.Max(1, (long)Math.Ceiling((double)seconds * Time.StepsPerSecond - StepTolerance));
}

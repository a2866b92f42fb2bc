namespace Plomby.Game.Flow.Rewards.Counters;

/// <summary>The dip of a counter as a reward lands on it.</summary>
internal static class CounterBump
{
    private const float Scale = 0.9f, Seconds = 0.05f;

    public static TweenSequence Restart(Node counter, TweenSequence? running)
    {
        running?.Kill(complete: true);
        return counter.Sequence().Append(counter.ScaleTo(Scale, Seconds)).Append(counter.ScaleTo(1, Seconds));
    }
}

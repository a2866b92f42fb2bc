namespace Plomby.Game.Flow.Rewards.Flights;

/// <summary>The ways in which rewards move. Points and distances are in world units.</summary>
internal static class Flight
{
    public const float DropSeconds = 0.2f;
    public const float SwoopSeconds = 0.7f;

    private const float ThrowSeconds = 0.6f;
    private const float StepBack = 0.2f;

    private static readonly Vector2 SwingOut = new(-0.5f, 0), SwingIn = new(0, -0.1f);

    /// <summary>Appends the flight of coins, hearts and pearls: a short drop, then a curve that gathers speed.</summary>
    public static TweenSequence ThenSwoop(
        this TweenSequence sequence, Node node, Vector2 low, Vector2 end, float dropSeconds, float seconds) =>
        sequence
            .Append(node.MoveWorldYTo(low.Y, dropSeconds))
            .Append(node.MoveWorldAlong(TweenPath.Bezier(low + SwingOut, end + SwingIn, end), seconds).Eased(Ease.InCubic));

    /// <summary>A curve that bulges to one side or the other, on which the node swells and then dwindles.</summary>
    public static Tween Throw(Node node, Vector2 end, float bend, float delay)
    {
        var start = node.WorldPosition;
        var along = (end - start) * (bend == 0 ? Rng.Visual.Range(0.3f, 0.6f) : bend);
        var aside = new Vector2(-along.Y, along.X) * (Rng.Visual.Range(0, 100) <= 50 ? 1 : -1);
        node.Sequence().Append(node.ScaleTo(1.3f, 0.6f * ThrowSeconds)).Append(node.ScaleTo(0.5f, 0.4f * ThrowSeconds));
        return node.MoveWorldAlong(TweenPath.Smooth(start + along + aside, end), ThrowSeconds).Linear().Delayed(delay);
    }

    /// <summary>A small step back, then straight to the end.</summary>
    public static TweenPath RunUp(Vector2 start, Vector2 end) =>
        TweenPath.Straight(Vector2.Distance(start, end) > 1e-5f ? start + StepBack * Vector2.Normalize(start - end) : start, end);

    /// <summary>Splits an amount evenly over so many carriers; the last one takes the remainder too.</summary>
    public static long Share(long amount, int carriers, int index) =>
        amount / carriers + (index == carriers - 1 ? amount % carriers : 0);
}

namespace Plomby.Game.Kit.Idle;

/// <summary>Endless small motions that make a screen breathe. They add to whatever else moves the node.</summary>
public static class Idling
{
    public static Node Spinning(this Node node, float degreesPerSecond = -18) =>
        node.With(new Spin { DegreesPerSecond = degreesPerSecond });

    /// <param name="share">How much larger and smaller it gets.</param>
    public static Node Pulsing(this Node node, float share = 0.04f, float seconds = 1.4f) =>
        node.With(new Wobble { Swell = share, Seconds = seconds });

    public static Node Bobbing(this Node node, float height = 8, float seconds = 2.4f) =>
        node.With(new Wobble { Lift = height, Seconds = seconds });

    /// <summary>Rocks about the pivot.</summary>
    public static Node Swaying(this Node node, float degrees = 5, float seconds = 3) =>
        node.With(new Wobble { Degrees = degrees, Seconds = seconds });
}

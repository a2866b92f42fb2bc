namespace Plomby.Engine.Tweens;

/// <summary>The tweens of a node; each dies with it. Positions are local unless the name says otherwise.</summary>
public static class NodeTweens
{
    /// <summary>An empty sequence that dies with the node and counts as one of its tweens.</summary>
    public static TweenSequence Sequence(this Node node) => new(node);

    /// <summary>A delayed call that dies with the node.</summary>
    public static Tween Delay(this Node node, float seconds, Action? action = null) => Tween.Delay(seconds, action).LinkTo(node);

    /// <summary>A repeating call that dies with the node.</summary>
    public static Tween Every(this Node node, float seconds, Action action, int times = Tween.Forever) =>
        Tween.Every(seconds, action, times).LinkTo(node);

    /// <summary>Kills what animates the node or its graphics, and its sequences. What is only linked to it goes on.</summary>
    public static void KillTweens(this Node node, bool complete = false) =>
        App.System<TweenSystem>().KillAll(tween => tween.Target == node, complete);

    public static Motion MoveTo(this Node node, Vector2 position, float seconds) =>
        Vector(node, seconds, () => node.LocalPosition, value => node.LocalPosition = value, _ => position);

    public static Motion MoveBy(this Node node, Vector2 offset, float seconds) =>
        Vector(node, seconds, () => node.LocalPosition, value => node.LocalPosition = value, start => start + offset);

    public static Motion MoveXTo(this Node node, float x, float seconds) =>
        Scalar(node, seconds, () => node.LocalPosition.X,
            value => node.LocalPosition = node.LocalPosition with { X = value }, _ => x);

    public static Motion MoveYTo(this Node node, float y, float seconds) =>
        Scalar(node, seconds, () => node.LocalPosition.Y,
            value => node.LocalPosition = node.LocalPosition with { Y = value }, _ => y);

    public static Motion MoveWorldTo(this Node node, Vector2 position, float seconds) =>
        Vector(node, seconds, () => node.WorldPosition, value => node.WorldPosition = value, _ => position);

    public static Motion MoveWorldXTo(this Node node, float x, float seconds) =>
        Scalar(node, seconds, () => node.WorldPosition.X,
            value => node.WorldPosition = node.WorldPosition with { X = value }, _ => x);

    public static Motion MoveWorldYTo(this Node node, float y, float seconds) =>
        Scalar(node, seconds, () => node.WorldPosition.Y,
            value => node.WorldPosition = node.WorldPosition with { Y = value }, _ => y);

    /// <summary>Follows a path in the parent's space; <paramref name="pointReached"/> gets each point's index.</summary>
    public static Motion MoveAlong(this Node node, TweenPath path, float seconds, Action<int>? pointReached = null) =>
        new PathMotion(node, seconds, path, () => node.LocalPosition, value => node.LocalPosition = value, pointReached);

    public static Motion MoveWorldAlong(this Node node, TweenPath path, float seconds, Action<int>? pointReached = null) =>
        new PathMotion(node, seconds, path, () => node.WorldPosition, value => node.WorldPosition = value, pointReached);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> on each axis, fading out.</summary>
    public static Motion Shake(this Node node, Vector2 strength, float seconds, int joltsPerSecond = 10) =>
        new ShakeMotion(node, seconds, strength, joltsPerSecond).Linear();

    public static Motion ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Vector(node, seconds, () => node.Scale, value => node.Scale = value, _ => scale);

    public static Motion ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns about z, to the very number given: from 0, 720 is two turns.</summary>
    public static Motion RotateTo(this Node node, float degrees, float seconds) =>
        Scalar(node, seconds, () => node.Rotation, value => node.Rotation = value, _ => degrees);

    /// <summary>Turns about x and y.</summary>
    public static Motion TiltTo(this Node node, Vector2 degrees, float seconds) =>
        Vector(node, seconds, () => node.Tilt, value => node.Tilt = value, _ => degrees);

    public static Motion ResizeTo(this Node node, Vector2 sizeDelta, float seconds) =>
        Vector(node, seconds, () => node.SizeDelta, value => node.SizeDelta = value, _ => sizeDelta);

    /// <summary>Fades the node with everything under it.</summary>
    public static Motion FadeTo(this Node node, float alpha, float seconds) =>
        Scalar(node, seconds, () => node.Alpha, value => node.Alpha = value, _ => alpha);

    private static ValueMotion<Vector2> Vector(
        Node node, float seconds, Func<Vector2> read, Action<Vector2> write, Func<Vector2, Vector2> endOf) =>
        new(node, seconds, read, write, endOf, Vector2.Lerp);

    private static ValueMotion<float> Scalar(
        Node node, float seconds, Func<float> read, Action<float> write, Func<float, float> endOf) =>
        new(node, seconds, read, write, endOf, float.Lerp);
}

/*
 * Pairs the read and write of one node property with the rule that merges a clip's value into the
 * value at rest. Binding reads, combines and writes through it each pose, while Clip uses the same
 * rule to layer tracks.
 */
namespace Plomby.Engine.Animation;

/// <summary>A number of a node that clips can drive, and how a keyed value combines with the node's value at rest.</summary>
internal sealed record Channel(Func<Node, float> Read, Action<Node, float> Write, Func<float, float, float> Combine)
{
    /// <summary>
    /// Rewrites X alone, so a separate track can drive Y.
    /// </summary>
    public static readonly Channel X =
        new(node => node.AnchoredPosition.X, (node, x) => node.AnchoredPosition = node.AnchoredPosition with { X = x }, Add);

    public static readonly Channel Y =
        new(node => node.AnchoredPosition.Y, (node, y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, Add);

    public static readonly Channel ScaleX =
        new(node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x }, Multiply);

    public static readonly Channel ScaleY =
        new(node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y }, Multiply);

    public static readonly Channel Rotation =
        new(node => node.Rotation, (node, angle) => node.Rotation = angle, Add) { IsAngle = true };

    public static readonly Channel Turn =
        new(node => node.Tilt.Y, (node, y) => node.Tilt = node.Tilt with { Y = y }, Add) { IsAngle = true };

    public static readonly Channel Alpha = new(node => node.Alpha, (node, alpha) => node.Alpha = alpha, Replace);

    /// <summary>
    /// Reads back as exactly 0 or 1, whatever number was written.
    /// </summary>
    public static readonly Channel Shown =
        new(node => node.Active ? 1 : 0, (node, shown) => node.Active = shown >= 0.5f, Replace) { IsSwitch = true };

    /// <summary>
    /// Blends take the short way round: a gap of 350 degrees becomes -10.
    /// </summary>
    public bool IsAngle { get; private init; }

    /// <summary>On or off, with nothing between to blend through.</summary>
    public bool IsSwitch { get; private init; }

    private static float Add(float rest, float keyed) => rest + keyed;

    /// <summary>
    /// A keyed 1 leaves the rest scale unchanged.
    /// </summary>
    private static float Multiply(float rest, float keyed) => rest * keyed;

    /// <summary>
    /// Ignores the rest value, so of two layered tracks the later wins.
    /// </summary>
    private static float Replace(float rest, float keyed) => keyed;
}

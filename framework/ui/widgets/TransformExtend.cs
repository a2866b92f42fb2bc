namespace Plomby.Framework.UI.Widgets;

/// <summary>Stock animations for any node.</summary>
public static class TransformExtend
{
    /// <summary>A bounce that draws the eye, ending at scale 1.</summary>
    public static TweenSequence DoScaleAnimation(this Node transform) => transform.Sequence()
        .Append(transform.ScaleTo(1.2f, 0.2f))
        .Append(transform.ScaleTo(0.8f, 0.1f))
        .Append(transform.ScaleTo(1, 0.1f));
}

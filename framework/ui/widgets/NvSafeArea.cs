namespace Plomby.Framework.UI.Widgets;

/// <summary>Puts a stretched node's upper right corner at the edge of the safe area, which in a window is all of it.</summary>
public sealed class NvSafeArea : Component
{
    /// <summary>How much of the screen's height is hidden by the device, in canvas units.</summary>
    public float UnsafeHeight { get; set; }

    protected override void OnStart() => Node.OffsetMax = new Vector2(0, -UnsafeHeight);
}

namespace Plomby.Engine.Drawing;

/// <summary>Shows the descendants only inside the node's rectangle.</summary>
public sealed class RectMask : Mask
{
    public float CornerRadius { get; set => Repaint(ref field, value); }

    internal override void Begin(Painter painter) => painter.BeginClip(Node.Rect, CornerRadius);

    internal override void End(Painter painter) => painter.EndClip();
}

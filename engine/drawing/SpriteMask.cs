namespace Plomby.Engine.Drawing;

/// <summary>Shows the descendants only where a sprite, stretched over the node, is opaque; or only where it is not.</summary>
public sealed class SpriteMask : Mask
{
    public Sprite? Sprite { get; set => Repaint(ref field, value); }

    /// <summary>Makes the sprite a hole in the descendants, which also lets the pointer through.</summary>
    public bool CutOut { get; set => Repaint(ref field, value); }

    internal override bool Admits(Vector2 point) => base.Admits(point) != CutOut;

    internal override void Begin(Painter painter)
    {
        if (Sprite is not null)
            painter.BeginStencilled(CutOut ? null : Node.Rect);
    }

    internal override void End(Painter painter)
    {
        if (Sprite is not null)
            painter.EndStencilled(Sprite, Node.Rect, CutOut);
    }
}

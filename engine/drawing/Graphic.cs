namespace Plomby.Engine.Drawing;

/// <summary>Something drawn in a node's rectangle; by itself, a plain fill. It also takes the pointer, even at alpha 0.</summary>
public class Graphic : Component
{
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool TakesHits { get; set; } = true;

    /// <summary>Whether a pointer at this canvas point is on the graphic.</summary>
    public virtual bool IsHit(Vector2 point) => Node.ContainsCanvasPoint(point);

    protected internal virtual void Draw(Painter painter) => painter.Fill(Node.Rect, Color);
}

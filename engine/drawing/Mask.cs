namespace Plomby.Engine.Drawing;

/// <summary>Limits where a node's descendants show and take the pointer. Those with their own sorting escape it.</summary>
public abstract class Mask : Component
{
    internal virtual bool Admits(Vector2 point) => Node.ContainsCanvasPoint(point);

    internal abstract void Begin(Painter painter);

    internal abstract void End(Painter painter);
}

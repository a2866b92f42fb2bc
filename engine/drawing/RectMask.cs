namespace Plomby.Engine.Drawing;

/// <summary>
/// Lets the descendants show and take the pointer only in the node's rectangle. Those with their own sorting escape it.
/// </summary>
public sealed class RectMask : Component
{
    public float CornerRadius { get; set => Repaint(ref field, value); }
}

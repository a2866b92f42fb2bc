namespace Plomby.Engine.Nodes;

/// <summary>The nine places in a rectangle, for anchors, pivots, text and layout.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

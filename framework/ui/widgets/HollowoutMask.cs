namespace Plomby.Framework.UI.Widgets;

/// <summary>A cover with a rectangular hole that follows a node. It takes every touch except those in the hole.</summary>
public sealed class HollowoutMask : Graphic
{
    /// <summary>Corners 0 to 3 are the cover's and 4 to 7 the hole's, each anticlockwise from the lower left.</summary>
    private static readonly int[] Triangles = [0, 1, 4, 1, 4, 5, 1, 5, 2, 2, 5, 6, 2, 6, 7, 2, 3, 7, 3, 7, 0, 0, 4, 7];

    private readonly Mesh _mesh = new();
    private Rect _hole;

    public Node? hollowOutArea { get; set => Repaint(ref field, value); }

    public void SetHollowOutArea(Node? rect)
    {
        hollowOutArea = rect;
        ForceUpdate();
    }

    /// <summary>Measures the hole now, rather than at the end of the step.</summary>
    public void ForceUpdate()
    {
        if (hollowOutArea.IsAlive() && Matrix3x2.Invert(Node.CanvasMatrix, out var fromCanvas))
            Repaint(ref _hole, hollowOutArea.Rect.Transformed(hollowOutArea.CanvasMatrix * fromCanvas));
    }

    public override bool IsHit(Vector2 point) =>
        base.IsHit(point) && !(hollowOutArea.IsAlive() && hollowOutArea.ContainsCanvasPoint(point));

    protected override void OnLateUpdate() => ForceUpdate();

    protected override void Draw(Painter painter)
    {
        if (!hollowOutArea.IsAlive())
        {
            base.Draw(painter);
            return;
        }

        // A hole that sticks out of the cover would fold the triangles over each other.
        var cover = Node.Rect;
        _mesh.Clear();
        AddCorners(cover.Min, cover.Max);
        AddCorners(Vector2.Clamp(_hole.Min, cover.Min, cover.Max), Vector2.Clamp(_hole.Max, cover.Min, cover.Max));
        _mesh.Indices.AddRange(Triangles);
        painter.DrawMesh(_mesh, null, Color);
    }

    private void AddCorners(Vector2 min, Vector2 max)
    {
        _mesh.AddVertex(min);
        _mesh.AddVertex(new Vector2(max.X, min.Y));
        _mesh.AddVertex(max);
        _mesh.AddVertex(new Vector2(min.X, max.Y));
    }
}

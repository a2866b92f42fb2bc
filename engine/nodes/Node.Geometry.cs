namespace Plomby.Engine.Nodes;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Anchors are shares of the parent's rectangle, from its lower left corner.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The node's origin, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The size beyond what the anchors span: simply the size while they coincide.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Repaint(ref field, value); }

    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    /// <summary>Degrees about the x and y axes, seen without perspective: a half turn about y is a mirror.</summary>
    public Vector2 Tilt { get; set => Repaint(ref field, value); }

    /// <summary>Multiplies the opacity of everything in this tree.</summary>
    public float Alpha { get; set => Repaint(ref field, value); } = 1;

    /// <summary>When false, the pointer passes through this whole tree.</summary>
    public bool TakesHits { get; set; } = true;

    public Sorting? Sorting { get; set => Repaint(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 CanvasPosition
    {
        get => Parent?.ToCanvas(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.FromCanvas(value) ?? value;
    }

    /// <summary>The canvas position in world units.</summary>
    public Vector2 WorldPosition
    {
        get => CanvasPosition / Screen.WorldUnit;
        set => CanvasPosition = value * Screen.WorldUnit;
    }

    /// <summary>The product of this node's scale and its ancestors'.</summary>
    public Vector2 TotalScale => Scale * (Parent?.TotalScale ?? Vector2.One);

    /// <summary>The upright box around the node's rectangle on the canvas.</summary>
    public Rect CanvasRect => Rect.Transformed(CanvasMatrix);

    public Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    /// <summary>
    /// Widens <paramref name="box"/> to take in the canvas rectangle of each shown node of this tree that
    /// <paramref name="counts"/> picks, measured in one walk down the tree (see <see cref="LocalMatrix"/>).
    /// </summary>
    public Rect CanvasBounds(Rect box, Func<Node, bool> counts) =>
        Parent is null ? TakeIn(box, counts, LocalMatrix) : TakeIn(box, counts, LocalMatrix * Parent.CanvasMatrix);

    /// <summary>
    /// The node's placement in its parent's space. A walk down a tree can make each node's canvas matrix as its local matrix
    /// times its parent's canvas matrix, where <see cref="CanvasMatrix"/> multiplies up to the root each time it is asked.
    /// </summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Scale;
            if (Tilt != Vector2.Zero)
                scale *= new Vector2(float.CosPi(Tilt.Y / 180), float.CosPi(Tilt.X / 180));

            var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
            var position = LocalPosition;
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    private float TotalRotation => Rotation + (Parent?.TotalRotation ?? 0);

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - (Parent?.Pivot ?? default);
            return share == Vector2.Zero || Parent is null ? default : Parent.Size * share;
        }
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>Gives the node its own drawing order; without a layer it stays in the one that it is drawn in.</summary>
    public void SetSorting(int order, SortingLayer? layer = null) => Sorting = new Sorting(order, layer ?? Sorting?.Layer);

    public void ClearSorting() => Sorting = null;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    /// <summary>A canvas point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 ToWorld(Vector2 local) => ToCanvas(local) / Screen.WorldUnit;

    public Vector2 FromWorld(Vector2 point) => FromCanvas(point * Screen.WorldUnit);

    public bool ContainsCanvasPoint(Vector2 point) => Contains(point, CanvasMatrix);

    /// <summary>For callers that have the canvas matrix at hand, which takes a walk up the tree to find.</summary>
    internal bool Contains(Vector2 point, in Matrix3x2 canvasMatrix) =>
        Matrix3x2.Invert(canvasMatrix, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    private Rect TakeIn(Rect box, Func<Node, bool> counts, in Matrix3x2 canvasMatrix)
    {
        if (counts(this))
            box = box.Union(Rect.Transformed(canvasMatrix));
        foreach (var child in Children)
        {
            if (child.Active)
                box = child.TakeIn(box, counts, child.LocalMatrix * canvasMatrix);
        }

        return box;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private Placement CapturePlacement() => new(CanvasPosition, Size, TotalScale, TotalRotation);

    private void RestorePlacement(Placement placement)
    {
        var outer = Parent!.TotalScale;
        if (outer.X != 0 && outer.Y != 0)
            Scale = placement.Scale / outer;

        Rotation = placement.Rotation - Parent.TotalRotation;
        Size = placement.Size;
        CanvasPosition = placement.Position;
    }

    private void Repaint<T>(ref T storage, T value)
    {
        if (Change.Apply(ref storage, value))
            InvalidatePicture();
    }

    private void Reshape<T>(ref T storage, T value)
    {
        if (Change.Apply(ref storage, value))
            InvalidateLayout();
    }

    private readonly record struct Placement(Vector2 Position, Vector2 Size, Vector2 Scale, float Rotation);
}

namespace Plomby.Engine.UI;

/// <summary>Places a node's active children. Places are measured from the node's upper left corner, y down.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> _shown = [];

    public Insets Padding { get; set => Reshape(ref field, value); }

    public Alignment Alignment { get; set => Reshape(ref field, value); } = Alignment.Center;

    /// <summary>Sizes the node to its children and the padding.</summary>
    public bool FitsContent { get; set => Reshape(ref field, value); }

    /// <summary>Places the children now, rather than at the end of the step.</summary>
    public void Resolve()
    {
        _shown.Clear();
        foreach (var child in Node.Children)
        {
            if (child.Active)
                _shown.Add(child);
        }

        Arrange(_shown);
    }

    internal static void ResolveTree(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.Active)
                ResolveTree(child);
        }

        foreach (var component in node.Components)
        {
            if (component is LayoutGroup { Enabled: true } group)
                group.Resolve();
        }
    }

    protected abstract void Arrange(IReadOnlyList<Node> children);

    protected void FitTo(Vector2 content)
    {
        if (FitsContent)
            Node.Size = content + Padding.Total;
    }

    /// <summary>Where content of a size begins, given the padding and the alignment.</summary>
    protected Vector2 StartOffset(Vector2 content)
    {
        var share = Alignment.Fraction();
        return new Vector2(Padding.Left, Padding.Top) + (Node.Size - Padding.Total - content) * new Vector2(share.X, 1 - share.Y);
    }

    protected static void Place(Node child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Alignment.TopLeft.Fraction();
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(offset.X + size.X * child.Pivot.X, -offset.Y - size.Y * (1 - child.Pivot.Y));
    }
}

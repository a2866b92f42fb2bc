namespace Plomby.Engine.UI;

/// <summary>Modifiers that return their node, so that a template reads as one expression.</summary>
public static class NodeBuilding
{
    /// <summary>
    /// Sets the distance from the anchor, which is the parent's centre unless <see cref="Anchored"/> says otherwise.
    /// </summary>
    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 position) => node.Configure(() => node.AnchoredPosition = position);

    /// <summary>Gives the node a fixed size; one that was stretched is centred.</summary>
    public static Node Sized(this Node node, float width, float height) => node.Configure(() =>
    {
        node.AnchorMin = node.AnchorMax = (node.AnchorMin + node.AnchorMax) / 2;
        node.SizeDelta = new Vector2(width, height);
    });

    public static Node Anchored(this Node node, Alignment place) =>
        node.Configure(() => node.AnchorMin = node.AnchorMax = place.Fraction());

    public static Node Pivoted(this Node node, Alignment place) => node.Configure(() => node.Pivot = place.Fraction());

    public static Node Pivoted(this Node node, float x, float y) => node.Configure(() => node.Pivot = new Vector2(x, y));

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static Node Stretch(this Node node, float margin = 0) => node.Stretch(new Insets(margin));

    public static Node Stretch(this Node node, Insets margins) => node.Configure(() =>
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.OffsetMin = new Vector2(margins.Left, margins.Bottom);
        node.OffsetMax = new Vector2(-margins.Right, -margins.Top);
    });

    public static Node Scaled(this Node node, float scale) => node.Configure(() => node.SetScale(scale));

    public static Node Mirrored(this Node node) => node.Configure(() => node.Scale *= new Vector2(-1, 1));

    public static Node Rotated(this Node node, float degrees) => node.Configure(() => node.Rotation = degrees);

    /// <summary>Sets the alpha of the whole tree.</summary>
    public static Node Faded(this Node node, float alpha) => node.Configure(() => node.Alpha = alpha);

    /// <summary>Sets the colour of the node's own graphic.</summary>
    public static Node Tinted(this Node node, Color color) => node.Configure(() => node.Get<Graphic>().Color = color);

    public static Node Hidden(this Node node) => node.Configure(() => node.Active = false);

    /// <summary>Lets the pointer through the whole tree.</summary>
    public static Node Passive(this Node node) => node.Configure(() => node.TakesHits = false);

    public static Node Sorted(this Node node, int order, SortingLayer? layer = null) =>
        node.Configure(() => node.SetSorting(order, layer));

    /// <summary>Shows the descendants only inside the node's rectangle.</summary>
    public static Node Clipped(this Node node, float cornerRadius = 0) => node.With(new RectMask { CornerRadius = cornerRadius });

    public static Node Named(this Node node, string name) => node.Configure(() => node.Name = name);

    public static Node Tagged(this Node node, string tag) => node.Configure(() => node.Tag = tag);

    public static Node With(this Node node, Component component) => node.Configure(() => node.Add(component));

    /// <summary>Sets up the node's component of a class, adding one if there is none.</summary>
    public static Node With<T>(this Node node, Action<T>? setUp = null) where T : Component, new()
    {
        var component = node.GetOrAdd<T>();
        setUp?.Invoke(component);
        return node;
    }

    public static Node Containing(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SetParent(node, keepWorld: false);
        return node;
    }

    /// <summary>Hands the node out of the middle of an expression, for a component that wants a reference to it.</summary>
    public static Node As(this Node node, out Node reference) => reference = node;

    private static Node Configure(this Node node, Action change)
    {
        change();
        return node;
    }
}

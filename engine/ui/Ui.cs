namespace Plomby.Engine.UI;

/// <summary>The words that templates are written in; <see cref="NodeBuilding"/> has the modifiers.</summary>
public static class Ui
{
    public static Node Node(string name, params IEnumerable<Node> children) => new Node(name).Containing(children);

    /// <summary>A node that fills its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => Node(name, children).Stretch();

    /// <summary>A sprite at its native size, sliced if it has borders. It takes the pointer unless made <c>Passive</c>.</summary>
    public static Node Image(string name, string sprite, params IEnumerable<Node> children)
    {
        var node = Node(name, children);
        var image = node.Add(new Image { Sprite = AssetLoader.Sprite(sprite) });
        image.Mode = image.Sprite is { HasBorder: true } ? ImageMode.Sliced : ImageMode.Simple;
        image.SetNativeSize();
        return node;
    }

    /// <summary>A sprite that keeps its shape inside a square, and lets the pointer through.</summary>
    public static Node Icon(string name, string sprite, float size, params IEnumerable<Node> children) =>
        Image(name, sprite, children)
            .Sized(size, size)
            .With<Image>(image => (image.PreserveAspect, image.TakesHits) = (true, false));

    /// <summary>An image of one colour that fills its parent. A clear one is an invisible area that takes the pointer.</summary>
    public static Node Fill(string name, Color color, params IEnumerable<Node> children) =>
        Layer(name, children).With(new Image { Color = color });

    /// <summary>A text, centred on its node. Once the node is given a size, the text wraps and shrinks to stay inside.</summary>
    public static Node Text(string name, string text, float size, Color? color = null, TextStyle? style = null) =>
        Node(name).With(new RichText
        {
            Text = text,
            FontSize = size,
            MinFontSize = Math.Min(size, Math.Max(size / 2, RichText.LegibleSize)),
            Color = color ?? Color.White,
            Style = style ?? TextStyle.Plain,
        });

    /// <summary>Children side by side, in a node that is as large as they are.</summary>
    public static Node Row(string name, float spacing, params IEnumerable<Node> children) =>
        Node(name, children).With(new LinearLayout { Axis = Axis.Horizontal, Spacing = spacing, FitsContent = true });

    /// <summary>Children from top to bottom, in a node that is as large as they are.</summary>
    public static Node Column(string name, float spacing, params IEnumerable<Node> children) =>
        Node(name, children).With(new LinearLayout { Axis = Axis.Vertical, Spacing = spacing, FitsContent = true });

    public static Node Grid(string name, int columns, Vector2 cell, Vector2 spacing, params IEnumerable<Node> children) =>
        Node(name, children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = spacing, FitsContent = true });
}

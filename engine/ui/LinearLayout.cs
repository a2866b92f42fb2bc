/*
 * Measures the children, then places them in order, aligning the whole run along the axis and each
 * child singly across it.
 */
namespace Plomby.Engine.UI;

/// <summary>A row or a column of children at their own sizes.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public Axis Axis { get; set => Reshape(ref field, value); }

    public float Spacing { get; set => Reshape(ref field, value); }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var along = Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var content = along * Spacing * Math.Max(0, children.Count - 1);
        // Adds up lengths along, keeps the largest across: 10x20 and 30x5 in a row with Spacing 2
        // give 42x20.
        for (var i = 0; i < children.Count; i++)
            content = Vector2.Max(content + children[i].Size * along, children[i].Size * across);

        // May resize the node, so it must precede StartOffset, which reads Node.Size.
        FitTo(content);
        var cursor = StartOffset(content) * along;
        for (var i = 0; i < children.Count; i++)
        {
            var size = children[i].Size;
            Place(children[i], cursor + StartOffset(size) * across, size);
            cursor += (size + new Vector2(Spacing)) * along;
        }
    }
}

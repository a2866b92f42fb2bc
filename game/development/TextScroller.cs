namespace Plomby.Game.Development;

/// <summary>Lets the wheel and a drag move a long text within its window.</summary>
public sealed class TextScroller : Component, IWheelHandler, IDragHandler
{
    private const float Margin = 22, WheelNotch = 60;

    private Node Text => Node.Children[0];

    /// <summary>The node "Viewport", which fills its parent and shows a part of the text.</summary>
    public static Node Viewport(Node text)
    {
        (text.AnchorMin, text.AnchorMax) = (Vector2.UnitY, Vector2.One);
        return Ui.Fill("Viewport", Color.Clear, text.Pivoted(Alignment.Top).Aligned(Alignment.TopLeft))
            .Stretch(Margin)
            .Clipped()
            .With<TextScroller>();
    }

    /// <summary>Moves the text up, as far as its ends allow.</summary>
    public void ScrollBy(float distance)
    {
        var hidden = Math.Max(0, Text.Get<RichText>().ShownSize.Y - Node.Size.Y);
        Text.SetAnchoredY(Math.Clamp(Text.AnchoredPosition.Y + distance, 0, hidden));
    }

    public void OnWheel(PointerEvent pointer) => ScrollBy(-pointer.Delta.Y * WheelNotch);

    public void OnDrag(PointerEvent pointer) => ScrollBy(pointer.Delta.Y);

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }
}

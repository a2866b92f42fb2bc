namespace Plomby.Game.Kit.Tips;

/// <summary>Keeps a panel behind a toast's text, wherever that moves and however it fades.</summary>
public sealed class ToastBacking : Component
{
    private static readonly Vector2 Padding = new(72, 40);

    public RichText? Text { get; set; }

    // Hidden from the start, before any toast has been measured.
    protected override void OnCreate() => Node.Alpha = 0;

    protected override void OnLateUpdate()
    {
        if (Text is null)
            return;

        var hasText = Text.Node.Active && Text.Text.Length > 0;
        Node.Alpha = hasText ? Text.Alpha : 0;

        // A backing with nothing to back is not drawn, and measuring the text on every step would cost an idle screen.
        if (!hasText)
            return;

        Node.LocalPosition = Text.Node.LocalPosition;
        Node.Scale = Text.Node.Scale;
        Node.Size = Text.ShownSize + Padding;
    }
}

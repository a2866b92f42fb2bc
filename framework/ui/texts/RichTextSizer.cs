/*
 * Measures the text within limits, adds the padding and writes the result to the node on the
 * controlled axes. It remembers the text and size of the last fit, and skips the work while both
 * still match and no refresh was asked for.
 */
namespace Plomby.Framework.UI.Texts;

/// <summary>Fits a node to its rich text. The owner calls <see cref="UpdateRect"/> after changing the text.</summary>
public class RichTextSizer : Component
{
    private bool forceRefresh;
    private Vector2 lastSize;
    private string? lastText;

    [Flags]
    public enum Mode
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
        Both = Horizontal | Vertical,
    }

    public Vector2 padding { get; set; }

    public Vector2 maxSize { get; set; } = new(1000, float.PositiveInfinity);

    public Vector2 minSize { get; set; }

    public Mode controlAxes { get; set; } = Mode.Both;

    /// <summary>
    /// On an axis left alone, minimum and maximum coincide: a width of 300 with padding 20 gives
    /// 280 for both.
    /// </summary>
    protected virtual float MinX => ControlsWidth ? minSize.X : Node.Size.X - padding.X;

    protected virtual float MaxX => ControlsWidth ? maxSize.X : Node.Size.X - padding.X;

    protected virtual float MinY => ControlsHeight ? minSize.Y : Node.Size.Y - padding.Y;

    protected virtual float MaxY => ControlsHeight ? maxSize.Y : Node.Size.Y - padding.Y;

    private bool ControlsWidth => controlAxes.HasFlag(Mode.Horizontal);

    private bool ControlsHeight => controlAxes.HasFlag(Mode.Vertical);

    /// <summary>Makes the next <see cref="UpdateRect"/> fit the node even if nothing has changed.</summary>
    public virtual void Refresh() => forceRefresh = true;

    public void UpdateRect()
    {
        // Padding, limits and axes are not compared, so a change to them alone needs Refresh
        // first.
        if (Node.GetComponent<RichText>() is not { } text || (text.Text == lastText && Node.Size == lastSize && !forceRefresh))
            return;

        // The limits apply before padding: text clamped to 1000 with padding 20 makes the node
        // 1020 wide.
        var fitted = Vector2.Clamp(text.PreferredSize(MaxX), new Vector2(MinX, MinY), new Vector2(MaxX, MaxY)) + padding;
        Node.Size = new Vector2(ControlsWidth ? fitted.X : Node.Size.X, ControlsHeight ? fitted.Y : Node.Size.Y);
        (lastText, lastSize, forceRefresh) = (text.Text, Node.Size, false);
    }
}

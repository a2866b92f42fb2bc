using SkiaSharp;

namespace Plomby.Engine.Text;

/// <summary>
/// Shaped text in a node's rectangle; a side of length 0 sets no limit. The colour is that of the letters' faces.
/// Understands the tags <c>color=#rrggbb</c>, <c>link="address"</c> and <c>u</c>.
/// </summary>
public class RichText : Graphic, IRasterSource
{
    /// <summary>The design's least text size, in canvas units: no text should be drawn smaller.</summary>
    public const float LegibleSize = 22;

    private const float ShrinkFactor = 0.95f;

    /// <summary>Room around the block for accents and descenders, as a share of the font size.</summary>
    private const float Overhang = 0.15f;

    private readonly RasterSet _rasters;
    private readonly Dictionary<int, Color> _linkColors = [];
    private Markup? _markup;
    private SplitFrom _splitFrom;
    private List<TextPiece> _pieces = [];
    private TextBlock? _block;
    private LaidOutFrom _laidOutFrom;
    private DrawnFrom _drawnFrom;
    private SizeMemory _memory;
    private HeldPlacement _held;

    public RichText()
    {
        _rasters = new RasterSet(this);
        TakesHits = false;
    }

    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    public Typeface Typeface { get; set => Reshape(ref field, value); } = Typeface.ExtraBold;

    public float FontSize { get; set => Reshape(ref field, value); } = 32;

    /// <summary>When above 0, a text that does not fit its rectangle shrinks, but not below this size.</summary>
    public float MinFontSize { get; set => Reshape(ref field, value); }

    public bool Wrap { get; set => Reshape(ref field, value); } = true;

    public Alignment Alignment { get; set => Repaint(ref field, value); } = Alignment.Center;

    public TextStyle Style { get; set => Repaint(ref field, value); } = TextStyle.Plain;

    /// <summary>The size at which the text is shown, after shrinking.</summary>
    public float ShownFontSize => Block.FontSize;

    /// <summary>The extent of the letters as shown.</summary>
    public Vector2 ShownSize => Block.Size;

    /// <summary>The upright box around the letters on the canvas.</summary>
    public Rect CanvasLetterRect => BlockRect.Transformed(Node.CanvasMatrix);

    /// <summary>The colours of the letters' faces, one for each look that the text holds.</summary>
    public IEnumerable<Color> FaceColors
    {
        get
        {
            Split();
            return _markup!.Runs.Where(run => !string.IsNullOrWhiteSpace(run.Text)).Select(ColorOf).Distinct();
        }
    }

    /// <summary>The addresses of the links, in order.</summary>
    public IReadOnlyList<string> Links
    {
        get
        {
            Split();
            return _markup!.Links;
        }
    }

    private TextBlock Block
    {
        get
        {
            if (Change.Apply(ref _laidOutFrom, new(Split(), Node.Size, FontSize, MinFontSize, Wrap)))
                _block = FitInto(Node.Size);
            return _block!;
        }
    }

    /// <summary>The block's place in the node's space.</summary>
    private Rect BlockRect
    {
        get
        {
            var rect = Node.Rect;
            var corner = rect.Min + (rect.Size - Block.Size) * Alignment.Fraction();
            return new Rect(corner, corner + Block.Size);
        }
    }

    private float Margin => MathF.Ceiling(Block.FontSize * (Overhang + Style.OutlineWidth + Style.Drop));

    /// <summary>The size that the text wants at its full font size, wrapped at the given width.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity) =>
        new TextBlock(Split(), FontSize, Wrap ? maxWidth : float.PositiveInfinity).Size;

    /// <summary>The index of the link under a canvas point, or -1.</summary>
    public int LinkAt(Vector2 point)
    {
        var local = Node.FromCanvas(point);
        var inBlock = new Vector2(local.X - BlockRect.Min.X, BlockRect.Max.Y - local.Y);
        return Block.Arrange(Alignment.Fraction().X)
            .Where(placed => Block.BoundsOf(placed.Piece, placed.Origin).Contains(inBlock))
            .Select(placed => placed.Piece.Run.Link)
            .FirstOrDefault(-1);
    }

    /// <summary>Shows a link in a colour of its own, or with null in the text's again.</summary>
    public void SetLinkColor(int link, Color? color)
    {
        if (color is { } chosen)
            _linkColors[link] = chosen;
        else
            _linkColors.Remove(link);

        _rasters.Clear();
        Repaint();
    }

    /// <summary>Its drawing reads only what the frame that asked for it has laid out, and the font's shaping is shared safely.</summary>
    bool IRasterSource.RendersWhileFrameWaits => true;

    void IRasterSource.Render(SKCanvas canvas, Cover cover, SKSizeI pixels)
    {
        var area = BlockRect.Grown(Margin);
        canvas.Scale(pixels.Width / area.Width, pixels.Height / area.Height);
        canvas.Translate(Margin, Margin);
        TextPainter.Draw(canvas, Block, Alignment.Fraction().X, Style, ColorOf);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        if (Change.Apply(ref _drawnFrom, new(Block, Color.WithAlpha(1), Style, Alignment)))
        {
            _rasters.Clear();
            _memory = default;
        }

        painter.DrawCached(_rasters, default, BlockRect.Grown(Margin), Color.White.WithAlpha(Alpha), grey: false, ref _memory, ref _held);
    }

    protected override void OnDestroy() => _rasters.Clear();

    private Color ColorOf(TextRun run) =>
        _linkColors.TryGetValue(run.Link, out var link) ? link : run.Color ?? Color.WithAlpha(1);

    private List<TextPiece> Split()
    {
        if (Change.Apply(ref _splitFrom, new(Text, Typeface)))
            _pieces = TextPiece.Split(_markup = new Markup(Text), Typeface);
        return _pieces;
    }

    private TextBlock FitInto(Vector2 area)
    {
        var limit = new Vector2(area.X > 0 ? area.X : float.PositiveInfinity, area.Y > 0 ? area.Y : float.PositiveInfinity);
        for (var size = FontSize; ; size = Math.Max(MinFontSize, size * ShrinkFactor))
        {
            var block = new TextBlock(_pieces, size, Wrap ? limit.X : float.PositiveInfinity);
            var height = block.LineCount == 1 ? size : block.Size.Y;
            if (MinFontSize <= 0 || size <= MinFontSize || (block.Size.X <= limit.X + 0.5f && height <= limit.Y + 0.5f))
                return block;
        }
    }

    // What each cached stage was made from. They are compared on every drawn frame of every text, so they are types of
    // their own rather than tuples: a tuple that holds references is compared through shared generic code, which native
    // compilation makes several times slower.
    private readonly record struct SplitFrom(string Text, Typeface Typeface);

    private readonly record struct LaidOutFrom(List<TextPiece> Pieces, Vector2 Area, float Size, float MinSize, bool Wrap);

    private readonly record struct DrawnFrom(TextBlock Block, Color Face, TextStyle Style, Alignment Alignment);
}

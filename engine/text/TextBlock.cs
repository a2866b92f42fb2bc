namespace Plomby.Engine.Text;

/// <summary>Pieces broken into lines at one font size. Places are measured from the block's upper left corner, y down.</summary>
internal sealed class TextBlock
{
    /// <summary>Line measures as shares of the font size; the baseline centres capitals and digits in their line.</summary>
    private const float LineHeight = 1.22f;
    private const float Baseline = 0.967f;

    private readonly List<float> _lineWidths = [0];
    private readonly List<(TextPiece Piece, int Line, float X)> _placed = [];

    public TextBlock(List<TextPiece> pieces, float fontSize, float maxWidth)
    {
        FontSize = fontSize;
        var x = 0f;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var overflows = x > 0 && piece is { MayStartLine: true, IsBlank: false }
                && x + UnbreakableWidth(pieces, i) > maxWidth + 0.01f;
            if (piece.IsLineBreak || overflows)
            {
                _lineWidths.Add(x = 0);
                if (piece.IsLineBreak)
                    continue;
            }

            _placed.Add((piece, _lineWidths.Count - 1, x));
            x += piece.Word.Width * fontSize;
            if (!piece.IsBlank)
                _lineWidths[^1] = x;
        }

        Size = new Vector2(_lineWidths.Max(), _lineWidths.Count * LineHeight * fontSize);
    }

    public float FontSize { get; }

    public int LineCount => _lineWidths.Count;

    public Vector2 Size { get; }

    /// <summary>Each piece with the left end of its baseline.</summary>
    /// <param name="alignment">0 for left, 0.5 for centred, 1 for right.</param>
    public IEnumerable<(TextPiece Piece, Vector2 Origin)> Arrange(float alignment) => _placed.Select(placed =>
        (placed.Piece, new Vector2(
            placed.X + (Size.X - _lineWidths[placed.Line]) * alignment,
            (placed.Line * LineHeight + Baseline) * FontSize)));

    public Rect BoundsOf(TextPiece piece, Vector2 origin) => new(
        origin - new Vector2(0, Baseline * FontSize),
        origin + new Vector2(piece.Word.Width, LineHeight - Baseline) * FontSize);

    private float UnbreakableWidth(List<TextPiece> pieces, int first)
    {
        var width = pieces[first].Word.Width;
        for (var i = first + 1; i < pieces.Count && !pieces[i].MayStartLine; i++)
            width += pieces[i].Word.Width;
        return width * FontSize;
    }
}

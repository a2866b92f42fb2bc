/*
 * Paints an arranged block onto a canvas in two passes, edges first and faces second. Draw takes
 * each piece's origin from the block and its face colour from the caller's function, and DrawWord
 * turns the word's glyphs into a positioned text blob. One font and one paint serve the whole
 * call, so each step sets what it needs on them before drawing.
 */
using SkiaSharp;

namespace Plomby.Engine.Text;

/// <summary>Draws a block: first every lip and outline, then every face, so that no outline covers a neighbour.</summary>
internal static class TextPainter
{
    private const float UnderlineOffset = 0.12f;
    private const float UnderlineThickness = 0.07f;

    public static void Draw(SKCanvas canvas, TextBlock block, float alignment, TextStyle style, Func<TextRun, Color> colorOf)
    {
        var size = block.FontSize;
        using var font = new SKFont { Size = size, Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Both passes walk the pieces, so the lazy arrangement is evaluated once here.
        var pieces = block.Arrange(alignment).ToArray();
        if (style.OutlineWidth > 0 || style.Drop > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the letter's edge, so only half of it shows outside: at size
            // 32 a width of 0.1 gives a stroke of 6.4 and an outline of 3.2.
            paint.StrokeWidth = 2 * style.OutlineWidth * size;
            paint.Color = style.Outline.ToSkia();
            foreach (var (piece, origin) in pieces)
            {
                DrawWord(canvas, piece.Word, origin, font, paint);
                if (style.Drop > 0)
                    DrawWord(canvas, piece.Word, origin + new Vector2(0, style.Drop * size), font, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (piece, origin) in pieces)
        {
            paint.Color = colorOf(piece.Run).ToSkia();
            DrawWord(canvas, piece.Word, origin, font, paint);
            var underline = origin.Y + UnderlineOffset * size;
            if (piece.Run.Underlined)
                canvas.DrawRect(origin.X, underline, piece.Word.Width * size, UnderlineThickness * size, paint);
        }
    }

    private static void DrawWord(SKCanvas canvas, ShapedWord word, Vector2 origin, SKFont font, SKPaint paint)
    {
        if (word.Glyphs.Length == 0)
            return;

        // Set for each word, because fallback fonts can alternate within a line.
        font.Typeface = word.Typeface.Face;
        var size = font.Size;
        using var builder = new SKTextBlobBuilder();
        var positions = Array.ConvertAll(word.Positions, at => new SKPoint(at.X * size, at.Y * size));
        builder.AddPositionedRun(word.Glyphs, font, positions);
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }
}

/*
 * Renders a text to PNG bytes without a node or a stage. Render has Fit lay the text out within
 * the limits, sizes the picture, places the block by its alignment and lets TextPainter draw it.
 * Fit lays the text out anew until it fits or its overflow mode has nothing left to try.
 */
using System.Globalization;
using SkiaSharp;

namespace Plomby.Engine.Text;

/// <summary>Draws a text into a picture of its own. Any thread may call it.</summary>
public static class TextRasteriser
{
    private const float ShrinkFactor = 0.95f;

    /// <summary>The text as a PNG file; no bytes if the picture would be empty.</summary>
    /// <param name="pixels">The picture's size; a side of 0 is as long as the text needs.</param>
    public static (int Width, int Height, byte[]? Bytes) Render(
        string text, float fontSize, Color color, Alignment alignment, Vector2 pixels, TextOverflow overflow)
    {
        var block = Fit(text, fontSize, Or(pixels, new Vector2(float.PositiveInfinity)), overflow);
        var size = Or(pixels, Vector2.Round(block.Size, MidpointRounding.ToPositiveInfinity));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        // There is no surface for an empty size, such as that of an empty text with a free width;
        // the default result has null bytes.
        if (surface is null)
            return default;

        var share = alignment.Fraction();
        // Canvas y runs down while the vertical fraction counts from the bottom, so a fraction of
        // 1 leaves no gap above the block.
        surface.Canvas.Translate((size.X - block.Size.X) * share.X, (size.Y - block.Size.Y) * (1 - share.Y));
        TextPainter.Draw(surface.Canvas, block, share.X, TextStyle.Plain, run => run.Color ?? color);
        using var image = surface.Snapshot();
        using var file = image.Encode();
        return (image.Width, image.Height, file.ToArray());
    }

    private static TextBlock Fit(string text, float fontSize, Vector2 limit, TextOverflow overflow)
    {
        var letters = new StringInfo(text);
        var kept = letters.LengthInTextElements;
        var block = Lay(text, fontSize);
        // A single line that is only too high is accepted unless shrinking, as cutting letters
        // would not lower it. Shrinking goes 20, 19, 18.05 and stops at size 1 or below; clipping
        // leaves at once.
        while (block.Size.X > limit.X || (block.Size.Y > limit.Y && (block.LineCount > 1 || overflow == TextOverflow.Shrink)))
        {
            if (overflow == TextOverflow.Shrink && block.FontSize > 1)
                block = Lay(text, block.FontSize * ShrinkFactor);
            else if (overflow == TextOverflow.Ellipsize && --kept > 0)
                block = Lay(letters.SubstringByTextElements(0, kept).TrimEnd() + "…", fontSize);
            else
                break;
        }

        return block;

        TextBlock Lay(string words, float size) => new(TextPiece.Split(new Markup(words), Typeface.Bold), size, limit.X);
    }

    private static Vector2 Or(Vector2 size, Vector2 fallback) =>
        new(size.X > 0 ? size.X : fallback.X, size.Y > 0 ? size.Y : fallback.Y);
}

/*
 * Draws sprites row by row into one new bitmap, which the caller must dispose. Of sizes the sheet
 * and moves the origin to each cell's centre, and DrawCentred draws the sprite and its caption
 * around that point.
 */
using SkiaSharp;

namespace Plomby.Tools.Gallery;

/// <summary>Sprites in a grid, each over its name.</summary>
public static class ContactSheet
{
    private const int MostColumns = 8;
    private const int Cell = 190;
    private const int Margin = 10;
    private const int CaptionHeight = 24;
    private const float MostEnlargement = 2;

    private static readonly SKColor Water = new(0xff2f8fd0);

    public static SKBitmap Of(IReadOnlyList<Sprite> sprites)
    {
        var columns = Math.Min(MostColumns, sprites.Count);
        // Rounds up: 9 sprites take 8 columns and (9 + 7) / 8 = 2 rows. The list must not be
        // empty, as the column count is the divisor.
        var rows = (sprites.Count + columns - 1) / columns;
        var sheet = new SKBitmap(columns * Cell, rows * (Cell + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Water);
        foreach (var (index, sprite) in sprites.Index())
        {
            canvas.ResetMatrix();
            canvas.Translate((index % columns + 0.5f) * Cell, index / columns * (Cell + CaptionHeight) + Cell / 2);
            DrawCentred(canvas, sprite);
        }

        return sheet;
    }

    private static void DrawCentred(SKCanvas canvas, Sprite sprite)
    {
        // Fits the longer side into 170 units, but at most doubles it: a side of 340 is halved,
        // and one of 50 becomes 100.
        var half = sprite.Size / 2 * Math.Min(MostEnlargement, (Cell - 2 * Margin) / Math.Max(sprite.Size.X, sprite.Size.Y));
        sprite.DrawInto(canvas, new(-half.X, -half.Y, half.X, half.Y));

        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Long names are squeezed in width only, to 180 units.
        font.ScaleX = Math.Min(1, (Cell - Margin) / font.MeasureText(sprite.Name));
        canvas.DrawText(sprite.Name, 0, Cell / 2 + Margin, SKTextAlign.Center, font, ink);
    }
}

using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>The cells into which the damage map cuts the pixels of a frame.</summary>
internal readonly record struct CellGrid(SKRectI Whole)
{
    /// <summary>
    /// About 30 pixels a side at the canvas's own size. Smaller cells redraw fewer pixels, but in more and narrower areas,
    /// each of which costs its strokes' set-up and a row's overhead: at rest the lobby took less with these than with cells
    /// half as large.
    /// </summary>
    public const int Columns = 24, Rows = 43, Count = Columns * Rows;

    public Vector2 Cell { get; } = new(Whole.Width / Columns + 1, Whole.Height / Rows + 1);

    /// <summary>The first and last column and row that a stroke's bounds touch, with a pixel around them for filtering.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Top, int Right, int Bottom) Under(Rect bounds)
    {
        var corner = new Vector2(Whole.Left, Whole.Top);
        var first = Vector2.Max((bounds.Min - Vector2.One - corner) / Cell, Vector2.Zero);
        var last = Vector2.Min((bounds.Max + Vector2.One - corner) / Cell, new Vector2(Columns - 1, Rows - 1));
        return ((int)first.X, (int)first.Y, (int)MathF.Floor(last.X), (int)MathF.Floor(last.Y));
    }

    /// <summary>The pixels that a stroke's bounds may touch, with the same pixel around them as <see cref="Under"/>.</summary>
    public static SKRectI Around(Rect bounds) =>
        SKRectI.Ceiling(new SKRect(bounds.Min.X - 1, bounds.Min.Y - 1, bounds.Max.X + 1, bounds.Max.Y + 1), outwards: true);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public SKRectI Pixels(int column, int row, int columns, int rows)
    {
        var (width, height) = ((int)Cell.X, (int)Cell.Y);
        return SKRectI.Create(Whole.Left + column * width, Whole.Top + row * height, columns * width, rows * height);
    }
}

using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>
/// How many of a raster's squares of 8 pixels pass a test, counted so that any box of them is asked in four reads. A square
/// at the raster's right or lower edge holds only the pixels within the raster.
/// </summary>
internal sealed class SquareCounts
{
    public const int Shift = 3, Side = 1 << Shift;

    /// <summary>For each corner of the squares, how many that pass lie above and left of it.</summary>
    private readonly int[] _counts;

    private readonly SKSizeI _size;

    private SquareCounts(SKSizeI size, int columns, int rows, int[] counts) =>
        (_size, Columns, Rows, _counts) = (size, columns, rows, counts);

    /// <summary>Whether the pixels of a square, row after row, pass.</summary>
    public delegate bool Test(ReadOnlySpan<uint> pixels, SKSizeI size, int left, int top, int width, int height);

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>How many squares pass in all.</summary>
    public int Total => _counts[^1];

    public static SquareCounts Find(ReadOnlySpan<uint> pixels, SKSizeI size, Test test)
    {
        var (columns, rows) = ((size.Width + Side - 1) >> Shift, (size.Height + Side - 1) >> Shift);
        var counts = new int[(columns + 1) * (rows + 1)];
        for (var row = 0; row < rows; row++)
        {
            var (top, height) = (row << Shift, Math.Min(Side, size.Height - (row << Shift)));
            var inRow = 0;
            for (var column = 0; column < columns; column++)
            {
                var (left, width) = (column << Shift, Math.Min(Side, size.Width - (column << Shift)));
                inRow += test(pixels, size, left, top, width, height) ? 1 : 0;
                counts[(row + 1) * (columns + 1) + column + 1] = counts[row * (columns + 1) + column + 1] + inRow;
            }
        }

        return new(size, columns, rows, counts);
    }

    /// <summary>Whether a box of pixels lies within the raster, on squares that all pass.</summary>
    public bool AllPass(SKRectI box)
    {
        if (box.Left < 0 || box.Top < 0 || box.Right > _size.Width || box.Bottom > _size.Height
            || box.Left >= box.Right || box.Top >= box.Bottom)
            return false;

        var (left, top, right, bottom) = (box.Left >> Shift, box.Top >> Shift, (box.Right - 1) >> Shift, (box.Bottom - 1) >> Shift);
        return Count(left, top, right, bottom) == (right - left + 1) * (bottom - top + 1);
    }

    /// <summary>How many squares pass from one to another, both included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Count(int left, int top, int right, int bottom)
    {
        var stride = Columns + 1;
        var (upper, lower) = (top * stride, (bottom + 1) * stride);
        return _counts[lower + right + 1] - _counts[lower + left] - _counts[upper + right + 1] + _counts[upper + left];
    }
}

using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>
/// Which squares of a raster are wholly opaque, counted so that any box of them is asked in four reads. Where a picture
/// copied pixel for pixel, such as a puff of foam, is opaque, nothing drawn beneath it shows.
/// </summary>
internal sealed class OpaqueSquares
{
    private const int Shift = 3, Side = 1 << Shift;
    private const uint Alpha = 0xff000000;

    private readonly SKSizeI _size;
    private readonly int _columns;

    /// <summary>For each corner of the squares, how many opaque squares lie above and left of it; none if no square is.</summary>
    private readonly int[]? _counts;

    private OpaqueSquares(SKSizeI size, int columns, int[]? counts) => (_size, _columns, _counts) = (size, columns, counts);

    public static OpaqueSquares Find(ReadOnlySpan<uint> pixels, SKSizeI size)
    {
        var (columns, rows) = ((size.Width + Side - 1) >> Shift, (size.Height + Side - 1) >> Shift);
        var counts = new int[(columns + 1) * (rows + 1)];
        for (var row = 0; row < rows; row++)
        {
            var inRow = 0;
            for (var column = 0; column < columns; column++)
            {
                inRow += IsOpaque(pixels, size, column, row) ? 1 : 0;
                counts[(row + 1) * (columns + 1) + column + 1] = counts[row * (columns + 1) + column + 1] + inRow;
            }
        }

        return new(size, columns, counts[^1] > 0 ? counts : null);
    }

    /// <summary>Whether any square is opaque.</summary>
    public bool HasAny => _counts is not null;

    /// <summary>Whether every pixel of a box, in the raster's own pixels, lies within the raster and is opaque.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(SKRectI box)
    {
        if (_counts is null || box.Left < 0 || box.Top < 0 || box.Right > _size.Width || box.Bottom > _size.Height
            || box.Left >= box.Right || box.Top >= box.Bottom)
            return false;

        var (left, top, right, bottom) = (box.Left >> Shift, box.Top >> Shift, (box.Right - 1) >> Shift, (box.Bottom - 1) >> Shift);
        var stride = _columns + 1;
        var (upper, lower) = (top * stride, (bottom + 1) * stride);
        var opaque = _counts[lower + right + 1] - _counts[lower + left] - _counts[upper + right + 1] + _counts[upper + left];
        return opaque == (right - left + 1) * (bottom - top + 1);
    }

    /// <summary>A square at the raster's edge is opaque where all of its pixels within the raster are.</summary>
    private static bool IsOpaque(ReadOnlySpan<uint> pixels, SKSizeI size, int column, int row)
    {
        var (left, width) = (column << Shift, Math.Min(Side, size.Width - (column << Shift)));
        for (var y = row << Shift; y < Math.Min((row + 1) << Shift, size.Height); y++)
        {
            foreach (var pixel in pixels.Slice(y * size.Width + left, width))
            {
                if ((pixel & Alpha) != Alpha)
                    return false;
            }
        }

        return true;
    }
}

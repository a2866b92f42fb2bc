using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>
/// Which squares of a raster hold any ink, counted so that any box of them is asked in four reads. Round and rayed pictures
/// (glows, rays, rings) are mostly empty around and between their ink, and a filter need not read there.
/// </summary>
internal sealed class InkBlocks
{
    private const int Shift = 3, Side = 1 << Shift;

    /// <summary>Below this share of empty squares within the ink, asking costs more than it spares.</summary>
    private const float LeastEmptyShare = 0.15f;

    private readonly int _columns, _rows, _lastColumn, _lastRow;

    /// <summary>For each corner of the squares, how many inked squares lie above and left of it.</summary>
    private readonly int[] _counts;

    private InkBlocks(int columns, int rows, int[] counts) =>
        (_columns, _rows, _lastColumn, _lastRow, _counts) = (columns, rows, columns - 1, rows - 1, counts);

    /// <summary>The squares of a raster, or none where too few of those within its ink are empty.</summary>
    public static InkBlocks? Find(ReadOnlySpan<uint> pixels, SKSizeI size, Rect ink)
    {
        var (columns, rows) = ((size.Width + Side - 1) >> Shift, (size.Height + Side - 1) >> Shift);
        var counts = new int[(columns + 1) * (rows + 1)];
        for (var row = 0; row < rows; row++)
        {
            var inRow = 0;
            for (var column = 0; column < columns; column++)
            {
                inRow += IsInked(pixels, size, column, row) ? 1 : 0;
                counts[(row + 1) * (columns + 1) + column + 1] = counts[row * (columns + 1) + column + 1] + inRow;
            }
        }

        var blocks = new InkBlocks(columns, rows, counts);
        var (first, last) = (Vector2.Max(ink.Min, Vector2.Zero), Vector2.Max(ink.Max - Vector2.One, Vector2.Zero));
        var (left, top, right, bottom) = ((int)first.X >> Shift, (int)first.Y >> Shift, (int)last.X >> Shift, (int)last.Y >> Shift);
        var within = (right - left + 1) * (bottom - top + 1);
        var empty = within - blocks.Count(left, top, Math.Min(right, columns - 1), Math.Min(bottom, rows - 1));
        return empty >= LeastEmptyShare * within ? blocks : null;
    }

    /// <summary>
    /// Whether a filter that reads around places between two corners, in 256ths of the raster's pixels, finds only
    /// transparent pixels. A place reads the pixels whose centres lie less than one pixel from it each way, clamped to the
    /// raster.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsEmpty(int minX, int minY, int maxX, int maxY)
    {
        // Pixel i's centre is at i + 0.5; half a pixel more each way keeps rounding to 256ths, and places stepped to rather
        // than transformed, on the safe side, for rows of up to about 8,000 pixels (each step of 32 loses under a 256th).
        const int Margin = 3 * 128;
        var (left, top) = (Block(minX - Margin, _lastColumn), Block(minY - Margin, _lastRow));
        var (right, bottom) = (Block(maxX + Margin, _lastColumn), Block(maxY + Margin, _lastRow));
        return Count(left, top, right, bottom) == 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Block(int in256ths, int last) => Math.Clamp(in256ths >> (8 + Shift), 0, last);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Count(int left, int top, int right, int bottom)
    {
        var stride = _columns + 1;
        var (upper, lower) = (top * stride, (bottom + 1) * stride);
        return _counts[lower + right + 1] - _counts[lower + left] - _counts[upper + right + 1] + _counts[upper + left];
    }

    private static bool IsInked(ReadOnlySpan<uint> pixels, SKSizeI size, int column, int row)
    {
        var (left, width) = (column << Shift, Math.Min(Side, size.Width - (column << Shift)));
        for (var y = row << Shift; y < Math.Min((row + 1) << Shift, size.Height); y++)
        {
            if (pixels.Slice(y * size.Width + left, width).IndexOfAnyExcept(0u) >= 0)
                return true;
        }

        return false;
    }
}

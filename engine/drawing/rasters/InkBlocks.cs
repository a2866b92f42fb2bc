using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>
/// Which squares of a raster hold any ink. Round and rayed pictures (glows, rays, rings) are mostly empty around and
/// between their ink, and a filter need not read there.
/// </summary>
internal sealed class InkBlocks
{
    private const int Shift = SquareCounts.Shift;

    /// <summary>Below this share of empty squares within the ink, asking costs more than it spares.</summary>
    private const float LeastEmptyShare = 0.15f;

    private readonly SquareCounts _inked;
    private readonly int _lastColumn, _lastRow;

    private InkBlocks(SquareCounts inked, bool isSparse) =>
        (_inked, _lastColumn, _lastRow, IsSparse) = (inked, inked.Columns - 1, inked.Rows - 1, isSparse);

    /// <summary>Whether most squares within the ink are empty, as along a thin line.</summary>
    public bool IsSparse { get; }

    /// <summary>The squares of a raster, or none where too few of those within its ink are empty.</summary>
    public static InkBlocks? Find(ReadOnlySpan<uint> pixels, SKSizeI size, Rect ink)
    {
        var inked = SquareCounts.Find(pixels, size, IsInked);
        var (first, last) = (Vector2.Max(ink.Min, Vector2.Zero), Vector2.Max(ink.Max - Vector2.One, Vector2.Zero));
        var (left, top, right, bottom) = ((int)first.X >> Shift, (int)first.Y >> Shift, (int)last.X >> Shift, (int)last.Y >> Shift);
        var within = (right - left + 1) * (bottom - top + 1);
        var empty = within - inked.Count(left, top, Math.Min(right, inked.Columns - 1), Math.Min(bottom, inked.Rows - 1));
        return empty >= LeastEmptyShare * within ? new InkBlocks(inked, isSparse: 2 * empty > within) : null;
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
        return _inked.Count(left, top, right, bottom) == 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Block(int in256ths, int last) => Math.Clamp(in256ths >> (8 + Shift), 0, last);

    private static bool IsInked(ReadOnlySpan<uint> pixels, SKSizeI size, int left, int top, int width, int height)
    {
        for (var y = top; y < top + height; y++)
        {
            if (pixels.Slice(y * size.Width + left, width).IndexOfAnyExcept(0u) >= 0)
                return true;
        }

        return false;
    }
}

using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>
/// Which squares of a raster are wholly opaque. Where a picture copied pixel for pixel, such as a puff of foam, is opaque,
/// nothing drawn beneath it shows.
/// </summary>
internal sealed class OpaqueSquares
{
    private const int Shift = SquareCounts.Shift;
    private const uint Alpha = 0xff000000;

    private readonly SKSizeI _size;

    /// <summary>None if no square is opaque, or if every one is.</summary>
    private readonly SquareCounts? _opaque;

    private readonly bool _isWhole;

    private OpaqueSquares(SKSizeI size, SquareCounts? opaque, bool isWhole) => (_size, _opaque, _isWhole) = (size, opaque, isWhole);

    /// <summary>Whether any square is opaque.</summary>
    public bool HasAny => _isWhole || _opaque is not null;

    /// <param name="isWhollyOpaque">Whether every pixel is opaque, which needs no squares.</param>
    public static OpaqueSquares Find(ReadOnlySpan<uint> pixels, SKSizeI size, bool isWhollyOpaque)
    {
        if (isWhollyOpaque)
            return new(size, null, isWhole: true);

        var opaque = SquareCounts.Find(pixels, size, IsOpaque);
        return new(size, opaque.Total > 0 ? opaque : null, isWhole: false);
    }

    /// <summary>Whether every pixel of a box, in the raster's own pixels, lies within the raster and is opaque.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(SKRectI box)
    {
        if (!HasAny || box.Left < 0 || box.Top < 0 || box.Right > _size.Width || box.Bottom > _size.Height
            || box.Left >= box.Right || box.Top >= box.Bottom)
            return false;
        if (_opaque is null)
            return true;

        var (left, top, right, bottom) = (box.Left >> Shift, box.Top >> Shift, (box.Right - 1) >> Shift, (box.Bottom - 1) >> Shift);
        return _opaque.Count(left, top, right, bottom) == (right - left + 1) * (bottom - top + 1);
    }

    private static bool IsOpaque(ReadOnlySpan<uint> pixels, SKSizeI size, int left, int top, int width, int height)
    {
        // Without a branch for each pixel: a background's squares are found in its first frame.
        var all = uint.MaxValue;
        for (var y = top; y < top + height; y++)
        {
            foreach (var pixel in pixels.Slice(y * size.Width + left, width))
                all &= pixel;
        }

        return (all & Alpha) == Alpha;
    }
}

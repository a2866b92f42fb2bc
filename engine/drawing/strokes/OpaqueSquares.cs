using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Strokes;

/// <summary>
/// Which squares of a raster are wholly opaque, counted so that any box of them is asked in four reads. Found the first
/// time a changed area lies within the raster's picture, and kept as long as the raster.
/// </summary>
internal sealed unsafe class OpaqueSquares
{
    private const int Shift = 3, Side = 1 << Shift;

    private static readonly ConditionalWeakTable<Raster, OpaqueSquares> Found = [];

    private readonly int _columns;

    /// <summary>For each corner of the squares, how many opaque squares lie above and left of it.</summary>
    private readonly int[] _counts;

    private OpaqueSquares(Raster raster)
    {
        var (width, height) = (raster.Pixels.Width, raster.Pixels.Height);
        var (columns, rows) = ((width + Side - 1) >> Shift, (height + Side - 1) >> Shift);
        (_columns, _counts) = (columns, new int[(columns + 1) * (rows + 1)]);
        var pixels = (uint*)raster.Address;
        for (var row = 0; row < rows; row++)
        {
            var inRow = 0;
            for (var column = 0; column < columns; column++)
            {
                inRow += IsOpaque(pixels, width, height, column, row) ? 1 : 0;
                _counts[(row + 1) * (columns + 1) + column + 1] = _counts[row * (columns + 1) + column + 1] + inRow;
            }
        }
    }

    public static OpaqueSquares Of(Raster raster) => Found.GetValue(raster, static raster => new(raster));

    /// <summary>Whether every pixel of a box, in the raster's pixels and within them, is opaque.</summary>
    public bool Cover(SKRectI box)
    {
        var (left, top) = (box.Left >> Shift, box.Top >> Shift);
        var (right, bottom) = ((box.Right - 1 >> Shift) + 1, (box.Bottom - 1 >> Shift) + 1);
        var stride = _columns + 1;
        var opaque = _counts[bottom * stride + right] - _counts[top * stride + right] - _counts[bottom * stride + left]
            + _counts[top * stride + left];
        return opaque == (right - left) * (bottom - top);
    }

    private static bool IsOpaque(uint* pixels, int width, int height, int column, int row)
    {
        const uint Alpha = 0xff000000;
        var (left, top) = (column << Shift, row << Shift);
        var (right, bottom) = (Math.Min(left + Side, width), Math.Min(top + Side, height));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if ((pixels[y * width + x] & Alpha) != Alpha)
                    return false;
            }
        }

        return true;
    }
}

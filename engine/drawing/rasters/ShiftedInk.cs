using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>
/// Where a raster differs from itself moved by a few whole pixels, in squares. A picture copied pixel for pixel that moves
/// by so little, as foam drifting a pixel a beat does, changes the frame only there: its flat middle gives the same pixels
/// before and after.
/// </summary>
internal sealed class ShiftedInk
{
    /// <summary>The farthest move, each way, for which the changed squares are found.</summary>
    public const int Reach = 2;

    private const int Shift = 3, Side = 1 << Shift;

    private readonly Raster _raster;
    private readonly SKRectI[]?[] _changed = new SKRectI[]?[(2 * Reach + 1) * (2 * Reach + 1)];

    public ShiftedInk(Raster raster) => _raster = raster;

    /// <summary>How many pixels are compared to find the changed squares of one move.</summary>
    public long Cost => (_raster.Pixels.Width + 2L * Reach) * (_raster.Pixels.Height + 2L * Reach);

    /// <summary>
    /// The rows of squares, in the raster's own pixels as it lies after the move, whose pixels differ from those that lay
    /// there before it; null if they are not found yet.
    /// </summary>
    /// <param name="by">From the raster's place before to its place after, each way within <see cref="Reach"/>.</param>
    public SKRectI[]? Known((int X, int Y) by) => _changed[IndexOf(by)];

    /// <inheritdoc cref="Known"/>
    public SKRectI[] Find((int X, int Y) by) => _changed[IndexOf(by)] ??= Compare(by);

    public static bool Reaches((int X, int Y) by) => Math.Abs(by.X) <= Reach && Math.Abs(by.Y) <= Reach;

    private static int IndexOf((int X, int Y) by) => (by.Y + Reach) * (2 * Reach + 1) + by.X + Reach;

    /// <summary>A pixel at <c>p</c> after the move showed the raster's pixel <c>p + by</c> before it; outside, none.</summary>
    private unsafe SKRectI[] Compare((int X, int Y) by)
    {
        var (width, height) = (_raster.Pixels.Width, _raster.Pixels.Height);
        var pixels = new ReadOnlySpan<uint>((void*)_raster.Address, width * height);
        var (left, top) = (-Reach, -Reach);
        var (columns, rows) = ((width + 2 * Reach + Side - 1) >> Shift, (height + 2 * Reach + Side - 1) >> Shift);
        var runs = new List<SKRectI>();
        for (var row = 0; row < rows; row++)
        {
            var first = -1;
            for (var column = 0; column <= columns; column++)
            {
                var differs = column < columns && Differs(pixels, width, height, by, left + (column << Shift), top + (row << Shift));
                if (differs && first < 0)
                {
                    first = column;
                }
                else if (!differs && first >= 0)
                {
                    runs.Add(SKRectI.Create(left + (first << Shift), top + (row << Shift), (column - first) << Shift, Side));
                    first = -1;
                }
            }
        }

        return [.. runs];
    }

    private static bool Differs(ReadOnlySpan<uint> pixels, int width, int height, (int X, int Y) by, int left, int top)
    {
        if (Math.Min(left, left + by.X) >= 0 && Math.Min(top, top + by.Y) >= 0
            && Math.Max(left, left + by.X) + Side <= width && Math.Max(top, top + by.Y) + Side <= height)
        {
            for (var y = top; y < top + Side; y++)
            {
                if (!pixels.Slice(y * width + left, Side).SequenceEqual(pixels.Slice((y + by.Y) * width + left + by.X, Side)))
                    return true;
            }

            return false;
        }

        for (var y = top; y < top + Side; y++)
        {
            for (var x = left; x < left + Side; x++)
            {
                if (At(pixels, width, height, x, y) != At(pixels, width, height, x + by.X, y + by.Y))
                    return true;
            }
        }

        return false;
    }

    private static uint At(ReadOnlySpan<uint> pixels, int width, int height, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? pixels[y * width + x] : 0;
}

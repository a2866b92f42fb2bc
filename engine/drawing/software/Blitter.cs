using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Software;

/// <summary>
/// Draws rasters on a canvas in memory, a vector of pixels at a time. The canvas itself takes several times as long
/// for a plain copy, and ten times as long for one that is turned, scaled or tinted.
/// </summary>
internal sealed unsafe class Blitter : IDisposable
{
    private const int BlockWidth = Sampler.MaxLength, BlockHeight = 32;

    private readonly Sampler _sampler = new();
    private readonly SKPixmap _frame = new();
    private readonly SKBitmap _block = new(BlockWidth, BlockHeight);
    private readonly SKImage _blockImage;
    private SKCanvas _canvas = null!;
    private SKSurface? _surface;
    private uint* _framePixels;
    private int _frameStride;
    private bool _asksAhead;

    public Blitter() => _blockImage = SKImage.FromPixels(_block.Info, _block.GetPixels());

    /// <summary>Whether it writes the canvas's pixels itself, rather than drawing through the canvas, in this frame.</summary>
    public bool WritesPixels => _framePixels is not null;

    /// <param name="asksAhead">Whether to ask memory for a picture's rows before they are read, as the frame begins cold.</param>
    public void BeginFrame(SKCanvas canvas, bool asksAhead)
    {
        _asksAhead = asksAhead;
        // A canvas draws on one surface for as long as it lives, and finding a canvas's surface asks the native side and
        // looks its wrapper up again.
        if (!ReferenceEquals(canvas, _canvas))
            (_canvas, _surface) = (canvas, canvas.Surface);
        var isReachable = _surface?.PeekPixels(_frame) == true && _frame.ColorType == SKImageInfo.PlatformColorType;
        _framePixels = isReachable ? (uint*)_frame.GetPixels() : null;
        _frameStride = _frame.RowBytes / sizeof(uint);
    }

    /// <param name="placement">From the raster's pixels to the canvas's.</param>
    /// <param name="clip">The canvas's clip where the caller knows it to be this rectangle; asked of the canvas if not.</param>
    public void Draw(Raster raster, in Matrix3x2 placement, in Shade shade, SKRectI? clip = null)
    {
        var ink = raster.Ink.Transformed(placement);
        var bounds = SKRectI.Ceiling(new SKRect(ink.Min.X, ink.Min.Y, ink.Max.X, ink.Max.Y), outwards: true);
        var area = SKRectI.Intersect(bounds, clip ?? _canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(placement, out var toRaster))
            return;

        _sampler.Select(raster, toRaster, shade);
        if (_framePixels is not null && (clip is not null || _canvas.IsClipRect))
            Blend(area, _framePixels + area.Top * _frameStride + area.Left, _frameStride);
        else
            DrawThroughCanvas(area);
    }

    public void Dispose()
    {
        _blockImage.Dispose();
        _block.Dispose();
        _frame.Dispose();
    }

    /// <summary>Block by block, leaving the canvas only the copying and its clip.</summary>
    private void DrawThroughCanvas(SKRectI area)
    {
        _canvas.ResetMatrix();
        for (var top = area.Top; top < area.Bottom; top += BlockHeight)
        {
            for (var left = area.Left; left < area.Right; left += BlockWidth)
            {
                var block = SKRectI.Intersect(SKRectI.Create(left, top, BlockWidth, BlockHeight), area);
                _block.Erase(SKColor.Empty, SKRectI.Create(block.Size));
                Blend(block, (uint*)_block.GetPixels(), BlockWidth);
                _canvas.DrawImage(_blockImage, SKRect.Create(block.Size), block, SKSamplingOptions.Default);
            }
        }
    }

    /// <param name="target">The pixel that takes the area's upper left corner.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(SKRectI area, uint* target, int stride)
    {
        for (var y = area.Top; y < area.Bottom; y++, target += stride)
        {
            if (_asksAhead)
                AskAhead(y, area);

            var (left, right) = _sampler.Cover(y, area.Left, area.Right);
            while (left < right)
            {
                var (from, to) = _sampler.NextInk(left, y, right);
                for (var x = from; x < to; x += Sampler.MaxLength)
                {
                    var length = Math.Min(to - x, Sampler.MaxLength);
                    BlendRow(_sampler.Read(x, y, length), target + (x - area.Left), length);
                }

                left = to;
            }
        }
    }

    /// <summary>Kept out of <see cref="Blend"/>, whose loop is the drawing's own and must stay as tight without it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void AskAhead(int y, SKRectI area)
    {
        for (var (row, end) = MemoryAhead.RowsAt(y, area.Top, area.Bottom); row < end; row++)
            _sampler.AskAhead(row, area.Left, area.Right);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void BlendRow(uint* source, uint* target, int length)
    {
        var lastVector = length - Vector<uint>.Count;
        if (lastVector < 0)
        {
            for (var i = 0; i < length; i++)
                target[i] = Over(new(source[i]), new(target[i])).ToScalar();
            return;
        }

        // The last vector overlaps the one before, so it is worked out before that one changes the target.
        var end = Over(Vector.Load(source + lastVector), Vector.Load(target + lastVector));
        for (var i = 0; i < lastVector; i += Vector<uint>.Count)
        {
            // A vector that covers all that it lies on, or nothing, as many of a picture's do, needs no blending.
            var above = Vector.Load(source + i);
            if (IsOpaque(above))
                above.Store(target + i);
            else if (!Vector.EqualsAll(above, Vector<uint>.Zero))
                Over(above, Vector.Load(target + i)).Store(target + i);
        }

        end.Store(target + lastVector);
    }

    private static Vector<uint> Opaque => new(0xff000000);

    /// <summary>Whether the processor's vectors are 256 bits wide, so that its own instructions can work on them.</summary>
    /// <remarks>Compiled ahead of time, it is not inlined unless asked, and a call in the loop took half again as long.</remarks>
    private static bool HasWideVectors
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Avx2.IsSupported && Vector<uint>.Count == Vector256<uint>.Count;
    }

    /// <summary>Whether every pixel is opaque: one test of the alpha bits where the processor has it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsOpaque(Vector<uint> pixels) => HasWideVectors
        ? Avx.TestC(pixels.AsVector256(), Opaque.AsVector256())
        : Vector.GreaterThanOrEqualAll(pixels, Opaque);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Over(Vector<uint> above, Vector<uint> below)
    {
        var rest = new Vector<ushort>(256) - AlphaInBothHalves(above);
        return above + Channels.Join(Channels.Even(below) * rest, Channels.Odd(below) * rest);
    }

    /// <summary>Each pixel's alpha in both of its 16-bit halves: one shuffle of bytes where the processor has it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> AlphaInBothHalves(Vector<uint> pixels)
    {
        if (HasWideVectors)
        {
            // A shuffle's index with its top bit set gives a zero byte; each index stays within its 128-bit lane.
            const byte Cleared = 0x80;
            var alphaIndices = Vector256.Create(
                3, Cleared, 3, Cleared, 7, Cleared, 7, Cleared, 11, Cleared, 11, Cleared, 15, Cleared, 15, Cleared,
                3, Cleared, 3, Cleared, 7, Cleared, 7, Cleared, 11, Cleared, 11, Cleared, 15, Cleared, 15, Cleared);
            return Avx2.Shuffle(pixels.AsVector256().AsByte(), alphaIndices).AsUInt16().AsVector();
        }

        var alpha = pixels >> 24;
        return (Vector<ushort>)(alpha | alpha << 16);
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Software;

/// <summary>
/// Pixels that begin on a cache line. The C library gives a large block 16 bytes into its page, so that every row of a
/// picture as wide as the screen began there too, and every other vector read or written along it straddled two lines.
/// </summary>
public static unsafe class LinedPixels
{
    private const int Line = 64;

    /// <summary>Frees the block that a picture's pixels lie in, which the picture holds as its context.</summary>
    private static readonly SKImageRasterReleaseDelegate Free = static (_, block) => NativeMemory.Free((void*)(nint)block!);

    /// <summary>A surface over fresh transparent pixels, and a picture of them once drawn.</summary>
    public static Drawing Draw(SKImageInfo info) => new(info);

    /// <summary>The pixels, drawn through <see cref="Canvas"/>; until <see cref="Keep"/>, disposing frees them.</summary>
    public sealed class Drawing : IDisposable
    {
        private readonly SKImageInfo _info;
        private void* _block, _pixels;

        internal Drawing(SKImageInfo info)
        {
            // Zeroed by the C library, which need not write a large block that the system gives it zeroed, so that the
            // pages of a picture's empty stretches are never touched.
            _info = info;
            _block = NativeMemory.AllocZeroed((nuint)info.BytesSize64 + Line - 1);
            _pixels = (void*)(((nint)_block + Line - 1) & ~(nint)(Line - 1));
            Surface = SKSurface.Create(info, (nint)_pixels, info.RowBytes)
                ?? throw new InvalidOperationException($"No surface of {info.Width} x {info.Height} pixels.");
        }

        public SKSurface Surface { get; }

        public SKCanvas Canvas => Surface.Canvas;

        public SKImageInfo Info => _info;

        /// <summary>Where the pixels are, row after row without a gap.</summary>
        public nint Address => _pixels is not null ? (nint)_pixels : throw new ObjectDisposedException(nameof(Drawing));

        /// <summary>The drawn pixels as a picture, which frees them once disposed.</summary>
        public SKImage Keep()
        {
            Surface.Canvas.Flush();
            var image = SKImage.FromPixels(new SKPixmap(_info, (nint)_pixels, _info.RowBytes), Free, (nint)_block)
                ?? throw new InvalidOperationException($"No picture of {_info.Width} x {_info.Height} pixels.");
            _block = _pixels = null;
            return image;
        }

        public void Dispose()
        {
            Surface.Dispose();
            NativeMemory.Free(_block);
            _block = _pixels = null;
        }
    }
}

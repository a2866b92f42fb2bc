using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plomby.Engine.Drawing.Software;

/// <summary>
/// Fresh transparent pixels that begin on a cache line, with a canvas over them. The C library gives a large block 16
/// bytes into its page, so that every row of a picture as wide as the screen began there too, and every other vector read
/// or written along it straddled two lines. Disposing frees the pixels, unless they were kept as a picture.
/// </summary>
public sealed unsafe class LinedPixels : IDisposable
{
    private const int Line = 64;

    /// <summary>Frees the block that a picture's pixels lie in, which the picture holds as its context.</summary>
    private static readonly SKImageRasterReleaseDelegate Free = static (_, block) => NativeMemory.Free((void*)(nint)block!);

    private readonly SKSurface _surface;
    private void* _block, _pixels;

    public LinedPixels(SKImageInfo info)
    {
        Info = info;
        // Zeroed by the C library, which need not write a large block that the system gives it zeroed, so that the pages
        // of a picture's empty stretches are never touched.
        _block = NativeMemory.AllocZeroed((nuint)info.BytesSize64 + Line - 1);
        _pixels = (void*)(((nint)_block + Line - 1) & ~(nint)(Line - 1));
        var surface = SKSurface.Create(info, (nint)_pixels, info.RowBytes);
        if (surface is null)
        {
            NativeMemory.Free(_block);
            throw new InvalidOperationException($"No surface of {info.Width} x {info.Height} pixels.");
        }

        _surface = surface;
    }

    public SKImageInfo Info { get; }

    /// <summary>Draws on the pixels until they are kept as a picture.</summary>
    public SKCanvas Canvas => _pixels is not null ? _surface.Canvas : throw Gone();

    /// <summary>Where the pixels are, row after row without a gap.</summary>
    public nint Address => _pixels is not null ? (nint)_pixels : throw Gone();

    /// <summary>The pixels as drawn, as a picture that frees them once disposed; no more can be drawn on them here.</summary>
    public SKImage Keep()
    {
        Canvas.Flush();
        using var pixmap = new SKPixmap(Info, (nint)_pixels, Info.RowBytes);
        var image = SKImage.FromPixels(pixmap, Free, (nint)_block)
            ?? throw new InvalidOperationException($"No picture of {Info.Width} x {Info.Height} pixels.");
        _surface.Dispose();
        _block = _pixels = null;
        return image;
    }

    public void Dispose()
    {
        _surface.Dispose();
        NativeMemory.Free(_block);
        _block = _pixels = null;
    }

    private ObjectDisposedException Gone() => new(nameof(LinedPixels), "The pixels were let go or kept as a picture.");
}

using SkiaSharp;

namespace Plomby.Desktop.Window;

/// <summary>The pixels of a window, as something to draw on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether a frame starts with the pixels of the last one, as long as the size stays the same.</summary>
    bool KeepsPixels { get; }

    /// <summary>The canvas for the next frame, at the window's present size; null while the window has no pixels.</summary>
    SKCanvas? BeginFrame();

    /// <summary>Shows the frame.</summary>
    /// <param name="changed">Where it differs from the one before, in pixels: all that a surface that keeps its pixels sends on.</param>
    void Present(IReadOnlyList<SKRectI> changed);
}

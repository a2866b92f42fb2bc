using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>Something that is slow to draw and can be drawn at any size.</summary>
internal interface IRasterSource
{
    /// <summary>Whether a worker may draw it at any moment, while the main thread goes on and may change it.</summary>
    bool RendersOnAnyThread => false;

    /// <summary>Whether it may be drawn on other threads while the main thread waits for them, and so changes nothing.</summary>
    bool RendersWhileFrameWaits => RendersOnAnyThread;

    void Render(SKCanvas canvas, Cover cover, SKSizeI pixels);
}

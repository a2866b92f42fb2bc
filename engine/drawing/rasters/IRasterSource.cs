using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>Something that is slow to draw and can be drawn at any size.</summary>
internal interface IRasterSource
{
    bool RendersOnAnyThread => false;

    void Render(SKCanvas canvas, Cover cover, SKSizeI pixels);
}

using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>A source drawn at one size.</summary>
internal sealed class Raster(RasterSet owner, Cover cover, SKImage image)
{
    public RasterSet Owner { get; } = owner;

    public Cover Cover { get; } = cover;

    public SKImage Image { get; } = image;

    public SKSizeI Pixels { get; } = new(image.Width, image.Height);

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    public long LastUse { get; set; }
}

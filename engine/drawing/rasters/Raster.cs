using SkiaSharp;

namespace Plomby.Engine.Drawing.Rasters;

/// <summary>A source drawn at one size.</summary>
internal sealed class Raster
{
    /// <summary>Draws it, which is slow.</summary>
    public Raster(RasterSet owner, Cover cover, SKSizeI pixels)
    {
        (Owner, Cover, Pixels) = (owner, cover, pixels);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        owner.Source.Render(surface.Canvas, cover, pixels);
        Image = surface.Snapshot();

        using var memory = Image.PeekPixels();
        Address = memory.GetPixels();
        Ink = FindInk(memory.GetPixelSpan<uint>(), pixels);
    }

    public RasterSet Owner { get; }

    public Cover Cover { get; }

    public SKImage Image { get; }

    public SKSizeI Pixels { get; }

    /// <summary>Where the pixels are, row after row without a gap, until the image is disposed.</summary>
    public nint Address { get; }

    /// <summary>The pixels that are not transparent, and one more around them for a filter to fade into.</summary>
    public Rect Ink { get; }

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    public long LastUse { get; set; }

    private static Rect FindInk(ReadOnlySpan<uint> pixels, SKSizeI size)
    {
        var whole = new Vector2(size.Width, size.Height);
        var (min, max) = (whole, Vector2.Zero);
        for (var y = 0; y < size.Height; y++)
        {
            var row = pixels.Slice(y * size.Width, size.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;

            min = Vector2.Min(min, new Vector2(first - 1, y - 1));
            max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 2, y + 2));
        }

        return max == Vector2.Zero ? default : new Rect(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, whole));
    }
}

using Plomby.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Plomby.Tests.Engine.Drawing.Software;

public sealed class LinedPixelsTests
{
    /// <summary>A small raster, and one as large as the screen, which the C library would place 16 bytes into a page.</summary>
    [Theory]
    [InlineData(33, 7)]
    [InlineData(720, 1280)]
    public void A_raster_begins_on_a_cache_line_and_holds_its_drawing(int width, int height)
    {
        var raster = new Raster(new RasterSet(new Dot()), new Cover(ImageMode.Simple, new(width, height)), new(width, height));
        Assert.Equal(0, raster.Address % 64);
        using var image = raster.Image;
        using var pixels = image.PeekPixels();
        Assert.Equal((SKColors.Red, SKColor.Empty), (pixels.GetPixelColor(0, 0), pixels.GetPixelColor(width - 1, height - 1)));
    }

    /// <summary>A hundred rasters as large as the screen, each painted whole and let go: a leak of them would hold 370 MB.</summary>
    [Fact]
    public void A_raster_let_go_gives_its_pixels_back()
    {
        var before = Environment.WorkingSet;
        for (var i = 0; i < 100; i++)
        {
            var raster = new Raster(new RasterSet(new Fill()), new Cover(ImageMode.Simple, new(720, 1280)), new(720, 1280));
            raster.Image.Dispose();
        }

        var grown = (Environment.WorkingSet - before) >> 20;
        Assert.True(grown < 120, $"The process grew by {grown} MB.");
    }

    private sealed class Fill : IRasterSource
    {
        public void Render(SKCanvas canvas, Cover cover, SKSizeI pixels) => canvas.Clear(SKColors.Teal);
    }

    private sealed class Dot : IRasterSource
    {
        public void Render(SKCanvas canvas, Cover cover, SKSizeI pixels)
        {
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 1, 1, red);
        }
    }
}

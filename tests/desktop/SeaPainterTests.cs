using Plomby.Desktop;
using SkiaSharp;

namespace Plomby.Tests.Desktop;

public class SeaPainterTests
{
    /// <summary>How far each ray leans: its middle moves this far left for each unit down.</summary>
    private const float Lean = 0.14f;

    /// <summary>
    /// The light of the middle ray over the water beside it, measured down the screen. A light that keeps fading at the
    /// same rate until it is gone ends in a line that the eye sees; one that eases out does not.
    /// </summary>
    [Fact]
    public void A_ray_of_sunlight_eases_out_with_no_line_where_it_ends()
    {
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(picture))
            SeaPainter.Paint(canvas, new SKSize(Screen.Width, Screen.Height));

        const int stride = 32;
        var light = Enumerable.Range(0, Screen.Height / stride)
            .Select(row => row * stride)
            .Select(y => Brightness(picture, 375 - Lean * y, y) - Brightness(picture, 255 - Lean * y, y))
            .ToList();
        var end = light.FindIndex(shine => shine < 0.5f);
        Assert.InRange(end, 8, light.Count - 1);

        var steepest = light.Zip(light.Skip(1), (above, below) => above - below).Max();
        Assert.True(light[end - 1] - light[end] < steepest / 3, $"The light ends in a drop of {light[end - 1]:0.0}");
    }

    /// <summary>The mean brightness of a short row of pixels about a point.</summary>
    private static float Brightness(SKBitmap picture, float x, int y) => Enumerable.Range(-3, 7)
        .Select(dx => picture.GetPixel((int)x + dx, y))
        .Average(pixel => (pixel.Red + pixel.Green + pixel.Blue) / 3f);
}

using SkiaSharp;

namespace Plomby.Desktop;

/// <summary>Paints open water: around the game's canvas, and all over the window until the first scene is ready.</summary>
public static class SeaPainter
{
    private const float Height = Screen.Height;
    private const float PatternWidth = 640;
    private const float ShadowReach = 0.018f;

    private static readonly SKColor Shadow = new(0xb006214d);
    private static readonly SKColor[] Depths = [new(0xff5fd8ee), new(0xff1c9bd8), new(0xff1462b4), new(0xff123f86)];

    /// <summary>The light eases out, falling as the square of the way still to go, so that a ray ends in no line.</summary>
    private static readonly SKColor[] Sunlight =
        [new(0x38ffffff), new(0x27ffffff), new(0x19ffffff), new(0x0effffff), new(0x06ffffff), new(0x02ffffff), new(0x00ffffff)];

    private static readonly (float X, float Width)[] Rays = [(130, 50), (330, 90), (560, 40)];

    private static readonly (float X, float Y, float Radius)[] Bubbles =
        [(70, 260, 9), (104, 214, 6), (250, 720, 14), (282, 660, 8), (420, 400, 11), (470, 1050, 13), (560, 860, 7)];

    /// <summary>Fills an area, without any asset, so that it can be the very first thing drawn.</summary>
    public static void Paint(SKCanvas canvas, SKSize area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var scale = area.Height / Height;
        canvas.Scale(scale);

        using var water = Fading(Depths, Height);
        using var light = Fading(Sunlight, Height * 0.8f);
        canvas.DrawPaint(water);
        for (var left = 0f; left < area.Width / scale + PatternWidth; left += PatternWidth)
        {
            PaintRays(canvas, light);
            PaintBubbles(canvas);
            canvas.Translate(PatternWidth, 0);
        }
    }

    /// <summary>Fills the margins around the canvas, with a shadow that lifts the canvas off the water.</summary>
    public static void PaintAround(SKCanvas canvas, SKSize area, SKRect hole)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(hole, SKClipOperation.Difference);
        if (canvas.IsClipEmpty)
            return;

        Paint(canvas, area);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, hole.Height * ShadowReach);
        using var shadow = new SKPaint { Color = Shadow, MaskFilter = blur };
        canvas.DrawRect(hole, shadow);
    }

    private static SKPaint Fading(SKColor[] colors, float depth)
    {
        using var gradient = SKShader.CreateLinearGradient(default, new(0, depth), colors, SKShaderTileMode.Clamp);
        return new() { Shader = gradient, IsAntialias = true, IsDither = true };
    }

    private static void PaintRays(SKCanvas canvas, SKPaint light)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Skew(-0.14f, 0);
        foreach (var (x, width) in Rays)
            canvas.DrawRect(x, 0, width, Height, light);
    }

    private static void PaintBubbles(SKCanvas canvas)
    {
        using var rim = new SKPaint { Color = new(0x60ffffff), IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f };
        using var glint = new SKPaint { Color = new(0x90ffffff), IsAntialias = true };
        foreach (var (x, y, radius) in Bubbles)
        {
            canvas.DrawCircle(x, y, radius, rim);
            canvas.DrawCircle(x - radius * 0.35f, y - radius * 0.4f, radius * 0.2f, glint);
        }
    }
}

using SkiaSharp;

namespace Plomby.Engine.Drawing;

/// <summary>Where the canvas lies on a surface: its upper left corner in pixels, and the pixels in one unit.</summary>
public readonly record struct Viewport(Vector2 Corner, float Scale)
{
    public SKRect Pixels =>
        SKRect.Create(Corner.X, Corner.Y, MathF.Round(Screen.Width * Scale), MathF.Round(Screen.Height * Scale));

    internal Matrix3x2 CanvasToPixels =>
        new(Scale, 0, 0, -Scale, Corner.X + Screen.Width * Scale / 2, Corner.Y + Screen.Height * Scale / 2);

    /// <summary>The largest centred canvas that a surface holds.</summary>
    public static Viewport Fit(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        return new Viewport(Vector2.Round((new Vector2(width, height) - Screen.Size * scale) / 2), scale);
    }

    public Vector2 ToCanvas(Vector2 pixel) => ((pixel - Corner) / Scale - Screen.Size / 2) * new Vector2(1, -1);

    public Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, CanvasToPixels);
}

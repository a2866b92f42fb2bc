namespace Plomby.Engine;

/// <summary>The canvas: origin at its centre, y up, the same size in every window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Canvas units in one world unit.</summary>
    public const float WorldUnit = 128;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(-Size / 2, Size / 2);

    /// <summary>Window pixels in one canvas unit.</summary>
    public static float PixelScale => Stage.Current.Viewport.Scale;
}

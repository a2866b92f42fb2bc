namespace Plomby.Engine.Drawing;

/// <summary>The way a filled image grows. The circular ones start at the top.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}

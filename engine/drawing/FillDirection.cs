namespace Plomby.Engine.Drawing;

/// <summary>The way a filled image grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,
    Downwards,
}

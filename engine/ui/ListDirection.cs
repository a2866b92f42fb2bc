namespace Plomby.Engine.UI;

/// <summary>The way from a list's first cell to its last.</summary>
public enum ListDirection
{
    Downwards,
    Upwards,
    Rightwards,
}

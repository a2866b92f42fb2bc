namespace Plomby.Game.Constants;

/// <summary>The names of the sorting layers, back to front.</summary>
public static class SortingLayerNames
{
    public const string Default = "Default";
    public const string PopLayer = "PopLayer";
    public const string LoadingLayer = "LoadingLayer";
}

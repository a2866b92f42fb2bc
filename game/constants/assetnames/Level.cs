namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "level".</summary>
public static class Level
{
    public const string BundleName = "level";

    public const string Point = "point";
    public const string Gameresdownloader = "gameresdownloader";
}

namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "scenes".</summary>
public static class Scenes
{
    public const string BundleName = "scenes";

    public const string Gamescene = "gamescene";
    public const string Lobbyscene = "lobbyscene";
}

namespace Plomby.Game.Kit;

/// <summary>How hues appear in the names of sprites.</summary>
internal static class HueNames
{
    public static string Suffix(this Hue hue) => hue.ToString().ToLowerInvariant();
}

namespace Plomby.Game.Constants;

/// <summary>The values of the remote area setting.</summary>
public static class AreaConfigConst
{
    public const string Unknown = "Unknown";
    public const string China = "China";
    public const string HongKong = "Hong Kong";
}

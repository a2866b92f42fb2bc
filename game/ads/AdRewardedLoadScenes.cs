namespace Plomby.Game.Ads;

/// <summary>Where a rewarded ad is loaded from.</summary>
public enum AdRewardedLoadScenes
{
    None = 0,
    Lobby = 1,
}

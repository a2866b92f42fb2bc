namespace Plomby.Game.Ads;

/// <summary>Where an interstitial is attempted.</summary>
public enum AdInterstitialShowScenes
{
    None = 0,
    GameOver = 1,
    GameSetting = 2,
    GameProgress = 3,
    GameNext = 4,
    GameMap = 5,
}

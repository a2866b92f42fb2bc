namespace Plomby.Game.Ads;

/// <summary>Where an interstitial is loaded from.</summary>
public enum AdInterstitialLoadScenes
{
    None = 0,
}

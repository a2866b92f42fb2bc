namespace Plomby.Framework.Ads;

/// <summary>Whether an interstitial is on screen.</summary>
public enum AdMobInterstitialStatus
{
    None = 0,
    AdMobInterstitial_Opened = 1,
    AdMobInterstitial_Closed = 2,
}

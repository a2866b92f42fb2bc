namespace Plomby.Framework.Ads;

/// <summary>The game's ad units.</summary>
public enum AdMobUnit
{
    DefaultBanner = 0,
    DefaultRewarded = 1,
    DefaultInterstitial = 2,
}

/*
 * Keeps the id of each ad unit as read from the settings, for AdMobBase to request ads with and to
 * look up unit objects by. ReadSettings may run again and overwrites the entries, but a unit
 * object that already exists keeps the id it was made with.
 */
namespace Plomby.Framework.Ads;

/// <summary>The ids of the ad units, as the ad service and the analytics know them.</summary>
public static class AdConfig
{
    public const string BannerAdDebugUnitId = "debug-banner";
    public const string InterstitialDebugUnitId = "debug-interstitial";
    public const string RewardDebugUnitId = "debug-rewarded";

    /// <summary>
    /// The dictionaries' initializers run before this body, so both exist when it fills them.
    /// </summary>
    static AdConfig() => ReadSettings();

    public static Dictionary<AdMobUnit, string> AndroidAdUnitIdDic { get; } = [];

    public static Dictionary<AdMobUnit, string> AndroidAdmobPlacementDic { get; } = [];

    public static void ReadSettings()
    {
        Set(AdMobUnit.DefaultBanner, Settings.Current.BannerAdUnitId);
        Set(AdMobUnit.DefaultRewarded, Settings.Current.RewardedAdUnitId);
        Set(AdMobUnit.DefaultInterstitial, Settings.Current.InterstitialAdUnitId);
    }

    private static void Set(AdMobUnit unit, string id) => AndroidAdUnitIdDic[unit] = AndroidAdmobPlacementDic[unit] = id;
}

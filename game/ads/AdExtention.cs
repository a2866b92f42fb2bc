namespace Plomby.Game.Ads;

/// <summary>The game's advertising policy: which ads may be shown now, and the ways to show them.</summary>
public static class AdExtention
{
    private const int DefaultFirstInterstitialLevel = 5;

    private static bool AdsAreOn => !RemoteConfigMgr.Instance.IsNotUseAd();

    /// <summary>The no-ads pack ends the ads that the player does not ask for.</summary>
    private static bool UnaskedAdsAreOn => AdsAreOn && UserAssetMgr.Instance.GetAssetQuantity(GoodsIDs.NoAd) <= 0;

    public static bool CanUseRewardAd(this AdMgr ads) => AdsAreOn && ads.IsRewardedLoaded(AdMobUnit.DefaultRewarded);

    public static bool CanShowBanner(this AdMgr ads) =>
        UnaskedAdsAreOn && FeatureDataManager.Instance.IsFeatureUnlock(EnumFeatureKey.Banner);

    public static bool CanShowInterestialAd(this AdMgr ads)
    {
        GameMapDataManager.Instance.GetCurrentPlayingLevel(out var level);
        return UnaskedAdsAreOn
            && level >= ClientConfigMgr.Instance.GetIntValueWithKey("interstitial", DefaultFirstInterstitialLevel);
    }

    /// <summary>
    /// Shows the default rewarded unit, whichever is named. The callback comes only when the reward is earned; with no ad ready
    /// nothing happens at all. Buttons go through <see cref="RewardedAdOffer"/>.
    /// </summary>
    public static void ShowRewardedAdInGame(
        this AdMgr ads, AdMobUnit unit, Enum scene, Action<Enum, bool>? onAdCloseAction = null, Action? onClosedEarly = null)
    {
        if (ads.CanUseRewardAd())
            ads.ShowRewardedAd(AdMobUnit.DefaultRewarded, scene, onAdCloseAction, onClosedEarly);
    }

    public static void ShowBannerAdInGame(this AdMgr ads, AdMobUnit unit)
    {
        if (ads.CanShowBanner())
            ads.ShowBanner(unit);
    }

    /// <summary>Shows an interstitial if one is due and ready. Every call ends in exactly one callback, shown or not.</summary>
    /// <param name="isDue">Whether the moment makes it due whatever the weight, as leaving a level does.</param>
    public static void ShowInterstitialAdInGame(
        this AdMgr ads,
        AdMobUnit unit,
        AdInterstitialShowScenes adInterstitialScenes,
        string param,
        bool skipCD,
        Action<AdInterstitialShowScenes, string, bool>? onCallBack,
        bool isDue = false)
    {
        if (ads.CanShowInterestialAd() && (isDue || InterstitialAdBusinessData.Instance.CanShowAd()))
            ads.ShowInterstitialAd(unit, adInterstitialScenes, param, skipCD, (_, _, shown) => End(shown));
        else
            End(shown: false);

        void End(bool shown)
        {
            if (shown)
            {
                InterstitialAdBusinessData.Instance.OnInterstitialShow();
                GameBuryingPointManager.Instance.ZDInterstitialAd();
            }

            onCallBack?.Invoke(adInterstitialScenes, param, shown);
        }
    }
}

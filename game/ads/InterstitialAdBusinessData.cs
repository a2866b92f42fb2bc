namespace Plomby.Game.Ads;

/// <summary>
/// Decides how interstitials are paced, with a saved weight: play earns it only while an interstitial could show (so none
/// banks up before the first interstitial level or under no-ads), one is due at <see cref="WeightPerAd"/>, and each shown
/// interstitial spends all of it, so the next needs its full spacing again.
/// </summary>
public sealed class InterstitialAdBusinessData : Singleton<InterstitialAdBusinessData>, IInterstitialAdBusinessData
{
    /// <summary>The weight that an interstitial needs, and costs.</summary>
    public const int WeightPerAd = 100;

    private InterstitialAdBusinessData()
    {
    }

    private static PInterstitialAdCache? Saved => UserCacheMgr.Instance.GetInterstitialAdCache();

    public bool CanShowAd() => GetAdWeight() >= WeightPerAd;

    public int GetAdWeight() => Saved?.Weight ?? 0;

    public void AddWeight(int weight)
    {
        if (Saved is not { } saved || (weight > 0 && !AdMgr.Instance.CanShowInterestialAd()))
            return;

        saved.Weight = Math.Max(0, saved.Weight + weight);
        UserCacheMgr.Instance.SaveCache();
    }

    public void OnInterstitialShow()
    {
        if (Saved is not { Weight: > 0 } saved)
            return;

        saved.Weight = 0;
        UserCacheMgr.Instance.SaveCache();
    }

    public bool NeedToShowAd() => CanShowAd();

    public bool NeedToLoadAd() => CanShowAd();

    /// <summary>The weight depends on no event and no close.</summary>
    public void OnInterstitialClosed()
    {
    }

    /// <inheritdoc cref="OnInterstitialClosed"/>
    public void RegisterEventListeners()
    {
    }

    /// <inheritdoc cref="OnInterstitialClosed"/>
    public void UnRegisterEventListeners()
    {
    }
}

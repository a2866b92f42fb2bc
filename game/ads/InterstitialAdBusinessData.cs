namespace Plomby.Game.Ads;

/// <summary>Paces interstitials with a saved weight, which play earns and each shown ad spends.</summary>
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
        if (Saved is not { } saved)
            return;

        saved.Weight += weight;
        UserCacheMgr.Instance.SaveCache();
    }

    public void OnInterstitialShow() => AddWeight(-WeightPerAd);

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

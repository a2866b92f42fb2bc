using Plomby.Framework.Ads.Service;

namespace Plomby.Framework.Ads;

/// <summary>Loads and shows the ads of each unit. When an ad may be shown is for the game to say.</summary>
public sealed class AdMgr : Singleton<AdMgr>, IStartInitializer
{
    private const int ShowStarted = 1;
    private const int ShowRefused = 2;

    private int _showBannerRequestCount;

    private AdMgr()
    {
    }

    public AdMobInterstitial DefaultInterstitialInstance => InterstitialInstance(AdMobUnit.DefaultInterstitial);

    public AdMobRewarded DefaultRewardedInstance => RewardedInstance(AdMobUnit.DefaultRewarded);

    public AdMobBanner DefaultBannerInstance() => BannerInstance(AdMobUnit.DefaultBanner);

    public AdMobInterstitial InterstitialInstance(AdMobUnit unit) => AdMobInterstitial.GetInstance(unit);

    public AdMobRewarded RewardedInstance(AdMobUnit unit) => AdMobRewarded.GetInstance(unit);

    public AdMobBanner BannerInstance(AdMobUnit unit) => AdMobBanner.GetInstance(unit);

    public Task Initialize()
    {
        var service = App.Service<IAdService>();
        if (RemoteConfigMgr.Instance.GetStringValue("ad_initialize", "uninitialize") == "initialize")
            service.Initialize(() => MainThreadCall.SafeCallback(LogReady));
        else
            LogReady();

        service.SetTestDevices(TestMobileDeviceIds.TestDeviceIds);
        return Task.CompletedTask;

        static void LogReady() => LogEventHelper.LogEvent("admob_sdk_init_complete", new AnalyticsParameter("flow_seq", "02"));
    }

    /// <summary>The callback comes exactly once: at once with false if no ad can be shown, or else when the show ends.</summary>
    /// <returns>Whether the show was started.</returns>
    public bool ShowInterstitialAd(AdMobUnit unit, Enum scene, string param, bool skipCD, Action<Enum, string, bool>? onCallBack)
    {
        var started = InterstitialInstance(unit).ShowInterstitialAd(scene, param, (_, _, shown) =>
        {
            LogEventHelper.LogEvent("ads_popup_end");
            onCallBack?.Invoke(scene, param, shown);
        });
        if (started)
            LogEventHelper.LogEvent("ads_popup_start");

        ZDOperationManager.Instance.LogEvent(EnumZDOperateType.AD_INTERESTITIAL_SHOW, 0, started ? ShowStarted : ShowRefused);
        if (!started)
            onCallBack?.Invoke(scene, param, false);
        return started;
    }

    /// <returns>Whether a load was started.</returns>
    public bool LoadInterstitialAd(AdMobUnit unit, Enum loadScene) => InterstitialInstance(unit).LoadInterstitialAd(loadScene);

    public bool IsInterstitialLoaded(AdMobUnit unit) => InterstitialInstance(unit).IsInterstitialLoaded;

    /// <summary>Always false; the unit's load status tells.</summary>
    public bool IsInLoadingInterstitialAd(AdMobUnit unit) => false;

    /// <returns>Whether a load was started.</returns>
    public bool LoadRewardedAd(AdMobUnit unit, Enum loadScene) =>
        !IsRewardedLoaded(unit) && RewardedInstance(unit).LoadRewardedAd();

    /// <inheritdoc cref="AdMobRewarded.ShowRewardedAd"/>
    public void ShowRewardedAd(AdMobUnit unit, Enum scene, Action<Enum, bool>? onAdCloseAction, Action? onClosedEarly = null) =>
        RewardedInstance(unit).ShowRewardedAd(scene, onAdCloseAction, onClosedEarly);

    public bool IsRewardedLoaded(AdMobUnit unit) => RewardedInstance(unit).IsRewardedLoaded;

    /// <inheritdoc cref="IsInLoadingInterstitialAd"/>
    public bool IsInLoadingRewardAd(AdMobUnit unit) => false;

    public void ShowBanner(AdMobUnit unit) => RequestBanner(unit, count: 1);

    /// <summary>Hides the default banner, whichever unit is named.</summary>
    public void HideBanner(AdMobUnit unit) => RequestBanner(AdMobUnit.DefaultBanner, count: 0);

    /// <summary>Brings the banner into line with the latest request.</summary>
    public void UpdateState(AdMobUnit unit)
    {
        if (_showBannerRequestCount > 0)
        {
            LoadBannerView(unit);
            ShowBannerView(unit, AdPosition.Top);
        }
        else
        {
            HideBannerView(AdMobUnit.DefaultBanner);
        }
    }

    public void LoadBannerView(AdMobUnit unit)
    {
        if (!IsBannerLoaded(unit))
            BannerInstance(unit).LoadBannerView();
    }

    public void ShowBannerView(AdMobUnit unit, AdPosition position) => BannerInstance(unit).ShowBannerView(position);

    public void HideBannerView(AdMobUnit unit) => BannerInstance(unit).HideBannerView();

    public bool IsBannerShown(AdMobUnit unit) => BannerInstance(unit).IsBannerShown;

    public bool IsBannerLoaded(AdMobUnit unit) => BannerInstance(unit).IsBannerLoaded;

    /// <summary>The manager listens to nothing; preloading and retries belong to the game.</summary>
    public void RegistEventListeners()
    {
    }

    /// <inheritdoc cref="RegistEventListeners"/>
    public void OnAdmobInterstitialFailedToLoad(AdMobUnit unit)
    {
    }

    private void RequestBanner(AdMobUnit unit, int count)
    {
        _showBannerRequestCount = count;
        MainThreadCall.SafeCallback(() => UpdateState(unit));
    }
}

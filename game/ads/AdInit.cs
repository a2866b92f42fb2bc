/*
 * Loads the rewarded and interstitial ads on request, retries failed loads, and shows or hides the
 * banner as scenes change. OnStart wires the listeners, starts the ad manager, then watches both
 * units' statuses and sets one shared timer. A request event opens a run through StartRun,
 * OnStatus counts its failures and queues the unit, and RetryNext starts the next load. These
 * steps share _loadingAdTimes and _preloadQueue: a unit waits in the queue only while it has loads
 * left, and a load that succeeds clears both.
 */
using Plomby.Framework.Ads.Service;

namespace Plomby.Game.Ads;

/// <summary>Runs the ads: loads them on demand, retries failed loads, and puts the banner up in levels.</summary>
[KeepAlive(NodeName = "Ad", Order = 1)]
public sealed class AdInit : Component
{
    /// <summary>
    /// One timer serves both units and each tick retries just one, so if both wait, the second gets
    /// its turn 15 seconds after the first.
    /// </summary>
    private const float RetrySeconds = 15;

    // The loads left in each unit's present run of attempts, and the units that wait for their next one, oldest first.
    private readonly Dictionary<AdMobUnit, int> _loadingAdTimes = [];
    private readonly List<AdMobUnit> _preloadQueue = [];

    /// <summary>The interstitial unit's status as last seen, for inspection.</summary>
    public LoadStatus _debugShowInitialStatus { get; private set; }

    /// <summary>The rewarded unit's status as last seen, for inspection.</summary>
    public LoadStatus _debugShowRewardStatus { get; private set; }

    private static AdMgr Ads => AdMgr.Instance;

    private static bool AdsAreOff => RemoteConfigMgr.Instance.IsNotUseAd();

    public static string GetAdFormat(AdMobUnit unit) => unit switch
    {
        AdMobUnit.DefaultBanner => "Banner",
        AdMobUnit.DefaultRewarded => "Rewarded",
        AdMobUnit.DefaultInterstitial => "Interstitial",
        _ => "",
    };

    /// <returns>Whether a load was started.</returns>
    public static bool PreloadRewardAdOnce() =>
        !AdsAreOff && Ads.LoadRewardedAd(AdMobUnit.DefaultRewarded, AdRewardedLoadScenes.Lobby);

    /// <returns>Whether a load was started.</returns>
    public static bool PreloadInterestAdOnce() =>
        Ads.CanShowInterestialAd() && Ads.LoadInterstitialAd(AdMobUnit.DefaultInterstitial, AdInterstitialLoadScenes.None);

    /// <summary>
    /// Runs through to its end before it returns, so OnStart has each listener in place before it
    /// starts the ad manager.
    /// </summary>
    public Task Initialize()
    {
        AdConfig.ReadSettings();
        AdFunnel.FillSlots(Ads.DefaultBannerInstance(), Ads.DefaultRewardedInstance, Ads.DefaultInterstitialInstance);

        this.Listen<TransitionLoadingData>(NvEventType.E_NOTIFY_CHANGE_SCENE, OnChangeToScene);
        this.Listen<string, AdValue>(NvBaseEventType.E_AD_ON_REWARD_EARNED, OnGetAdEarnedAction);
        this.Listen<AdMobUnit, long>(NvBaseEventType.E_AD_INNER_ADMOB_REWARD_LOADED, AdFunnel.OnAdmobRewardLoaded);
        this.Listen<AdMobUnit, float>(NvBaseEventType.E_AD_INNER_ADMOB_REWARD_FAILED_TO_LOAD, AdFunnel.OnAdmobRewardFailedToLoad);
        // These two events ask for a run; RewardedAdOffer.RequestLoad posts the rewarded one.
        this.Listen(NvEventType.E_AD_INNER_ADMOB_INTERSTITIAL_PRELOADED, () => StartRun(AdMobUnit.DefaultInterstitial));
        this.Listen(NvEventType.E_TRIGGER_REWARDAD_TO_LOAD, () => StartRun(AdMobUnit.DefaultRewarded));
        this.Listen<string, AdMobUnit>(NvEventType.E_BEFORE_TRIGGER_AD, AdFunnel.OnStep);
        return Task.CompletedTask;
    }

    protected override void OnStart()
    {
        if (AdsAreOff)
            return;

        Initialize().Forget();
        LogEventHelper.LogEvent("admob_sdk_init_start", new AnalyticsParameter("flow_seq", "01"));
        Ads.Initialize().Forget();

        // A unit's instance stays for the whole run, so each step reads its status without looking the unit up.
        var (rewarded, interstitial) = (Ads.DefaultRewardedInstance, Ads.DefaultInterstitialInstance);
        Node.Watch(() => rewarded.LoadAdStatus, status => OnStatus(AdMobUnit.DefaultRewarded, status));
        Node.Every(RetrySeconds, RetryNext);
        Node.Watch(() => interstitial.LoadAdStatus, status => OnStatus(AdMobUnit.DefaultInterstitial, status));
    }

    private static bool Preload(AdMobUnit unit) =>
        unit == AdMobUnit.DefaultRewarded ? PreloadRewardAdOnce() : PreloadInterestAdOnce();

    private static void OnChangeToScene(TransitionLoadingData change)
    {
        if (change.SceneName == EnumSceneName.GameScene)
            Ads.ShowBannerAdInGame(AdMobUnit.DefaultBanner);
        else
            Ads.HideBanner(AdMobUnit.DefaultBanner);
    }

    /// <summary>
    /// The amount comes in micros; casting before the division keeps the fraction, so 2,500 micros
    /// are reported as 0.0025.
    /// </summary>
    private static void OnGetAdEarnedAction(string network, AdValue paid) =>
        App.Service<IAttribution>().ReportAdRevenue(
            "Admob", paid.CurrencyCode ?? "", (float)paid.Value / AdValue.MicrosPerUnit, network);

    private void StartRun(AdMobUnit unit)
    {
        // A run still under way swallows further requests, and a load that did not start leaves
        // the count as it was, so a later request can try again.
        if (_loadingAdTimes.GetValueOrDefault(unit) <= 0 && Preload(unit))
            _loadingAdTimes[unit] = ClientConfigMgr.Instance.GetIntTryLoadAd();
    }

    private void OnStatus(AdMobUnit unit, LoadStatus status)
    {
        if (AdsAreOff)
            return;

        if (unit == AdMobUnit.DefaultRewarded)
            _debugShowRewardStatus = status;
        else
            _debugShowInitialStatus = status;

        if (status == LoadStatus.Loaded)
        {
            _preloadQueue.Remove(unit);
            // A count of 0 lets the unit's later return to None pass without a retry, and lets a
            // new request open a fresh run.
            _loadingAdTimes[unit] = 0;
        }
        else if (status == LoadStatus.None && !_preloadQueue.Contains(unit) && _loadingAdTimes.GetValueOrDefault(unit) > 0)
        {
            // The first load counts too: with GetIntTryLoadAd at 3, the failures leave 2, 1 and 0,
            // and the third queues nothing, so the run ends after 3 loads.
            if (--_loadingAdTimes[unit] > 0)
                _preloadQueue.Add(unit);
        }
    }

    private void RetryNext()
    {
        if (_preloadQueue is not [var unit, ..])
            return;

        _preloadQueue.RemoveAt(0);
        Preload(unit);
    }
}

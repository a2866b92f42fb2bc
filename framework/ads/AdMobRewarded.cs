/*
 * Loads and shows rewarded ads through a single ad object, made and subscribed to at the first
 * load and loaded again after each use. LoadAdStatus admits one load at a time: it goes to Loading
 * on request, to Loaded in OnLoaded, and back to None when a load fails with an error or Spend
 * marks the ad as used. During a show, _isEarned and _onClosedEarly carry the state from
 * ShowRewardedAd and the reward callback to OnClosed, which decides whether the ad was closed too
 * soon.
 */
using Plomby.Framework.Ads.Service;

namespace Plomby.Framework.Ads;

/// <summary>The rewarded unit. One ad object serves all its loads.</summary>
public sealed class AdMobRewarded : AdMobBase
{
    private const string Keyword = "puzzle";
    private const long UnknownLatency = -1;

    private static readonly Dictionary<string, AdMobRewarded> _instances = [];

    private IRewardedAd? _rewardedAd;
    private DateTime _loadingStartTime;
    private bool _isEarned;
    private Action? _onClosedEarly;

    private AdMobRewarded(AdMobUnit unit) : base(unit)
    {
    }

    public LoadStatus LoadAdStatus { get; private set; }

    public bool IsRewardedLoaded => _rewardedAd is { CanShow: true };

    protected override IAd? Ad => _rewardedAd;

    public static AdMobRewarded GetInstance(AdMobUnit unit) => InstanceFor(unit, _instances, unit => new AdMobRewarded(unit));

    /// <returns>Whether a load was started.</returns>
    public bool LoadRewardedAd()
    {
        if (LoadAdStatus is LoadStatus.Loading or LoadStatus.Loaded)
            return false;

        CreateAndLoadRewardedAd();
        return true;
    }

    public void CreateAndLoadRewardedAd()
    {
        LoadAdStatus = LoadStatus.Loading;
        _loadingStartTime = Clock.UtcNow;
        OnAdRequest?.Invoke(Unit);
        // Reusing the object keeps each event subscribed once; CreateAd adds the handlers, so it
        // must not run again for the same ad.
        _rewardedAd ??= CreateAd();
        _rewardedAd.Load(new AdRequest(Keyword));
    }

    /// <summary>
    /// Calls back true when the reward is earned, and false at once while there is no ad. An ad that is closed before its
    /// reward calls <paramref name="onClosedEarly"/> as it closes; one that fails to open calls nothing.
    /// </summary>
    public void ShowRewardedAd(Enum scene, Action<Enum, bool>? onAdCloseAction, Action? onClosedEarly = null)
    {
        if (_rewardedAd is { CanShow: true })
        {
            // Both fields are set anew before each show, so neither a reward nor a callback left
            // from an earlier show can affect how this one closes.
            _isEarned = false;
            _onClosedEarly = onClosedEarly;
            _rewardedAd.Show(OnMainThread<AdReward>(_ =>
            {
                _isEarned = true;
                RaiseEarned();
                onAdCloseAction?.Invoke(scene, true);
            }));
        }
        else if (LoadAdStatus is LoadStatus.None or LoadStatus.Loading)
        {
            // Prepares an ad for a later try and does nothing if a load is already under way. The
            // caller gets false now, and the ad is not shown by itself once it arrives.
            LoadRewardedAd();
            onAdCloseAction?.Invoke(scene, false);
        }
    }

    private IRewardedAd CreateAd()
    {
        var ad = Service.CreateRewarded(AdUnitId);
        ad.Loaded += OnMainThread(OnLoaded);
        ad.FailedToLoad += OnMainThread<AdError?>(OnFailedToLoad);
        ad.Opened += OnMainThread(RaiseOpened);
        ad.FailedToPresent += OnMainThread<AdError>(error => Spend(() => RaiseOpen(errorCode: error.Code)));
        ad.Closed += OnMainThread(() => Spend(OnClosed));
        ad.Clicked += OnMainThread(() => Spend(RaiseClicked));
        ad.ImpressionRecorded += OnMainThread(() => LogImpression("AdMobRewardedDidImpression"));
        FollowPayments(ad);
        return ad;
    }

    private void OnLoaded()
    {
        RaiseLoaded();
        LoadAdStatus = LoadStatus.Loaded;
        var latency = _rewardedAd?.Response?.LatencyMilliseconds ?? UnknownLatency;
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_AD_INNER_ADMOB_REWARD_LOADED, Unit, latency);
    }

    private void OnFailedToLoad(AdError? error)
    {
        if (error == null)
            return;

        // The status is reset and the duration taken before OnAdLoadedError runs, because a
        // handler that loads again needs None to be let in and overwrites _loadingStartTime.
        LoadAdStatus = LoadStatus.None;
        var seconds = (float)(Clock.UtcNow - _loadingStartTime).TotalSeconds;
        NvEventCenter.Instance.PostEventAsync(NvBaseEventType.E_AD_INNER_ADMOB_REWARD_FAILED_TO_LOAD, Unit, seconds);
        OnAdLoadedError?.Invoke(Unit, error.Code);
    }

    private void OnClosed()
    {
        RaiseClosed();
        // A reward followed by the close leaves only the true callback from the show; a close
        // without a reward calls _onClosedEarly. Clearing the field keeps a second close report
        // from calling it again.
        var closedEarly = _isEarned ? null : _onClosedEarly;
        _onClosedEarly = null;
        closedEarly?.Invoke();
    }

    private void Spend(Action report)
    {
        // Set before the report, so that a handler told of the close or failure can call
        // LoadRewardedAd and not be refused.
        LoadAdStatus = LoadStatus.None;
        report();
    }
}

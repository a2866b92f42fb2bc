/*
 * Runs the cycle of load, show and close for one interstitial unit. LoadInterstitialAd sets
 * LoadAdStatus to Loading, and OnLoadEnded stores the ad and subscribes to its events, or returns
 * the status to None. ShowInterstitialAd keeps the caller's callback in _onShowEnded until
 * OnClosed or OnFailedToPresent passes the result to EndShow. LoadAdStatus governs loading, while
 * _status and _onShowEnded together keep a second show from starting.
 */
using Plomby.Framework.Ads.Service;

namespace Plomby.Framework.Ads;

/// <summary>The interstitial unit. Each load brings a new ad object, good for one show.</summary>
public sealed class AdMobInterstitial : AdMobBase
{
    private static readonly Dictionary<string, AdMobInterstitial> _instances = [];

    private IInterstitialAd? _interstitial;
    private AdMobInterstitialStatus _status;
    private Action<bool>? _onShowEnded;

    private AdMobInterstitial(AdMobUnit unit) : base(unit)
    {
    }

    public LoadStatus LoadAdStatus { get; private set; }

    public bool IsInterstitialLoaded => _interstitial is { CanShow: true };

    protected override IAd? Ad => _interstitial;

    public static AdMobInterstitial GetInstance(AdMobUnit unit) =>
        InstanceFor(unit, _instances, unit => new AdMobInterstitial(unit));

    /// <returns>Whether a load was started.</returns>
    public bool LoadInterstitialAd(Enum loadScene)
    {
        if (LoadAdStatus is LoadStatus.Loading or LoadStatus.Loaded || IsInterstitialLoaded)
            return false;

        LoadAdStatus = LoadStatus.Loading;
        OnAdRequest?.Invoke(Unit);
        Service.LoadInterstitial(AdUnitId, new AdRequest(), (ad, error) => MainThreadCall.SafeCallback(OnLoadEnded, ad, error));
        return true;
    }

    /// <summary>If the show starts, the callback comes exactly once: true when the ad is closed, false if it fails.</summary>
    public bool ShowInterstitialAd(Enum scene, string param, Action<Enum, string, bool>? callback)
    {
        // The Opened report arrives some time after Show, so the status alone would let a second
        // show in between; the waiting callback covers that gap.
        var busy = _status == AdMobInterstitialStatus.AdMobInterstitial_Opened || _onShowEnded != null;
        if (busy || _interstitial is not { CanShow: true })
            return false;

        // Stored before Show, so that a report of the show's end finds it.
        _onShowEnded = shown => callback?.Invoke(scene, param, shown);
        _interstitial.Show();
        return true;
    }

    public void DestroyAd()
    {
        _interstitial?.Destroy();
        _interstitial = null;
        LoadAdStatus = LoadStatus.None;
    }

    private void OnLoadEnded(IInterstitialAd? ad, AdError? error)
    {
        if (ad == null)
        {
            OnAdLoadedError?.Invoke(Unit, error?.Code ?? UnknownError);
            LoadAdStatus = LoadStatus.None;
            return;
        }

        // Must come before RaiseLoaded, which reads the source and response ids from this ad.
        _interstitial = ad;
        RaiseLoaded();
        LoadAdStatus = LoadStatus.Loaded;
        ad.Opened += OnMainThread(OnOpened);
        ad.FailedToPresent += OnMainThread<AdError>(OnFailedToPresent);
        ad.Clicked += OnMainThread(RaiseClicked);
        ad.Closed += OnMainThread(OnClosed);
        ad.ImpressionRecorded += OnMainThread(() => LogImpression("AdMobInterstitialDidImpression"));
        FollowPayments(ad);
    }

    private void OnOpened()
    {
        _status = AdMobInterstitialStatus.AdMobInterstitial_Opened;
        RaiseOpened();
    }

    private void OnFailedToPresent(AdError error)
    {
        // Reported before DestroyAd, which drops the ad and with it the ids that the report
        // carries.
        RaiseOpen(errorCode: error.Code);
        DestroyAd();
        EndShow(shown: false);
    }

    private void OnClosed()
    {
        RaiseClosed();
        // Reset before the show's callback runs, so that Loaded no longer blocks a load started
        // from there.
        LoadAdStatus = LoadStatus.None;
        EndShow(shown: true);
    }

    private void EndShow(bool shown)
    {
        _status = AdMobInterstitialStatus.AdMobInterstitial_Closed;
        // The field is emptied before the call, so the callback may start another show without
        // being refused as busy, and a repeated end report finds nothing left to call.
        var ended = _onShowEnded;
        _onShowEnded = null;
        ended?.Invoke(shown);
    }
}

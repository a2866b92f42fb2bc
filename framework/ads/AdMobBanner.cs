/*
 * Wraps one banner view per unit id. The constructor makes the view and subscribes to its events,
 * which go to the main thread before they change state or reach the slots of AdMobBase. Loading
 * and showing are tracked apart: IsBannerLoaded follows the service's reports, while IsBannerShown
 * records the latest call to show or hide.
 */
using Plomby.Framework.Ads.Service;

namespace Plomby.Framework.Ads;

/// <summary>The banner unit. Its view is made with it and lasts the whole run.</summary>
public sealed class AdMobBanner : AdMobBase
{
    private static readonly Dictionary<string, AdMobBanner> _instances = [];

    private readonly IBannerView _bannerView;

    private AdMobBanner(AdMobUnit unit) : base(unit)
    {
        _bannerView = Service.CreateBanner(AdUnitId, AdPosition.Top);
        _bannerView.Loaded += OnMainThread(OnLoaded);
        _bannerView.FailedToLoad += OnMainThread<AdError?>(OnFailedToLoad);
        _bannerView.Clicked += OnMainThread(RaiseClicked);
        _bannerView.Opened += OnMainThread(RaiseOpened);
        _bannerView.Closed += OnMainThread(RaiseClosed);
        FollowPayments(_bannerView);
    }

    public bool IsBannerLoaded { get; private set; }

    public bool IsBannerShown { get; private set; }

    protected override IAd Ad => _bannerView;

    public static AdMobBanner GetInstance(AdMobUnit unit) => InstanceFor(unit, _instances, unit => new AdMobBanner(unit));

    public void LoadBannerView()
    {
        OnAdRequest?.Invoke(Unit);
        _bannerView.Load(new AdRequest());
        // A load leaves the view hidden, so a banner that is to be seen needs ShowBannerView after
        // this call, the order that AdMgr.UpdateState keeps.
        _bannerView.Hide();
    }

    public void ShowBannerView(AdPosition position)
    {
        IsBannerShown = true;
        _bannerView.Show();
        _bannerView.SetPosition(position);
    }

    public void HideBannerView()
    {
        IsBannerShown = false;
        _bannerView.Hide();
    }

    private void OnLoaded()
    {
        IsBannerLoaded = true;
        RaiseLoaded();
    }

    private void OnFailedToLoad(AdError? error)
    {
        // With the flag cleared, the next AdMgr.LoadBannerView asks for an ad again.
        IsBannerLoaded = false;
        OnAdLoadedError?.Invoke(Unit, error?.Code ?? UnknownError);
    }
}

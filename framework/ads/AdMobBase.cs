/*
 * Holds what the banner, interstitial and rewarded units share: the ids taken from AdConfig at
 * construction, the slots for callers, and the helpers that raise them. Subclasses keep one object
 * per unit id through InstanceFor, wrap their ad's events in OnMainThread and call the Raise
 * methods from there. The source and response ids are read from Ad at the moment of each report,
 * so a subclass must set Ad before it raises and clear it only afterwards. A payment passes
 * through FollowPayments to OnAdPaid, which remembers it for RaiseEarned.
 */
using Plomby.Framework.Ads.Service;

namespace Plomby.Framework.Ads;

/// <summary>One ad unit: it takes the service's reports to the main thread and passes them on through optional slots.</summary>
public abstract class AdMobBase(AdMobUnit unit)
{
    protected const int UnknownError = -1;
    private const double LongestDurationSeconds = 120;

    private DateTime _playingAdStart;

    public delegate void AdHandler(AdMobUnit unit, string adSourceId, string responseId);

    public delegate void OpenHandler(
        AdMobUnit unit, string adSourceId, string responseId, float value, string text, int errorCode);

    public delegate void CloseHandler(AdMobUnit unit, string adSourceId, string responseId, float seconds);

    public delegate void EarnHandler(AdMobUnit unit, string adSourceId, string responseId, float micros, string currency);

    public delegate void RevenueHandler(AdMobUnit unit, string adSourceId, float micros, string currency);

    public string AdmobPlacementId { get; } = AdConfig.AndroidAdmobPlacementDic[unit];

    public Action<AdMobUnit>? OnAdRequest { get; set; }

    public AdHandler? OnAdLoadedSuccess { get; set; }

    public Action<AdMobUnit, int>? OnAdLoadedError { get; set; }

    /// <summary>The ad opened, failed to (with the error's code), or gave its reward (with the amount and the type).</summary>
    public OpenHandler? OnAdOpen { get; set; }

    public CloseHandler? OnAdClose { get; set; }

    public AdHandler? OnAdClick { get; set; }

    public EarnHandler? OnAdEarn { get; set; }

    public RevenueHandler? OnImpressionRevenue { get; set; }

    /// <summary>Never raised.</summary>
    public AdHandler? OnShowAd { get; set; }

    protected static IAdService Service => App.Service<IAdService>();

    protected AdMobUnit Unit => unit;

    protected string AdUnitId { get; } = AdConfig.AndroidAdUnitIdDic[unit];

    protected abstract IAd? Ad { get; }

    /// <summary>
    /// Empty, not null, while there is no ad or the ad has no response yet, so handlers can use it
    /// unchecked.
    /// </summary>
    private string AdSourceId => Ad?.Response?.AdSourceId ?? "";

    private string ResponseId => Ad?.Response?.ResponseId ?? "";

    public void GetAdInfo(out string adSourceId, out string responseId) => (adSourceId, responseId) = (AdSourceId, ResponseId);

    public virtual void OnAdPaid(AdValue paid, string adapterClassName)
    {
        // The revenue reports take whole currency units, while the slot and the event below get
        // the raw micros: a payment of 2,500 micros is added up as 0.0025 and handed to
        // OnImpressionRevenue as 2,500.
        var value = (double)paid.Value / AdValue.MicrosPerUnit;
        var currency = paid.CurrencyCode ?? "";
        AdRevenueReports.TroasFirebaseAdRevenueEvent(value, currency);
        AdRevenueReports.TcpaFirebaseAdRevenueEvent(value, currency);

        LastPaid = paid;
        OnImpressionRevenue?.Invoke(unit, AdSourceId, paid.Value, currency);
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_AD_ON_REWARD_EARNED, adapterClassName, paid);
    }

    /// <summary>The value of the latest impression, which an earned reward reports.</summary>
    protected AdValue? LastPaid { get; private set; }

    /// <summary>
    /// Takes the amount from the latest payment, not from the reward itself; before any payment it
    /// reports 0 micros and an empty currency.
    /// </summary>
    protected void RaiseEarned() =>
        OnAdEarn?.Invoke(unit, AdSourceId, ResponseId, LastPaid?.Value ?? 0, LastPaid?.CurrencyCode ?? "");

    protected static T InstanceFor<T>(AdMobUnit unit, Dictionary<string, T> instances, Func<AdMobUnit, T> create)
    {
        // Objects are keyed by ad unit id, not by unit, so two units set to the same id share the
        // object made for whichever was asked for first. A unit with no entry in AdConfig throws
        // here.
        var id = AdConfig.AndroidAdUnitIdDic[unit];
        return instances.TryGetValue(id, out var instance) ? instance : instances[id] = create(unit);
    }

    protected static Action OnMainThread(Action handler) => () => MainThreadCall.SafeCallback(handler);

    protected static Action<T> OnMainThread<T>(Action<T> handler) => value => MainThreadCall.SafeCallback(() => handler(value));

    protected static void LogImpression(string formatEvent)
    {
        LogEventHelper.LogEvent("AdMobDidImpression");
        LogEventHelper.LogEvent(formatEvent);
    }

    /// <summary>
    /// The adapter's name is looked up when the payment is handled, since an ad may have no
    /// response yet when it is subscribed to.
    /// </summary>
    protected void FollowPayments(IAd ad) =>
        ad.Paid += OnMainThread<AdValue>(paid => OnAdPaid(paid, ad.Response?.AdapterClassName ?? ""));

    protected void RaiseLoaded() => OnAdLoadedSuccess?.Invoke(unit, AdSourceId, ResponseId);

    protected void RaiseOpened()
    {
        _playingAdStart = Clock.UtcNow;
        RaiseOpen();
    }

    protected void RaiseOpen(float value = 0, string text = "", int errorCode = 0) =>
        OnAdOpen?.Invoke(unit, AdSourceId, ResponseId, value, text, errorCode);

    protected void RaiseClosed()
    {
        // Time is counted from RaiseOpened and capped: an ad closed after 30 seconds reports 30,
        // one left open for ten minutes reports 120.
        var seconds = Math.Min((Clock.UtcNow - _playingAdStart).TotalSeconds, LongestDurationSeconds);
        OnAdClose?.Invoke(unit, AdSourceId, ResponseId, (float)seconds);
    }

    protected void RaiseClicked() => OnAdClick?.Invoke(unit, AdSourceId, ResponseId);
}

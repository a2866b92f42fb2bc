/*
 * Turns ad callbacks and screen steps into analytics events with a common set of parameters.
 * FillSlots hooks the handlers onto the three ad units, so it must run before their first request
 * for that request to be logged. Screens report their own steps through OnStep, and load times
 * come in through the two loaded and failed methods. The small builders at the end make the
 * parameters that the events share.
 */
using System.Globalization;

namespace Plomby.Game.Ads;

/// <summary>Reports each step of an ad's life to the analytics, numbered by "flow_seq".</summary>
internal static class AdFunnel
{
    /// <summary>
    /// Steps known to every unit; the value is the "flow_seq" sent with the step.
    /// </summary>
    private static readonly Dictionary<string, string> _triggerOrderForAllFormat = new()
    {
        [RewardedAdOffer.ReachedPageStep] = "06",
    };

    /// <summary>
    /// Starts as a copy of the table above, so it must stay below it: static fields are initialised
    /// in the order they are written, and the copy would otherwise be given null.
    /// </summary>
    private static readonly Dictionary<string, string> _triggerOrderForReward = new(_triggerOrderForAllFormat)
    {
        [RewardedAdOffer.AvailableStep] = "07",
        [RewardedAdOffer.TappedStep] = "08",
    };

    private static readonly AnalyticsParameter UserLevel = new("user_level", "0");
    private static readonly AnalyticsParameter NoError = new("error_code", "0");

    /// <summary>
    /// Built anew for each event, because the level changes during play. The invariant culture
    /// keeps the digits the same on every device.
    /// </summary>
    private static AnalyticsParameter CurrentLevel => new("current_level", Level.ToString(CultureInfo.InvariantCulture));

    private static int Level
    {
        get
        {
            GameMapDataManager.Instance.GetCurrentPlayingLevel(out var level);
            return level;
        }
    }

    /// <summary>
    /// Handlers are assigned rather than added, so a second call does not make events report twice.
    /// </summary>
    public static void FillSlots(AdMobBanner banner, AdMobRewarded rewarded, AdMobInterstitial interstitial)
    {
        // The cast to the base type lets one loop set the callbacks that all three units have.
        foreach (var unit in (AdMobBase[])[banner, rewarded, interstitial])
        {
            unit.OnAdRequest = OnFirebaseEventAdmobRequest;
            unit.OnAdLoadedSuccess = OnFirebaseEventAdmobLoadSuccess;
            unit.OnAdLoadedError = OnFirebaseEventAdmobLoadFailed;
            unit.OnAdClose = OnFirebaseEventCloseAdmobAd;
            unit.OnAdClick = OnFirebaseEventAdClick;
        }

        // Opening is handled by kind: a banner reports to another logger, while the rewarded unit
        // logs a show event and also reports earnings and revenue.
        banner.OnAdOpen = OnBannerAdOpen;
        rewarded.OnAdOpen = OnFirebaseEventAdmobShow;
        rewarded.OnAdEarn = OnFirebaseEventAdmobEarn;
        rewarded.OnImpressionRevenue = OnFirebaseAdImpressionRevenueEvent;
    }

    /// <summary>Logs a step that a screen announces, if the unit's funnel has it.</summary>
    public static void OnStep(string step, AdMobUnit unit)
    {
        // Only the default rewarded unit has the longer table. For a banner, TappedStep is not
        // found and nothing is logged.
        var steps = unit == AdMobUnit.DefaultRewarded ? _triggerOrderForReward : _triggerOrderForAllFormat;
        if (!steps.TryGetValue(step, out var order))
            return;

        LogEventHelper.LogEvent(step, Placement(unit), Flow(order), UserLevel, CurrentLevel, Format(unit), Source(""), Id(unit));
    }

    /// <summary>
    /// Milliseconds become seconds; the float divisor keeps the fraction, so 1500 gives 1.5.
    /// </summary>
    public static void OnAdmobRewardLoaded(AdMobUnit unit, long milliseconds) => LogLatency(milliseconds / 1000f);

    public static void OnAdmobRewardFailedToLoad(AdMobUnit unit, float seconds)
    {
        // A time of zero or less is left out, so it cannot pull down the latency figures.
        if (seconds > 0)
            LogLatency(seconds);
    }

    private static void LogLatency(float seconds) =>
        LogEventHelper.LogEvent("admob_ad_load_latencysec", new AnalyticsParameter("latencysec", seconds));

    private static void OnFirebaseEventAdmobRequest(AdMobUnit unit) =>
        LogEventHelper.LogEvent("admob_ad_request", Placement(unit), Flow("03"), UserLevel, CurrentLevel, NoError);

    /// <summary>
    /// Success and failure share one event through LogLoad and are told apart by "error_code".
    /// </summary>
    private static void OnFirebaseEventAdmobLoadSuccess(AdMobUnit unit, string source, string response) =>
        LogLoad(unit, source, response, NoError);

    /// <summary>
    /// Source and response are sent empty, since this callback brings only a code.
    /// </summary>
    private static void OnFirebaseEventAdmobLoadFailed(AdMobUnit unit, int code) =>
        LogLoad(unit, "", "", new("error_code", code));

    private static void LogLoad(AdMobUnit unit, string source, string response, AnalyticsParameter error) =>
        LogEventHelper.LogEvent("admob_ad_load",
            Flow("04"), Placement(unit), Response(response), Source(source), Format(unit), Id(unit),
            UserLevel, CurrentLevel, error);

    /// <summary>
    /// The value is passed on unscaled, and type is sent as the currency.
    /// </summary>
    private static void OnFirebaseEventAdmobShow(
        AdMobUnit unit, string source, string response, float value, string type, int code) =>
        LogEventHelper.LogEvent("admob_ad_show",
            Placement(unit), Response(response), Source(source), new("value", value), new("currency", type), Flow("10"),
            UserLevel, CurrentLevel, Format(unit), Id(unit), new("error_code", code.ToString(CultureInfo.InvariantCulture)));

    private static void OnFirebaseEventCloseAdmobAd(AdMobUnit unit, string source, string response, float seconds) =>
        LogEventHelper.LogEvent("admob_ad_close",
            Placement(unit), Response(response), Source(source), new("ad_duration", seconds), Flow("12"),
            UserLevel, CurrentLevel);

    private static void OnFirebaseEventAdClick(AdMobUnit unit, string source, string response) =>
        LogEventHelper.LogEvent("admob_ad_click",
            Flow("10"), Placement(unit), Response(response), Source(source), Format(unit), UserLevel, new("ad_value", 0),
            Id(unit), NoError, CurrentLevel);

    /// <summary>
    /// Sent only when the reward is earned; the amount stays in the unit in which the callback
    /// gives it.
    /// </summary>
    private static void OnFirebaseEventAdmobEarn(AdMobUnit unit, string source, string response, float micros, string currency) =>
        LogEventHelper.LogEvent("admob_reward_earn",
            Placement(unit), Response(response), Source(source), Flow("13"), UserLevel, Format(unit), CurrentLevel,
            new("value", micros), new("currency", currency), Id(unit));

    /// <summary>An impression's value is paid whether or not the reward is earned, so it is no earning.</summary>
    private static void OnFirebaseAdImpressionRevenueEvent(AdMobUnit unit, string source, float micros, string currency) =>
        LogEventHelper.LogEvent("admob_ad_revenue",
            Placement(unit), new("ad_network", source), Format(unit), new("value", micros), new("currency", currency), Id(unit));

    /// <summary>
    /// Only the current level is passed on; the callback's other values go unused.
    /// </summary>
    private static void OnBannerAdOpen(AdMobUnit unit, string source, string response, float value, string text, int code) =>
        GameBuryingPointManager.Instance.FBShowBanner(Level);

    /// <summary>
    /// The order is text, so the leading zero of values such as "03" is kept.
    /// </summary>
    private static AnalyticsParameter Flow(string order) => new("flow_seq", order);

    /// <summary>
    /// The indexer throws for a unit that is not in the dictionary, so a new ad unit needs an entry
    /// there before it is reported.
    /// </summary>
    private static AnalyticsParameter Placement(AdMobUnit unit) => new("ad_placement", AdConfig.AndroidAdmobPlacementDic[unit]);

    private static AnalyticsParameter Id(AdMobUnit unit) => new("ad_unit", AdConfig.AndroidAdmobPlacementDic[unit]);

    private static AnalyticsParameter Format(AdMobUnit unit) => new("ad_format", AdInit.GetAdFormat(unit));

    /// <summary>
    /// Callers without a known source pass an empty string, so the parameter is still present in
    /// the event.
    /// </summary>
    private static AnalyticsParameter Source(string id) => new("ad_source", id);

    private static AnalyticsParameter Response(string id) => new("ad_response_id", id);
}

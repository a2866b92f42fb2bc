using System.Globalization;

namespace Plomby.Framework.Ads;

/// <summary>Adds up what the ads pay, and tells the analytics service directly when a sum passes a mark.</summary>
public static class AdRevenueReports
{
    private const double SmallestReportedTotal = 0.01;

    /// <summary>Reports the running total each time it reaches a hundredth, and starts it again.</summary>
    public static void TroasFirebaseAdRevenueEvent(double value, string currency)
    {
        var total = Utility.ToDouble(PreferencesHelper.GetString(PreferenceKeys.KEY_AD_TROAS)) + value;
        if (total >= SmallestReportedTotal)
        {
            Report("Total_Ads_Revenue_001", total, currency);
            total = 0;
        }

        PreferencesHelper.SetString(PreferenceKeys.KEY_AD_TROAS, total.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Reports each of the remote thresholds that today's total passes with this payment.</summary>
    public static void TcpaFirebaseAdRevenueEvent(double value, string currency)
    {
        var setting = RemoteConfigMgr.Instance.GetValue<AdsLTVThresholdConfingWrapper>("AdsLTVThreshold");
        if (setting?.adsLTVThresholdConfigs is not { Count: > 0 } thresholds)
            return;

        var today = Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        var stored = PreferencesHelper.GetString(PreferenceKeys.KEY_ONE_DAY_AD_REVENUE).Split('|');
        var previous = stored is [var day, var sum] && day == today ? Utility.ToDouble(sum) : 0;
        var totalText = ((float)(previous + value)).ToString(CultureInfo.InvariantCulture);
        PreferencesHelper.SetString(PreferenceKeys.KEY_ONE_DAY_AD_REVENUE, $"{today}|{totalText}");

        // The total is compared as it will be read back, so that rounding can neither skip a threshold nor repeat one.
        var total = Utility.ToDouble(totalText);
        foreach (var passed in thresholds.Where(t => previous < t.threshold && t.threshold <= total).OrderBy(t => t.threshold))
            Report(passed.name, passed.threshold, currency);
    }

    public static void FirebaseAdImpressionRevenueEvent(double value, string currency) =>
        Report("Ad_Impression_Revenue", value, currency);

    private static void Report(string name, double value, string currency) =>
        App.Service<IAnalytics>().LogEvent(name, new("value", value), new("currency", currency));
}

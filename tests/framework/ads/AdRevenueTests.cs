/*
 * Pays for banner ads in millionths of a dollar and checks which analytics events each payment
 * sends. Sums below a hundredth are carried in the preferences until they reach it, while the
 * day's sum is held against the configured thresholds.
 */
using Plomby.Framework.Ads.Service;
using Plomby.Tests.Services;

namespace Plomby.Tests.Framework.Ads;

public sealed class AdRevenueTests
{
    [IsolatedFact]
    public void Revenue_is_reported_by_the_hundredth_and_once_a_day_at_each_threshold()
    {
        using var game = ServiceRig.Start("""
            { "remote": { "AdsLTVThreshold": { "adsLTVThresholdConfigs": [
                { "name": "high", "threshold": 0.7 }, { "name": "low", "threshold": 0.1 } ] } } }
            """);
        const string Total = "Total_Ads_Revenue_001";

        Assert.Empty(Pay(4_000));
        Assert.Empty(Pay(4_000));
        Assert.Equal("0.008", PreferencesHelper.GetString("ad_troas"));
        Assert.Equal([Total], Pay(4_000));
        Assert.Equal(0.012, (double)game.Records("analytics")[^1]["parameters"]!["value"]!, 9);

        // 0.012 + 0.088 = 0.1 reaches the low threshold exactly; the next payment is silent about
        // it, as it was reported that day.
        Assert.Equal([Total, "low"], Pay(88_000));
        Assert.Equal([Total], Pay(100_000));

        // In single precision 0.7 is a little less than the threshold that it has reached.
        game.AdvanceClock(TimeSpan.FromDays(1));
        Assert.Equal([Total, "low", "high"], Pay(700_000));
        Assert.Equal([Total], Pay(100_000));

        List<string> Pay(long micros) =>
            game.EventsOf(() => AdMgr.Instance.DefaultBannerInstance().OnAdPaid(new AdValue(micros, "USD"), "test"));
    }
}

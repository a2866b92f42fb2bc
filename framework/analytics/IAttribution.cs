namespace Plomby.Framework.Analytics;

/// <summary>The service that credits ad revenue to where the player came from.</summary>
public interface IAttribution
{
    void ReportAdRevenue(string platform, string currency, float revenue, string network);
}

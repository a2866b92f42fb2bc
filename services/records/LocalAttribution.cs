namespace Plomby.Services.Records;

/// <summary>Keeps the reports of ad revenue in a file of the data folder.</summary>
public sealed class LocalAttribution : IAttribution
{
    private readonly JsonLinesFile _file = JsonLinesFile.InDataFolder("attribution");

    public void ReportAdRevenue(string platform, string currency, float revenue, string network) =>
        _file.Append(new RevenueRecord(platform, currency, revenue, network), RecordJson.Default.RevenueRecord);
}

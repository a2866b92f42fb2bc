/*
 * Writes each event as a line of the analytics file, and reports its dependencies as available
 * after one frame.
 */
namespace Plomby.Services.Records;

/// <summary>Keeps analytics events in a file of the data folder.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private readonly JsonLinesFile _file = JsonLinesFile.InDataFolder("analytics");

    public async Task<DependencyStatus> CheckDependenciesAsync()
    {
        await Wait.NextFrame();
        return DependencyStatus.Available;
    }

    /// <summary>
    /// Of parameters that share a name the first is kept; without DistinctBy, ToDictionary would
    /// throw on the second.
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) =>
        _file.Append(
            new AnalyticsRecord(name, parameters.DistinctBy(p => p.Name).ToDictionary(p => p.Name, p => p.Value)),
            RecordJson.Default.AnalyticsRecord);
}

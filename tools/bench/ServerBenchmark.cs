using Plomby.Desktop.Launch;

namespace Plomby.Tools.Bench;

/// <summary>How many sync messages the server stores in a second.</summary>
public sealed class ServerBenchmark : IBenchmark
{
    public string Name => "server";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var data = new TempFolder();
        var key = new LaunchOptions(data.Path).LoadSettings().LinkKey;
        return [("server_syncs_per_s", ServerBench.MeasureSyncsPerSecondAsync(data.Path, key).Result)];
    }
}

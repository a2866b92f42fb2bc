/*
 * Appends each exception to the crashes file, with the game version and the custom keys set so
 * far.
 */
using System.Collections.Concurrent;

namespace Plomby.Services.Records;

/// <summary>Keeps exceptions in a file of the data folder.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private readonly JsonLinesFile _file = JsonLinesFile.InDataFolder("crashes");
    /// <summary>
    /// Concurrent, so that a key can be set on one thread while another serialises a report.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> _keys = new();

    public void Report(Exception exception) =>
        _file.Append(new CrashRecord(GlobalInfo.GameVersion, exception.ToString(), _keys), RecordJson.Default.CrashRecord);

    public void SetCustomKey(string name, string value) => _keys[name] = value;
}

using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Plomby.Services.Records;

/// <summary>
/// A file of dated JSON records, one to a line. When it is full it replaces the one older file beside it, so the two never take
/// much more than twice the limit. A record that cannot be written is lost.
/// </summary>
public sealed class JsonLinesFile(string path, long maxBytes = JsonLinesFile.DefaultMaxBytes)
{
    private const long DefaultMaxBytes = 1024 * 1024;

    private readonly Lock _gate = new();

    public static JsonLinesFile InDataFolder(string name) => new(Path.Combine(App.DataFolder, "services", $"{name}.jsonl"));

    /// <param name="record">An object whose properties become the line's, after "time".</param>
    /// <param name="type">Its type, from <see cref="RecordJson"/>.</param>
    public void Append<T>(T record, JsonTypeInfo<T> type)
    {
        var line = JsonSerializer.SerializeToNode(record, type)!.AsObject();
        line.Insert(0, "time", JsonValue.Create(Clock.UtcNow));
        try
        {
            lock (_gate)
                Write(line.ToJsonString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A record was not written to {Path.GetFileName(path)}: {error.Message}");
        }
    }

    private void Write(string line)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if (file.Exists && file.Length >= maxBytes)
            File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
        File.AppendAllText(path, line + "\n");
    }
}

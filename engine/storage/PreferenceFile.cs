using System.Text.Json;

namespace Plomby.Engine.Storage;

/// <summary>The file behind <see cref="Preferences"/>: one JSON object of texts.</summary>
internal sealed class PreferenceFile
{
    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    private readonly SortedDictionary<string, string> _values;
    private readonly string _path;
    private Task _writing = Task.CompletedTask;
    private bool _changed;
    private volatile bool _isWriteOwed;

    public PreferenceFile(string path) => _values = Load(_path = path);

    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (this[key] == value)
                return;

            _changed = true;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>
    /// Hands the changes to a worker, as a flush takes most of a frame. While one is at work they wait for a later call.
    /// </summary>
    public void BeginSave()
    {
        if (!_changed || !_writing.IsCompleted)
            return;

        _changed = false;
        _writing = WriteInBackground(Serialize());
    }

    /// <summary>Returns when every change is on the disk, trying again what a failed write left out.</summary>
    public void Save()
    {
        _writing.Wait();
        _changed |= _isWriteOwed;
        BeginSave();
        _writing.Wait();
    }

    private Task WriteInBackground(byte[] content) => Task.Run(() => Write(content));

    private void Write(byte[] content)
    {
        try
        {
            AtomicFile.Write(_path, content);
            _isWriteOwed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _isWriteOwed = true;
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    private byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Reads the file. A damaged one is set aside as it is, and what could be read of it before the damage is kept: each
    /// key whose value is a text, up to the first fault in the file.
    /// </summary>
    private SortedDictionary<string, string> Load(string path)
    {
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        byte[] content;
        try
        {
            if (!File.Exists(path))
                return values;
            content = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences in {Path.GetFileName(path)} are unreadable and start afresh: {error.Message}");
            return values;
        }

        if (ReadInto(values, content) is { } fault)
            SetAside(path, values.Count, fault);
        return values;
    }

    /// <returns>What is wrong with the content, or null if it is whole.</returns>
    private static string? ReadInto(SortedDictionary<string, string> values, byte[] content)
    {
        var json = new Utf8JsonReader(content.AsSpan().StartsWith(Utf8Mark) ? content.AsSpan(Utf8Mark.Length) : content);
        string? fault = null;
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return "it holds no object";

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = json.GetString()!;
                json.Read();
                if (json.TokenType == JsonTokenType.String)
                    values[key] = json.GetString()!;
                else
                {
                    fault ??= $"the value of {key} is not a text";
                    json.Skip();
                }
            }

            json.Read();
            return fault;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return error.Message;
        }
    }

    private void SetAside(string path, int kept, string fault)
    {
        _changed = true;
        try
        {
            var aside = AtomicFile.MoveAside(path);
            Log.Error($"The preferences in {Path.GetFileName(path)} are damaged ({fault}); {kept} values are kept, "
                + $"and the file as it was is {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences in {Path.GetFileName(path)} are damaged ({fault}) and could not be set aside: "
                + error.Message);
        }
    }
}

using System.Text.Json;

namespace Plomby.Engine.Storage;

/// <summary>The file behind <see cref="Preferences"/>: one JSON object of texts.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly SortedDictionary<string, string> _values = Load(path);
    private Task _writing = Task.CompletedTask;
    private bool _changed;
    private volatile bool _isWriteOwed;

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
            AtomicFile.Write(path, content);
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

    private static SortedDictionary<string, string> Load(string path)
    {
        try
        {
            if (File.Exists(path))
                return new(StringTable.Read(path), StringComparer.Ordinal);
        }
        catch (Exception error) when (StringTable.IsUnreadable(error))
        {
            Log.Error($"The preferences in {Path.GetFileName(path)} are unreadable and start afresh: {error.Message}");
        }

        return new(StringComparer.Ordinal);
    }
}

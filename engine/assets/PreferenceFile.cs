/*
 * Loads all values into memory on construction, lets the indexer and Clear change them there, and
 * writes the whole set back only when SaveIfChanged finds the changed flag set.
 */
using System.Text.Json;

namespace Plomby.Engine.Assets;

/// <summary>The file behind <see cref="Preferences"/>: one JSON object of texts.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly SortedDictionary<string, string> _values = Load(path);
    private bool _changed;

    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // Storing an equal value, or null for an absent key, leaves the flag alone and so
            // causes no write.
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

    public void SaveIfChanged()
    {
        if (!_changed)
            return;

        _changed = false;
        try
        {
            AtomicFile.Write(path, Serialize());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    private byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        // The writer's block has to end before the bytes are taken, because disposing it flushes
        // what it still buffers.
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
            // An absent file gives an empty set without a log entry; an unreadable one is logged
            // first. Both paths use ordinal order, which also fixes the order of keys in the saved
            // file.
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

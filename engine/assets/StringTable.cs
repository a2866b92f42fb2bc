/*
 * Turns a JSON file into a dictionary, where the last of two equal names wins and a null becomes
 * an empty text.
 */
using System.Text.Json;

namespace Plomby.Engine.Assets;

/// <summary>Reads a JSON object whose values are all texts.</summary>
public static class StringTable
{
    public static Dictionary<string, string> Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var table = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
            table[entry.Name] = entry.Value.GetString() ?? "";
        return table;
    }

    /// <summary>
    /// InvalidOperationException is included because Read raises it when the root is no object or a
    /// value is, say, a number.
    /// </summary>
    public static bool IsUnreadable(Exception error) =>
        error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException;
}

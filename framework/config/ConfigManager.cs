using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Google.Protobuf;

namespace Plomby.Framework.Config;

/// <summary>Reads tables and level files. A readable file of the hot configuration wins over the packaged one.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    private readonly Dictionary<string, object?> _cfgCachData = new(StringComparer.Ordinal);

    private ConfigManager()
    {
    }

    /// <summary>A table, parsed once and shared by all its readers. Null only if its packaged file is empty or "null".</summary>
    /// <exception cref="FileNotFoundException">There is no such table.</exception>
    public T GetConfigDataSync<T>(string name) where T : class
    {
        if (_cfgCachData.TryGetValue(name, out var cached))
            return (T)cached!;

        if (!TryReadHotFile($"{name}.json", ParseHotTable<T>, out var table))
        {
            var packaged = ReadPackaged(name);
            if (packaged.Length == 0)
                return null!;
            table = Deserialize<T>(packaged);
        }

        _cfgCachData.Add(name, table);
        return table!;
    }

    /// <summary>Parses a level file afresh. The prefix is that of the packaged file's address.</summary>
    /// <exception cref="FileNotFoundException">There is no such level.</exception>
    public T ReadMapLayoutData<T>(int levelId, string prefix) where T : class, IMessage, new()
    {
        var file = $"Level{levelId}.bytes";
        return TryReadHotFile(file, ParseMessage<T>, out var level) ? level : ParseMessage<T>(ReadPackaged(prefix + file));
    }

    /// <summary>Forgets every parsed table. Those already handed out stay valid.</summary>
    public void Clear() => _cfgCachData.Clear();

    public static bool CheckTheHotGameConfigExist(string fileName, out string fullPath, string extension = "")
    {
        fullPath = $"{GlobalInfo.UnzipGameConfigLocalPath}/{fileName}{extension}";
        return GlobalInfo.UnzipGameConfigLocalPath != "" && File.Exists(fullPath);
    }

    /// <inheritdoc cref="TableFormat.Deserialize{T}"/>
    public static T? Deserialize<T>(ReadOnlySpan<byte> bytes) => TableFormat.Deserialize<T>(bytes);

    private static T ParseHotTable<T>(byte[] bytes) => Deserialize<T>(bytes) switch
    {
        null => throw new JsonException("It holds no table."),
        IList rows when rows.Contains(null) => throw new JsonException("One of its rows is null."),
        var table => table,
    };

    private static T ParseMessage<T>(byte[] bytes) where T : IMessage, new()
    {
        var message = new T();
        message.MergeFrom(bytes);
        return message;
    }

    private static bool TryReadHotFile<T>(string fileName, Func<byte[], T> parse, [NotNullWhen(true)] out T? content)
        where T : class
    {
        content = null;
        if (!CheckTheHotGameConfigExist(fileName, out var path))
            return false;

        try
        {
            // No bytes at all would pass for a level without tiles.
            var bytes = File.ReadAllBytes(path);
            content = bytes.Length > 0 ? parse(bytes) : throw new IOException("The file is empty.");
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The downloaded {fileName} is unreadable, so the packaged one is used: {error.Message}");
            return false;
        }
    }

    /// <summary>The bytes of a packaged table, or null if the content has none.</summary>
    public static byte[]? ReadPackagedTable(string name) => AssetBundleCacheManager.Instance.GetFileInfoSync(name)?.Bytes;

    private static byte[] ReadPackaged(string address) =>
        AssetBundleCacheManager.Instance.GetFileInfoSync(address)?.Bytes
        ?? throw new FileNotFoundException($"The content has no \"{address}\".");
}

using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Google.Protobuf;

namespace Plomby.Framework.Config;

/// <summary>Reads tables and level files. A readable file of the hot configuration wins over the packaged one.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    private static readonly JsonSerializerOptions TableFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TreatNullAsAbsent } },
    };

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

    /// <summary>Parses UTF-8 JSON, with or without a byte-order mark, as leniently as tables need.</summary>
    public static T? Deserialize<T>(ReadOnlySpan<byte> bytes)
    {
        var mark = Encoding.UTF8.Preamble;
        return JsonSerializer.Deserialize<T>(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes, TableFormat);
    }

    /// <summary>A key that is null leaves its field at the default, so no reader of a row meets a null list or text.</summary>
    private static void TreatNullAsAbsent(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.Set is not { } set)
                continue;
            property.Set = (row, value) =>
            {
                if (value != null)
                    set(row, value);
            };
        }
    }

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

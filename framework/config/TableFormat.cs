using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Plomby.Framework.Config;

/// <summary>
/// How tables, level records and remote values are read: leniently, with fields, enums by name, and a null key taken for an
/// absent one. The types come from the contexts that each assembly adds for its own records.
/// </summary>
public static class TableFormat
{
    private static readonly Lock Gate = new();
    private static IJsonTypeInfoResolver[] _types = [TableJson.Default];
    private static JsonSerializerOptions _options = OptionsFor(_types);

    /// <summary>Makes the records of a context readable; an assembly adds its own before it reads any.</summary>
    public static void Add(IJsonTypeInfoResolver types)
    {
        lock (Gate)
        {
            _types = [.. _types, types];
            _options = OptionsFor(_types);
        }
    }

    /// <summary>Parses UTF-8 JSON, with or without a byte-order mark.</summary>
    /// <exception cref="NotSupportedException">No context added declares the type.</exception>
    public static T? Deserialize<T>(ReadOnlySpan<byte> bytes)
    {
        var mark = Encoding.UTF8.Preamble;
        var type = (JsonTypeInfo<T>)_options.GetTypeInfo(typeof(T));
        return JsonSerializer.Deserialize(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes, type);
    }

    private static JsonSerializerOptions OptionsFor(IJsonTypeInfoResolver[] types) =>
        new(TableJson.Default.Options) { TypeInfoResolver = JsonTypeInfoResolver.Combine(types).WithAddedModifier(TreatNullAsAbsent) };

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
}

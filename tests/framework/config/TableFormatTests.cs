/*
 * Reads each shipped table in two ways, through TableFormat and through reflection with the
 * options below, and fails if the results differ.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Plomby.Tests.Content;

namespace Plomby.Tests.Framework.Config;

public sealed class TableFormatTests
{
    /// <summary>How tables were read by reflection, before their types were generated.</summary>
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    [Fact]
    public void Every_shipped_table_reads_as_it_did_by_reflection()
    {
        foreach (var name in Shipped.ReadEveryTable())
        {
            var bytes = File.ReadAllBytes(Shipped.PathOf($"config/{name}.json"));
            var type = Shipped.TableType(name);
            // The table's type is known only at run time, so the generic Read is built for it by
            // reflection.
            var read = typeof(TableFormatTests).GetMethod(nameof(Read), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type).Invoke(null, [bytes]);

            // Both results are written out with the same options, so a difference comes from the
            // reading; comparing texts also spares the table types an equality of their own.
            Assert.Equal(
                JsonSerializer.Serialize(JsonSerializer.Deserialize(bytes, type, ByReflection), type, ByReflection),
                JsonSerializer.Serialize(read, type, ByReflection));
        }
    }

    /// <summary>
    /// Found by its name as a private static method; a second Read in this class would make the
    /// lookup ambiguous.
    /// </summary>
    private static T? Read<T>(byte[] bytes) => TableFormat.Deserialize<T>(bytes);
}

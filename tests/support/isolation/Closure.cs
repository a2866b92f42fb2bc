/*
 * Saves the fields of a lambda's target as JSON under their names, and fills a new object of the
 * same type from them. Both directions choose fields through PlainFields, so Restore finds a value
 * for each field that it looks up.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Plomby.Tests.Support.Isolation;

/// <summary>Carries the plain values that a lambda has captured over to another process.</summary>
internal static class Closure
{
    public static Dictionary<string, JsonElement> Save(object? target) => target is null ? [] : PlainFields(target.GetType())
        .ToDictionary(field => field.Name, field => JsonSerializer.SerializeToElement(field.GetValue(target)));

    public static object Restore(Type type, Dictionary<string, JsonElement> values)
    {
        // No constructor runs, so a field that is not plain stays at its default, such as null.
        var target = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in PlainFields(type))
            field.SetValue(target, values[field.Name].Deserialize(field.FieldType));
        return target;
    }

    private static IEnumerable<FieldInfo> PlainFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => IsPlain(field.FieldType));

    /// <summary>
    /// Nullables and arrays are judged by what they hold: int?[] leads to int? and then to int,
    /// which passes, while List&lt;int&gt; does not.
    /// </summary>
    private static bool IsPlain(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type.GetElementType()) is { } inner
            ? IsPlain(inner)
            : Type.GetTypeCode(type) != TypeCode.Object || type == typeof(TimeSpan) || type == typeof(DateTimeOffset);
}

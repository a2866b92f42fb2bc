/*
 * Turns conditions on tables into readable breach lines, and gives nothing where they hold. The
 * compiler passes the source text of the caller's argument as "what", so callers leave it out and
 * the condition becomes its own message. Except in That, the work is deferred until the result is
 * enumerated.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Plomby.Game.Data.Config.Checks;

/// <summary>The words that the rules of tables are written in. Each gives a line for every breach.</summary>
public static class Check
{
    private const int LongestRow = 200;

    public static IEnumerable<string> That(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        holds ? [] : [$"It is not so that {what}"];

    public static IEnumerable<string> Each<T>(
        this IEnumerable<T> rows, Func<T, bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        rows.Where(row => !holds(row)).Select(row => $"{Describe(row)} breaks {what}");

    /// <summary>The numbers are the given first one and those after it, in order.</summary>
    public static IEnumerable<string> CountUpFrom(
        this IEnumerable<int> numbers, int first, [CallerArgumentExpression(nameof(numbers))] string what = "") =>
        numbers.Index().Where(pair => pair.Item != first + pair.Index).Take(1)
            .Select(pair => $"{what} has {pair.Item} where {first + pair.Index} belongs");

    /// <summary>
    /// One line per repeated value, however often it occurs: 4, 7, 4, 4 gives a single line for 4.
    /// </summary>
    public static IEnumerable<string> AreUnique<T>(
        this IEnumerable<T> values, [CallerArgumentExpression(nameof(values))] string what = "") =>
        values.GroupBy(value => value).Where(same => same.Count() > 1).Select(same => $"{what} has {same.Key} more than once");

    private static string Describe<T>(T row)
    {
        // Classes known to GameTableJson are shown as JSON. Others use their own text, so a pair
        // of thresholds reads "(30, 20)" and null gives an empty text.
        var text = row is not (null or ValueType or string) && GameTableJson.Default.GetTypeInfo(row.GetType()) is { } rows
            ? JsonSerializer.Serialize(row, rows)
            : $"{row}";
        return text.Length > LongestRow ? text[..LongestRow] + "..." : text;
    }
}

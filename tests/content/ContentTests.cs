/*
 * Runs each content rule as a test case of its own, so a failure names the rule. Marked methods
 * are found by reflection in this assembly, while the table rules come from TableRules.All and run
 * on the shipped table set. A rule passes when it returns no lines.
 */
using System.Reflection;

namespace Plomby.Tests.Content;

public sealed class ContentTests
{
    private const int BreachesShown = 10;

    /// <summary>
    /// Two marked methods with the same key, such as overloads, would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> AllRules = typeof(ContentTests).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(ContentRuleAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}");

    public static TheoryData<string> Rules => [.. AllRules.Keys];

    public static TheoryData<string> TableRuleNames => [.. TableRules.All.Keys];

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_shipped_content_keeps(string rule)
    {
        // CreateDelegate throws unless the rule takes no arguments and returns a sequence of
        // strings.
        var breaches = AllRules[rule].CreateDelegate<Func<IEnumerable<string>>>()().ToList();

        Assert.True(breaches.Count == 0, $"{breaches.Count} against {rule}:\n{string.Join('\n', breaches.Take(BreachesShown))}");
    }

    /// <summary>The rules that a downloaded package of tables must keep too.</summary>
    [Theory]
    [MemberData(nameof(TableRuleNames))]
    public void The_shipped_tables_keep(string rule)
    {
        var tables = Shipped.TableSet;
        var breaches = TableRules.All[rule](tables).ToList();

        Assert.Empty(tables.Unreadable);
        Assert.True(breaches.Count == 0, $"{breaches.Count} against {rule}:\n{string.Join('\n', breaches.Take(BreachesShown))}");
    }
}

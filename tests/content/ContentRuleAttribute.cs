namespace Plomby.Tests.Content;

/// <summary>
/// Marks a rule of the shipped content: a public static method, anywhere in the tests, that returns a line for each breach.
/// <see cref="ContentTests"/> finds and runs it.
/// </summary>
/// <example>
/// <code>
/// [ContentRule]
/// public static IEnumerable&lt;string&gt; Foods_give_love() => Shipped.Foods.Each(food => food.LoveEnergy > 0);
/// </code>
/// </example>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentRuleAttribute : Attribute;

namespace Plomby.Engine.Assets;

/// <summary>
/// Registers a static method that returns a <see cref="Node"/> as a template. The method lives in a class whose name
/// ends in "Template" or "Templates". It may carry several attributes, each with the arguments to call it with.
/// A whole family comes from a static method of such a class that returns <c>IEnumerable&lt;Template&gt;</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string address, params object[] arguments) : Attribute
{
    public string Address { get; } = address;

    public object[] Arguments { get; } = arguments;

    /// <summary>Groups templates that are loaded together.</summary>
    public string? Label { get; set; }
}

using System.Diagnostics.CodeAnalysis;

namespace Plomby.Tools;

/// <summary>Finds commands and benchmarks by their interface, so that there is no list of them to keep up.</summary>
internal static class Discovery
{
    // Compiled natively, the tools keep every type of their own with its constructors: the project roots its assembly.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "This assembly is rooted whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "This assembly is rooted whole.")]
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

using System.Reflection;

namespace Plomby.Framework.Core.Startup;

/// <summary>Starts the initialisers of one start-up phase.</summary>
public static class InitHelper
{
    /// <summary>Every class with a phase or keep-alive marker. Classes of equal rank start in the order given here.</summary>
    public static IReadOnlyList<StartupClass> MarkedClasses { get; set; } = [];

    /// <summary>Starts every initialiser that carries the marker, and returns their tasks.</summary>
    public static List<Task> GetInitTask<TMarker>() where TMarker : Attribute => Start(MarkedWith<TMarker>());

    public static List<Task> GetInitOrderedForAfterInitTask() =>
        Start(MarkedWith<AfterInitializerAttribute>().OrderBy(marked => marked.Marker.Order));

    internal static IEnumerable<(StartupClass Class, TMarker Marker)> MarkedWith<TMarker>() where TMarker : Attribute =>
        from marked in MarkedClasses
        let marker = marked.Class.GetCustomAttribute<TMarker>(inherit: true)
        where marker != null
        select (marked, marker);

    private static List<Task> Start<TMarker>(IEnumerable<(StartupClass Class, TMarker Marker)> classes) =>
        [.. classes.Select(marked => marked.Class.Initializer?.Invoke()).OfType<IStartInitializer>().Select(each => each.Initialize())];
}

using System.Reflection;

namespace Plomby.Framework.Core.Startup;

/// <summary>Starts the initialisers of one start-up phase.</summary>
public static class InitHelper
{
    /// <summary>Every class with a phase or keep-alive marker. Classes of equal rank start in the order given here.</summary>
    public static IReadOnlyList<Type> MarkedClasses { get; set; } = [];

    /// <summary>Starts every initialiser that carries the marker, and returns their tasks.</summary>
    public static List<Task> GetInitTask<TMarker>() where TMarker : Attribute => Start(MarkedWith<TMarker>());

    public static List<Task> GetInitOrderedForAfterInitTask() =>
        Start(MarkedWith<AfterInitializerAttribute>().OrderBy(marked => marked.Marker.Order));

    public static bool IsSubclassOfRawGeneric(Type type, Type genericBase) => ClosedBase(type, genericBase) != null;

    internal static IEnumerable<(Type Class, TMarker Marker)> MarkedWith<TMarker>() where TMarker : Attribute =>
        from type in MarkedClasses
        let marker = type.GetCustomAttribute<TMarker>(inherit: true)
        where marker != null
        select (type, marker);

    private static List<Task> Start<TMarker>(IEnumerable<(Type Class, TMarker Marker)> classes) =>
        [.. classes.Select(marked => InstanceOf(marked.Class)).OfType<IStartInitializer>().Select(each => each.Initialize())];

    private static object? InstanceOf(Type type)
    {
        if (!type.IsAssignableTo(typeof(IStartInitializer)))
            return null;
        if (ClosedBase(type, typeof(Singleton<>)) is not { } singleton)
            return Activator.CreateInstance(type);
        return singleton.GenericTypeArguments[0] == type ? singleton.GetProperty("Instance")!.GetValue(null) : null;
    }

    private static Type? ClosedBase(Type? type, Type genericBase)
    {
        while (type != null && !(type.IsGenericType && type.GetGenericTypeDefinition() == genericBase))
            type = type.BaseType;
        return type;
    }
}

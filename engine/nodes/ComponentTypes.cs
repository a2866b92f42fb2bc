using System.Collections;
using System.Collections.Concurrent;

namespace Plomby.Engine.Nodes;

/// <summary>
/// Makes components by their class and copies their state, from the table that the build writes into each assembly
/// for the components it declares; a component that code elsewhere in its assembly cannot name is not in it.
/// </summary>
public static class ComponentTypes
{
    private static readonly ConcurrentDictionary<Type, Entry> Entries = new();
    private static readonly ConcurrentDictionary<Type, Func<IList, IList>> Lists = new();

    public static void Add<T>(Func<T> create, Action<T, T, NodeCloner> copyState) where T : Component =>
        Entries[typeof(T)] = new(create, (original, copy, cloner) => copyState((T)original, (T)copy, cloner));

    /// <summary>Declares a list type that a component's state can hold, so that a clone gets a list of its own.</summary>
    public static void AddList<T>() => Lists.TryAdd(typeof(List<T>), list => new List<T>((List<T>)list));

    internal static Component Create(Type type) => EntryOf(type).Create();

    internal static void CopyState(Component original, Component copy, NodeCloner cloner) =>
        EntryOf(original.GetType()).CopyState(original, copy, cloner);

    /// <summary>A new list with the same items, or null if the value is not exactly a List&lt;T&gt;.</summary>
    internal static IList? Duplicate(IList list)
    {
        var type = list.GetType();
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(List<>))
            return null;
        return Lists.TryGetValue(type, out var duplicate)
            ? duplicate(list)
            : throw new InvalidOperationException($"A clone cannot duplicate a {type}: no component's state declares one.");
    }

    private static Entry EntryOf(Type type) =>
        Entries.GetValueOrDefault(type)
        ?? throw new MissingMethodException(
            $"{type} is not in its assembly's table of components: it is abstract, private, or has no constructor without arguments.");

    private sealed record Entry(Func<Component> Create, Action<Component, Component, NodeCloner> CopyState);
}

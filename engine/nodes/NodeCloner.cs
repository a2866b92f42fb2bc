using System.Collections;

namespace Plomby.Engine.Nodes;

/// <summary>
/// Copies a tree. Each component is made anew and takes over its original's public fields and publicly settable
/// properties, except callbacks. References into the tree are redirected to the copy; lists and arrays are duplicated.
/// Which members a component has is in <see cref="ComponentTypes"/>.
/// </summary>
public sealed class NodeCloner
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    private NodeCloner()
    {
    }

    /// <summary>What the copy holds in place of a value of the original's state.</summary>
    public T Redirect<T>(T value) where T : class? => (T)Redirect((object?)value)!;

    internal static Node Copy(Node original)
    {
        var cloner = new NodeCloner();
        var copy = cloner.CopyTree(original);
        foreach (var component in original.GetInTree<Component>(includeHidden: true))
            ComponentTypes.CopyState(component, (Component)cloner._copies[component], cloner);
        return copy;
    }

    private Node CopyTree(Node original)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Active = original.Active,
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            SizeDelta = original.SizeDelta,
            AnchoredPosition = original.AnchoredPosition,
            Scale = original.Scale,
            Rotation = original.Rotation,
            Tilt = original.Tilt,
            Alpha = original.Alpha,
            TakesHits = original.TakesHits,
            Sorting = original.Sorting,
        };
        _copies[original] = copy;
        foreach (var component in original.Components)
            _copies[component] = copy.Add(component.GetType());
        foreach (var child in original.Children)
            CopyTree(child).SetParent(copy, keepWorld: false);
        return copy;
    }

    private object? Redirect(object? value) => value switch
    {
        null => null,
        Array array => RedirectItems((IList)array.Clone()),
        IList list when ComponentTypes.Duplicate(list) is { } copy => RedirectItems(copy),
        _ => _copies.GetValueOrDefault(value, value),
    };

    private IList RedirectItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Redirect(items[i]);
        return items;
    }
}

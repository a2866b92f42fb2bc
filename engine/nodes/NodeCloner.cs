using System.Collections;
using System.Reflection;

namespace Plomby.Engine.Nodes;

/// <summary>
/// Copies a tree. Each component is made anew and takes over its original's public fields and publicly settable
/// properties, except callbacks. References into the tree are redirected to the copy; lists and arrays are duplicated.
/// </summary>
internal sealed class NodeCloner
{
    private const BindingFlags PublicState = BindingFlags.Public | BindingFlags.Instance;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original)
    {
        var cloner = new NodeCloner();
        var copy = cloner.CopyTree(original);
        foreach (var component in original.GetInTree<Component>(includeHidden: true))
            cloner.CopyState(component, cloner._copies[component]);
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

    private void CopyState(Component original, object copy)
    {
        var type = original.GetType();
        foreach (var field in type.GetFields(PublicState).Where(field => !field.IsInitOnly && IsState(field.FieldType)))
            field.SetValue(copy, Redirect(field.GetValue(original)));
        foreach (var property in type.GetProperties(PublicState).Where(IsState))
            property.SetValue(copy, Redirect(property.GetValue(original)));
    }

    private object? Redirect(object? value) => value switch
    {
        null => null,
        Array array => RedirectItems((IList)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            RedirectItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => _copies.GetValueOrDefault(value, value),
    };

    private IList RedirectItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Redirect(items[i]);
        return items;
    }

    private static bool IsState(PropertyInfo property) =>
        property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0
        && IsState(property.PropertyType);

    private static bool IsState(Type type) => !typeof(Delegate).IsAssignableFrom(type);
}

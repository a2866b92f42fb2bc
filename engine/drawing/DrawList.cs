using System.Runtime.InteropServices;

namespace Plomby.Engine.Drawing;

/// <summary>The visible graphics and masks of a tree, back to front: by layer, then order, then place in the tree.</summary>
/// <param name="flattens">Lists a still <see cref="Flattened"/> in place of its tree.</param>
internal sealed class DrawList(bool flattens = false)
{
    private readonly List<Item> _items = [];
    private readonly List<long> _keys = [];

    public ReadOnlySpan<Item> Build(Node root, in Matrix3x2 view, float alpha = 1)
    {
        _items.Clear();
        _keys.Clear();
        Collect(root, view, alpha, SortingLayer.Default, 0);
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_items));
        return CollectionsMarshal.AsSpan(_items);
    }

    private void Collect(Node node, in Matrix3x2 outer, float alpha, SortingLayer layer, int order)
    {
        if (node.Sorting is { } sorting)
            (layer, order) = (sorting.Layer ?? layer, sorting.Order);

        if (flattens && node.ChildCount >= Flattened.LeastChildren && node.GetComponent<Flattened>() is { Enabled: true } flat
            && flat.StandsIn(outer, alpha))
        {
            Add(new Item(flat, outer, alpha), layer, order);
            return;
        }

        var matrix = node.LocalMatrix * outer;
        alpha *= node.Alpha;
        Mask? mask = null;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true })
                Add(new Item(component, matrix, alpha), layer, order);
            else if (component is Mask { Enabled: true } found)
                mask = found;
        }

        if (mask is not null)
            Add(new Item(mask, matrix, alpha), layer, order);

        foreach (var child in node.Children)
        {
            if (child.Active)
                Collect(child, matrix, alpha, layer, order);
        }

        if (mask is not null)
            Add(new Item(mask, matrix, alpha, EndsMask: true), layer, order);
    }

    private void Add(in Item item, SortingLayer layer, int order)
    {
        _keys.Add(((long)layer << 60) + ((long)order << 24) + _items.Count);
        _items.Add(item);
    }

    public readonly record struct Item(Component Source, Matrix3x2 Matrix, float Alpha, bool EndsMask = false);
}

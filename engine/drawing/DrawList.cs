/*
 * Flattens a node tree into a list in painting order. Collect walks it depth first, handing
 * matrix, alpha and sorting down, and Add gives each item a number that packs layer, order and
 * index. Build sorts these numbers and looks the items up by their low bits. The lists are reused,
 * so the returned span holds only until the next Build.
 */
using System.Runtime.InteropServices;

namespace Plomby.Engine.Drawing;

/// <summary>The visible graphics and masks of a tree, back to front: by layer, then order, then place in the tree.</summary>
internal sealed class DrawList
{
    private const int IndexBits = 24;

    private readonly List<Item> _items = [];
    private readonly List<Item> _sorted = [];
    private readonly List<long> _keys = [];

    public ReadOnlySpan<Item> Build(Node root, Matrix3x2 view)
    {
        _items.Clear();
        _keys.Clear();
        Collect(root, view, 1, SortingLayer.Default, 0);
        // Compiled natively, the sort by the default comparer allocates on each call; by a comparison it does not.
        _keys.Sort(static (a, b) => a.CompareTo(b));
        _sorted.Clear();
        foreach (var key in _keys)
            _sorted.Add(_items[(int)(key & (1 << IndexBits) - 1)]);
        return CollectionsMarshal.AsSpan(_sorted);
    }

    private void Collect(Node node, in Matrix3x2 outer, float alpha, SortingLayer layer, int order)
    {
        // An order replaces the inherited one rather than adding to it; a missing layer keeps the
        // outer one.
        if (node.Sorting is { } sorting)
            (layer, order) = (sorting.Layer ?? layer, sorting.Order);

        var matrix = node.LocalMatrix * outer;
        alpha *= node.Alpha;
        RectMask? mask = null;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true })
                Add(new Item(component, matrix, alpha), layer, order);
            else if (component is RectMask { Enabled: true } found)
                mask = found;
        }

        // Added after the node's own graphics, so the mask clips the children but not them.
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
        // The index makes each key unique, so ties keep tree order. A negative order works too:
        // order -1 with index 5 adds -16,777,211, whose low 24 bits are still 5.
        _keys.Add(((long)layer << 60) + ((long)order << IndexBits) + _items.Count);
        _items.Add(item);
    }

    public readonly record struct Item(Component Source, Matrix3x2 Matrix, float Alpha, bool EndsMask = false);
}

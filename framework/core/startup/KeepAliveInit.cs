/*
 * Takes the marked classes in ascending Order, finds or creates the node of each, and adds the
 * component there. The work is synchronous, so the returned task is already complete.
 */
namespace Plomby.Framework.Core.Startup;

/// <summary>Attaches every keep-alive component to its node, unless the stage has one of its class already.</summary>
[AfterInitializer(Order = 10)]
public sealed class KeepAliveInit : IStartInitializer
{
    public Task Initialize()
    {
        foreach (var (marked, marker) in InitHelper.MarkedWith<KeepAliveAttribute>().OrderBy(marked => marked.Marker.Order))
        {
            var (type, node) = (marked.Class, NodeFor(marker));
            // The search covers hidden nodes and counts derived classes as a match. NodeFor has
            // run by now, so the node exists even if nothing is added.
            if (!Stage.Current.Root.GetInTree<Component>(includeHidden: true).Any(type.IsInstanceOfType))
                node.Add(type);
        }

        return Task.CompletedTask;
    }

    private static Node NodeFor(KeepAliveAttribute marker)
    {
        var parent = Scenes.Find(marker.ParentNodeName)
            ?? throw new InvalidOperationException($"No active node is named '{marker.ParentNodeName}'.");
        if (marker.NodeName == marker.ParentNodeName)
            return parent;
        return parent.Find(marker.NodeName) ?? Node.Create(marker.NodeName, parent).Stretch();
    }
}

namespace Plomby.Framework.Core.Startup;

/// <summary>Marks a component that start-up attaches to a persistent node, where it runs until the game quits.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class KeepAliveAttribute(string nodeName, string parentNodeName, int order) : Attribute
{
    /// <summary>The name of the persistent root.</summary>
    public const string Root = "KeepAliveObj";

    public KeepAliveAttribute() : this(Root, Root, 0)
    {
    }

    /// <summary>The node that carries the component: a child of the parent, or the parent itself if named alike.</summary>
    public string NodeName { get; set; } = nodeName;

    public string ParentNodeName { get; set; } = parentNodeName;

    public int Order { get; set; } = order;
}

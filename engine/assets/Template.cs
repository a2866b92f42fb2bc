namespace Plomby.Engine.Assets;

/// <summary>A recipe for a node tree, known by its address.</summary>
public sealed class Template(string name, Func<Node> build, string? label = null)
{
    public string Name { get; } = name;

    public string? Label { get; } = label;

    /// <summary>A fresh tree, named after the template and not yet on the stage: no hook has run.</summary>
    public Node Build()
    {
        var tree = build();
        tree.Name = Name;
        return tree;
    }

    /// <summary>
    /// Puts a fresh tree under <paramref name="parent"/>, or into the scene as a root. Its creation and enable hooks
    /// have run when this returns, provided that it is active.
    /// </summary>
    public Node Instantiate(Node? parent = null)
    {
        var tree = Build();
        tree.SetParent(parent, keepWorld: false);
        return tree;
    }
}

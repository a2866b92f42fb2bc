using System.Collections.Immutable;

namespace Plomby.Engine.Nodes;

/// <summary>
/// An element of the scene tree: a named rectangle with components and children. A new node is detached; its components
/// come to life when it joins the stage through <see cref="SetParent"/>.
/// </summary>
public sealed partial class Node(string name)
{
    private CancellationTokenSource? _lifetime;
    private bool _active = true;

    /// <summary>Raised at the end of the frame in which the node is destroyed, whether or not it was ever active.</summary>
    public event Action? Destroyed;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>Null for a detached node. The parent of a scene's root is <see cref="Stage.Root"/>.</summary>
    public Node? Parent { get; private set; }

    /// <summary>A snapshot, safe to walk while children come and go. Destroyed children leave it at once.</summary>
    public ImmutableArray<Node> Children { get; private set; } = [];

    public int ChildCount => Children.Length;

    /// <summary>The node's own switch; see also <see cref="IsActiveInTree"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is on the stage, and it and all of its ancestors are active.</summary>
    public bool IsActiveInTree => Stage is not null;

    /// <summary>True from the call of <see cref="Destroy"/> on this node or an ancestor.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node's destruction completes.</summary>
    public CancellationToken Lifetime => (_lifetime ??= new CancellationTokenSource()).Token;

    /// <summary>The place among the siblings; later ones are drawn on top. Setting it clamps the index.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || IsDestroyed)
                return;

            var others = Parent.Children.Remove(this);
            Parent.Children = others.Insert(Math.Clamp(value, 0, others.Length), this);
            InvalidateLayout();
        }
    }

    /// <summary>The names from the scene's root down to this node, joined by slashes.</summary>
    public string Path => Parent is { IsStageRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>The stage, for as long as the node is active in its tree.</summary>
    internal Stage? Stage { get; private set; }

    internal bool IsPersistent { get; set; }

    internal bool IsStageRoot { get; private init; }

    /// <summary>A new empty node on the stage: under <paramref name="parent"/>, or a root of the scene.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorld: false);
        return node;
    }

    /// <summary>Makes the node the last child of <paramref name="parent"/>, or with null a root of the scene.</summary>
    /// <param name="keepWorld">Keep position, size and turn on the screen, rather than the local values.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Stage.Current.Root;
        if (IsDestroyed || parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot become a child of its own descendant.");

        var placement = keepWorld && Parent is not null ? CapturePlacement() : (Placement?)null;
        LeaveParent();
        Parent = parent;
        parent.Children = parent.Children.Add(this);
        if (placement is { } kept)
            RestorePlacement(kept);

        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshActivity();
        InvalidateLayout();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "Canvas/Dialog", hidden or not; null when there is none.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that the template guarantees.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>This node and everything below it, parents before their children.</summary>
    public IEnumerable<Node> Tree(bool includeHidden = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.ChildCount - 1; i >= 0; i--)
            {
                if (includeHidden || node.Children[i].Active)
                    pending.Push(node.Children[i]);
            }
        }
    }

    /// <summary>A copy of this tree under <paramref name="parent"/>; see <see cref="NodeCloner"/> for what is copied.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = NodeCloner.Copy(this);
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }

    /// <summary>
    /// Takes the tree off the stage and disables its components at once. Their destroy hooks, <see cref="Lifetime"/> and
    /// <see cref="Destroyed"/> follow at the end of the frame. The tree stays readable.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = Tree().ToArray();
        foreach (var node in doomed)
            node.IsDestroyed = true;

        LeaveParent();
        RefreshActivity();
        Stage.Current.Lifecycle.Doom(doomed);
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(Stage stage) => new("Stage") { SizeDelta = Screen.Size, IsStageRoot = true, Stage = stage };

    internal void FinishDestruction()
    {
        foreach (var component in Components)
            component.FinishDestruction();

        Log.Guard(static source => source.Cancel(), _lifetime ??= new CancellationTokenSource());
        foreach (var listener in Delegate.EnumerateInvocationList(Destroyed))
            Log.Guard(listener);
        Destroyed = null;
    }

    internal void InvalidatePicture() => Stage?.InvalidatePicture();

    internal void InvalidateLayout() => Stage?.InvalidateLayout();

    private void LeaveParent()
    {
        InvalidateLayout();
        Parent?.Children = Parent.Children.Remove(this);
    }

    private void RefreshActivity()
    {
        var stage = _active && !IsDestroyed ? Parent?.Stage : null;
        if (stage == Stage)
            return;

        (stage ?? Stage)!.InvalidateLayout();

        // The whole tree changes state before the first hook runs, so that hooks see a consistent tree.
        var affected = new List<Component>();
        foreach (var node in Tree(includeHidden: false))
        {
            node.Stage = stage;
            affected.AddRange(node.Components);
        }

        Component.Refresh(affected);
    }
}

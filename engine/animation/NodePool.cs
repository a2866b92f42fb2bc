namespace Plomby.Engine.Animation;

/// <summary>Keeps hidden nodes for use again, so that a frequent effect is built only once.</summary>
public sealed class NodePool(Func<Node> create, int mostIdle = int.MaxValue)
{
    private readonly List<Node> _idle = [];

    public int IdleCount => _idle.Count(node => !node.IsDestroyed);

    /// <summary>Shows and returns an idle node, or a new one.</summary>
    public Node Take()
    {
        _idle.RemoveAll(static node => node.IsDestroyed);
        var node = _idle.Count > 0 ? _idle[^1] : create();
        _idle.Remove(node);
        node.Active = true;
        return node;
    }

    /// <summary>Hides a node and keeps it, or destroys it when the pool is full.</summary>
    public void Return(Node node)
    {
        if (node.IsDestroyed || _idle.Contains(node))
            return;

        node.Active = false;
        if (IdleCount < mostIdle)
            _idle.Add(node);
        else
            node.Destroy();
    }

    /// <summary>Destroys the idle nodes; those in use are left alone.</summary>
    public void Clear()
    {
        _idle.ForEach(static node => node.Destroy());
        _idle.Clear();
    }
}

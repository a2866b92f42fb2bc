namespace Plomby.Engine.Nodes;

/// <summary>Runs the hooks of a stage's components, in order of creation.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _components = [];

    /// <summary>Those of <see cref="_components"/> that have not started, in the same order: most have, on a screen at rest.</summary>
    private readonly List<Component> _unstarted = [];
    private readonly Queue<Node> _doomedNodes = new();
    private readonly Queue<Component> _doomedComponents = new();

    public void Add(Component component)
    {
        _components.Add(component);
        _unstarted.Add(component);
    }

    public void Doom(Component component) => _doomedComponents.Enqueue(component);

    public void Doom(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            _doomedNodes.Enqueue(node);
    }

    /// <summary>Starts the components that are due, but not those that they create. Tells whether there were any.</summary>
    public bool StartWaiting()
    {
        var any = false;
        for (int i = 0, count = _unstarted.Count; i < count; i++)
        {
            if (_unstarted[i] is { HasStarted: false, IsRunning: true } component)
            {
                component.RunStart();
                any = true;
            }
        }

        if (any)
            _unstarted.RemoveAll(static component => component.HasStarted);
        return any;
    }

    public void Update(FrameClock clock)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { HasStarted: true, IsRunning: true, HasNoUpdate: false } component)
                clock.RunOnBeat(component.Pace, static component => component.RunUpdate(), component);
        }
    }

    public void LateUpdate(FrameClock clock)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { HasStarted: true, IsRunning: true, HasNoLateUpdate: false } component)
                clock.RunOnBeat(component.Pace, static component => component.RunLateUpdate(), component);
        }
    }

    /// <summary>Tells the components of active nodes: the scene's first, then the persistent ones.</summary>
    public void Notify(Action<Component> notification)
    {
        foreach (var component in _components.OrderBy(component => IsPersistent(component.Node)).ToArray())
        {
            if (!component.IsDestroyed && component.Node.IsActiveInTree)
                Log.Guard(notification, component);
        }
    }

    public void FinishDestruction()
    {
        while (_doomedNodes.Count + _doomedComponents.Count > 0)
        {
            while (_doomedComponents.TryDequeue(out var component))
                component.FinishDestruction();
            while (_doomedNodes.TryDequeue(out var node))
                node.FinishDestruction();
            _components.RemoveAll(static component => component.IsDestroyed);
            _unstarted.RemoveAll(static component => component.IsDestroyed);
        }
    }

    private static bool IsPersistent(Node node) =>
        node.Parent is { IsStageRoot: false } parent ? IsPersistent(parent) : node.IsPersistent;
}

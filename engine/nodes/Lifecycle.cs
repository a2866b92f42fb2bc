namespace Plomby.Engine.Nodes;

/// <summary>Runs the hooks of a stage's components, in order of creation.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _components = [];

    /// <summary>Those of <see cref="_components"/> that have not started, in the same order: most have, on a screen at rest.</summary>
    private readonly List<Component> _unstarted = [];

    /// <summary>
    /// Those of <see cref="_components"/> not yet found to leave the hook as it is, in the same order: on a screen at rest
    /// most have no hook of either kind, and a step need not look at them again.
    /// </summary>
    private readonly List<Component> _updating = [], _lateUpdating = [];

    /// <summary>Whether a component has come or begun to run since <see cref="_unstarted"/> was last looked through.</summary>
    private bool _mayStart;

    private readonly Queue<Node> _doomedNodes = new();
    private readonly Queue<Component> _doomedComponents = new();

    public void Add(Component component)
    {
        _components.Add(component);
        _unstarted.Add(component);
        _updating.Add(component);
        _lateUpdating.Add(component);
        _mayStart = true;
    }

    /// <summary>A component that has not started has begun to run: the next look for components to start finds it.</summary>
    public void NoteRunning() => _mayStart = true;

    public void Doom(Component component) => _doomedComponents.Enqueue(component);

    public void Doom(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            _doomedNodes.Enqueue(node);
    }

    /// <summary>Starts the components that are due, but not those that they create. Tells whether there were any.</summary>
    /// <remarks>
    /// Those that wait on a screen at rest are on hidden nodes; they are looked through again only once one of them may
    /// have begun to run.
    /// </remarks>
    public bool StartWaiting()
    {
        if (!_mayStart)
            return false;

        _mayStart = false;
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

    public void Update(FrameClock clock) =>
        RunHooks(_updating, clock, static component => component.RunUpdate(), static component => component.HasNoUpdate);

    public void LateUpdate(FrameClock clock) => RunHooks(
        _lateUpdating, clock, static component => component.RunLateUpdate(), static component => component.HasNoLateUpdate);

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
            _updating.RemoveAll(static component => component.IsDestroyed);
            _lateUpdating.RemoveAll(static component => component.IsDestroyed);
        }
    }

    /// <summary>Runs one kind of hook of those due on this step, and lets go of those that turned out to leave it as it is.</summary>
    private static void RunHooks(List<Component> components, FrameClock clock, Action<Component> hook, Predicate<Component> lacksIt)
    {
        var anyLacking = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true, IsRunning: true } component)
            {
                clock.RunOnBeat(component.Pace, hook, component);
                anyLacking |= lacksIt(component);
            }
        }

        if (anyLacking)
            components.RemoveAll(lacksIt);
    }

    private static bool IsPersistent(Node node) =>
        node.Parent is { IsStageRoot: false } parent ? IsPersistent(parent) : node.IsPersistent;
}

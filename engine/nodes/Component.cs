namespace Plomby.Engine.Nodes;

/// <summary>A behaviour or a look attached to a node. An exception in a hook is logged, and the frame goes on.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _registered;
    private bool _created;
    private bool _removed;
    private bool _finished;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => Node.Lifetime;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (!Change.Apply(ref _enabled, value) || _node is null)
                return;

            _node.InvalidateLayout();
            SyncRunning();
        }
    }

    /// <summary>
    /// How often its update hooks run. At a slower pace than every step, <see cref="Time.Delta"/> in them is the time since
    /// their last beat.
    /// </summary>
    public Pace Pace { get; set; } = Pace.EveryStep;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _removed || _node is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }

    /// <summary>Whether its type was found to keep the update hook that does nothing; most components of a screen do.</summary>
    internal bool HasNoUpdate { get; private set; }

    /// <inheritdoc cref="HasNoUpdate"/>
    internal bool HasNoLateUpdate { get; private set; }

    private bool IsOnStage => !_removed && _node is { IsActiveInTree: true };

    /// <summary>Removes only this component from its node.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed)
            return;

        _removed = true;
        Node.Remove(this);
        SyncRunning();
        Stage.Current.Lifecycle.Doom(this);
    }

    /// <summary>Runs once, as soon as the node is active. A template's whole tree exists by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once before the first update, in order of creation, with layout resolved.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Left as it is here, it does nothing, and is not called again.</summary>
    protected virtual void OnUpdate() => HasNoUpdate = true;

    /// <inheritdoc cref="OnUpdate"/>
    protected virtual void OnLateUpdate() => HasNoLateUpdate = true;

    /// <summary>Runs when the component is switched off, and when its node is hidden or destroyed.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs at the end of the frame of its destruction, provided that the creation hook has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Asks for a new frame to be drawn.</summary>
    protected void Repaint() => _node?.InvalidatePicture();

    /// <summary>Stores a value that affects the picture.</summary>
    protected void Repaint<T>(ref T storage, T value)
    {
        if (Change.Apply(ref storage, value))
            Repaint();
    }

    /// <summary>Stores a value that affects layout.</summary>
    protected void Reshape<T>(ref T storage, T value)
    {
        if (Change.Apply(ref storage, value))
            _node?.InvalidateLayout();
    }

    /// <summary>Runs the hooks that are due after the components' nodes were shown or hidden.</summary>
    internal static void Refresh(List<Component> components)
    {
        foreach (var component in components)
            component.Register();

        foreach (var component in components)
        {
            component.EnsureCreated();
            component.SyncRunning();
        }
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} already has a node.");

    internal void EnsureCreated()
    {
        if (_created || !IsOnStage)
            return;

        _created = true;
        Log.Guard(static self => self.OnCreate(), this);
        SyncRunning();
    }

    internal void RunStart()
    {
        HasStarted = true;
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void RunUpdate() => Log.Guard(static self => self.OnUpdate(), this);

    internal void RunLateUpdate() => Log.Guard(static self => self.OnLateUpdate(), this);

    internal void FinishDestruction()
    {
        if (_created && Change.Apply(ref _finished, true))
            Log.Guard(static self => self.OnDestroy(), this);
    }

    private void Register()
    {
        if (IsOnStage && Change.Apply(ref _registered, true))
            Node.Stage!.Lifecycle.Add(this);
    }

    private void SyncRunning()
    {
        var shouldRun = _created && _enabled && IsOnStage;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !HasStarted)
            Node.Stage!.Lifecycle.NoteRunning();
        if (shouldRun)
            Log.Guard(static self => self.OnEnable(), this);
        else
            Log.Guard(static self => self.OnDisable(), this);
    }
}

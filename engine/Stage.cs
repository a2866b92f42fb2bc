using SkiaSharp;

namespace Plomby.Engine;

/// <summary>
/// One running game: its node tree, its clocks and its frame. A host creates it, feeds <see cref="Input"/>, calls
/// <see cref="Step"/> sixty times a second and draws. Game code reaches it through static fronts such as
/// <see cref="Time"/>, <see cref="Wait"/> and <see cref="App"/>.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly MainThreadContext _context = new();
    private readonly List<IFrameSystem> _systems = [];
    private readonly Renderer _renderer = new();
    private bool _layoutIsStale;
    private bool _isStale = true;
    private long _sharpensAt = long.MaxValue;

    /// <summary>Becomes <see cref="Current"/>, and makes the calling thread the main thread.</summary>
    public Stage(StageOptions options)
    {
        _current = this;
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Content = new ContentIndex(options.ContentFolder);
        Preferences = new PreferenceFile(Path.Combine(options.DataFolder, "preferences.json"));
        Services[typeof(AudioMixer)] = new AudioMixer(Path.Combine(options.ContentFolder, "audio"));
        Root = Node.CreateRoot(this);
        Input = new PointerInput(this);
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public StageOptions Options { get; }

    /// <summary>The canvas-sized node that holds the scene and the persistent roots.</summary>
    public Node Root { get; }

    public PointerInput Input { get; }

    public TemplateCatalog Templates { get; } = new();

    /// <summary>Where the canvas was last drawn.</summary>
    public Viewport Viewport { get; private set; } = Viewport.Fit(Screen.Width, Screen.Height);

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>, or would now come out sharper.</summary>
    public bool NeedsDraw => HasChanged || Time.Frame >= _sharpensAt;

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>; coming out sharper is no change.</summary>
    public bool HasChanged => _isStale;

    /// <summary>Whether the last step itself changed anything visible, whatever earlier steps left undrawn.</summary>
    public bool ChangedInStep { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>As the last notices said: the game has the player's attention, and is not sent away.</summary>
    private (bool Focused, bool Paused) _presence = (true, false);

    internal Random Random { get; }
    internal Random VisualRandom { get; } = new(1);
    internal ContentIndex Content { get; }
    internal PreferenceFile Preferences { get; }
    internal FrameClock Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal WaitQueue Waits { get; } = new();
    internal WaitQueue EndOfFrameWaits { get; } = new();
    internal Dictionary<Type, object> Services { get; } = [];

    /// <summary>Advances the game by one fixed step.</summary>
    public void Step()
    {
        ChangedInStep = false;
        Time.Advance();
        Input.Dispatch();
        _context.RunPosted();
        StartNewComponents();
        Lifecycle.Update(Time);
        AdvanceSystems();
        Waits.Poll();
        StartNewComponents();
        Lifecycle.LateUpdate(Time);
        EndOfFrameWaits.Poll();
        Lifecycle.FinishDestruction();
        ResolveLayout();
        Preferences.BeginSave();
    }

    /// <summary>Draws everything, however long that takes, over what the canvas holds or over a backdrop.</summary>
    /// <param name="backdrop">Filling the viewport beneath everything, unless an opaque picture hides all of it.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, SKColor? backdrop = null)
    {
        ResolveLayout();
        _renderer.Draw(Root, canvas, viewport, Time.Frame, backdrop);
        (Viewport, _isStale, _sharpensAt) = (viewport, false, _renderer.SharpensAt);
    }

    /// <summary>
    /// Draws a frame that has to be on time: only the areas that changed since the last refresh, and a large picture
    /// blurred until a worker has rasterised it.
    /// </summary>
    /// <param name="afresh">Whether the canvas has lost the pixels of the last refresh.</param>
    /// <returns>The areas of pixels drawn again, valid until the next refresh; none when nothing changed.</returns>
    public IReadOnlyList<SKRectI> Refresh(SKCanvas canvas, Viewport viewport, SKColor backdrop, bool afresh)
    {
        ResolveLayout();
        var areas = _renderer.Refresh(Root, canvas, viewport, Time.Frame, backdrop, afresh);
        (Viewport, _isStale, _sharpensAt) = (viewport, false, _renderer.SharpensAt);
        return areas;
    }

    /// <summary>Draws a tree that is not on the stage, as its template built it: none of its hooks has run.</summary>
    public void DrawDetached(Node tree, SKCanvas canvas, Viewport viewport)
    {
        var frame = new Node("Frame") { SizeDelta = Screen.Size };
        tree.SetParent(frame, keepWorld: false);
        LayoutGroup.ResolveTree(frame);
        _renderer.Draw(frame, canvas, viewport, Time.Frame);
    }

    public void SetFocus(bool focused)
    {
        _presence.Focused = focused;
        Lifecycle.Notify(component => component.OnApplicationFocus(focused));
    }

    public void SetPaused(bool paused)
    {
        _presence.Paused = paused;
        Lifecycle.Notify(component => component.OnApplicationPause(paused));
        Preferences.Save();
    }

    /// <summary>The ordinary way out: focus, pause and quit notifications, then the destruction of everything.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;

        // A game that was already sent away is not told so twice.
        if (_presence.Focused)
            SetFocus(false);
        if (!_presence.Paused)
            SetPaused(true);
        IsQuitting = true;
        Lifecycle.Notify(component => component.OnApplicationQuit());
        DestroyRoots(persistent: false);
        DestroyRoots(persistent: true);
        Preferences.Save();
    }

    public void Dispose()
    {
        foreach (var service in Services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();

        Preferences.Save();
        _renderer.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    /// <summary>Brings every layout group up to date now, rather than at the end of the step.</summary>
    public void ResolveLayout()
    {
        if (!_layoutIsStale)
            return;

        LayoutGroup.ResolveTree(Root);
        _layoutIsStale = false;
    }

    internal void InvalidatePicture() => _isStale = ChangedInStep = true;

    /// <inheritdoc cref="Image.Prepare"/>
    internal void Prepare(Image image) => _renderer.Prepare(image);

    internal void InvalidateLayout() => _isStale = ChangedInStep = _layoutIsStale = true;

    internal void AddSystem(IFrameSystem system) => _systems.Add(system);

    internal void DestroyRoots(bool persistent)
    {
        foreach (var root in Root.Children.Where(root => root.IsPersistent == persistent))
            root.Destroy();

        Lifecycle.FinishDestruction();
    }

    private void StartNewComponents()
    {
        do
            ResolveLayout();
        while (Lifecycle.StartWaiting());
    }

    private void AdvanceSystems()
    {
        for (var i = 0; i < _systems.Count; i++)
            Log.Guard(static system => system.Advance(), _systems[i]);
    }
}

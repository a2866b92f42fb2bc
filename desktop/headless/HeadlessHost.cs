using Plomby.Desktop.Launch;
using Plomby.Desktop.Window;
using SkiaSharp;

namespace Plomby.Desktop.Headless;

/// <summary>
/// Runs the same frames as the window on a virtual clock, as fast as it can, and draws only on request. A frame is one step of
/// 1/60 s, or, with <see cref="UnevenFrames"/>, as many steps as the window's pacing gives a frame of that length.
/// </summary>
public sealed class HeadlessHost : IPlatform, IDisposable
{
    private readonly List<Uri> _openedUrls = [];
    private readonly UnevenFrames? _unevenFrames;
    private readonly FramePacer? _pacer;
    private bool _quitRequested;
    private bool _isStepping;

    public HeadlessHost(LaunchOptions options, DateTimeOffset now, UnevenFrames? unevenFrames = null)
    {
        Clock = new(now);
        Session = new(options, options.LoadSettings(), this, Clock);
        if (unevenFrames is null)
            return;

        _unevenFrames = unevenFrames;
        _pacer = new FramePacer(Clock);
    }

    public VirtualClock Clock { get; }

    public GameSession Session { get; }

    /// <summary>The addresses that the game would have handed to the system.</summary>
    public IReadOnlyList<Uri> OpenedUrls => _openedUrls;

    /// <summary>Runs one frame, and tells how many steps it ran; nothing happens once the game has quit.</summary>
    public int Step()
    {
        if (_isStepping)
            throw new InvalidOperationException("A step cannot be run from within a step.");
        if (Session.Stage.IsQuitting)
            return 0;

        var steps = 1;
        if (_pacer is null)
        {
            // The ticks of a second are not divisible by its steps; this way sixty steps still make exactly one second.
            Clock.Advance(TimeSpan.FromTicks(TicksAt(Time.Frame + 1) - TicksAt(Time.Frame)));
        }
        else
        {
            Clock.Advance(_unevenFrames!.Next());
            steps = _pacer.TakeDueSteps();
        }

        _isStepping = true;
        for (var left = steps; left > 0 && !_quitRequested; left--)
            Session.Stage.Step();
        _isStepping = false;
        if (_quitRequested)
            Session.Stage.Quit();
        return steps;

        static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / Time.StepsPerSecond;
    }

    /// <summary>The present picture, one pixel to a canvas unit.</summary>
    public SKBitmap Capture()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(picture.Info, picture.GetPixels());
        var canvas = surface.Canvas;
        var viewport = Viewport.Fit(picture.Width, picture.Height);
        Session.Draw(canvas, viewport);
        return picture;
    }

    public void Dispose() => Session.Dispose();

    void IPlatform.OpenUrl(Uri address) => _openedUrls.Add(address);

    void IPlatform.RequestQuit() => _quitRequested = true;
}

using Plomby.Desktop.Launch;
using SkiaSharp;

namespace Plomby.Desktop.Headless;

/// <summary>Runs the same frames as the window on a virtual clock, as fast as it can, and draws only on request.</summary>
public sealed class HeadlessHost : IPlatform, IDisposable
{
    private readonly List<Uri> _openedUrls = [];
    private bool _quitRequested;
    private bool _isStepping;

    public HeadlessHost(LaunchOptions options, DateTimeOffset now)
    {
        Clock = new(now);
        Session = new(options, options.LoadSettings(), this, Clock);
    }

    public VirtualClock Clock { get; }

    public GameSession Session { get; }

    /// <summary>The addresses that the game would have handed to the system.</summary>
    public IReadOnlyList<Uri> OpenedUrls => _openedUrls;

    /// <summary>Runs one step; nothing happens once the game has quit.</summary>
    public void Step()
    {
        if (_isStepping)
            throw new InvalidOperationException("A step cannot be run from within a step.");
        if (Session.Stage.IsQuitting)
            return;

        // The ticks of a second are not divisible by its steps; this way sixty steps still make exactly one second.
        Clock.Advance(TimeSpan.FromTicks(TicksAt(Time.Frame + 1) - TicksAt(Time.Frame)));
        _isStepping = true;
        Session.Stage.Step();
        _isStepping = false;
        if (_quitRequested)
            Session.Stage.Quit();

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

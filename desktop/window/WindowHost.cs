/*
 * Hosts the game session in one window and drives it from a single loop. Each pass sleeps until a
 * step is due, hands the waiting SDL events to the stage's input, runs the due steps and draws at
 * most once for them. Events also set the focus, minimised and stale-pixel flags, which decide
 * whether the game is paused and how much is repainted. Quitting only sets a flag, so the loop
 * ends in its own time and then calls Stage.Quit.
 */
using System.Runtime.InteropServices;
using Plomby.Desktop.Launch;
using Plomby.Framework.Core;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Plomby.Desktop.Window;

/// <summary>Runs the game in a native window: takes events, steps, draws what has changed, and sleeps.</summary>
internal sealed unsafe class WindowHost : IPlatform, IDisposable
{
    private const string IconSprite = "window_icon";
    private const int MinimisedWakeMilliseconds = 250;

    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly RestingSpell _rest = new();
    private readonly SKRectI[] _whole = new SKRectI[1];
    private readonly SdlWindow _window;
    private readonly GameSession _session;
    private AudioOutput? _audio;
    private SKCanvas? _lastCanvas;
    private bool _isUp;
    /// <summary>
    /// Volatile because signal handlers set it on another thread while the loop reads it.
    /// </summary>
    private volatile bool _quitRequested;
    private bool _isFocused = true;
    private bool _isMinimised;
    private bool _pixelsAreStale = true;

    private WindowHost(LaunchOptions options, Settings settings, SdlWindow window)
    {
        _window = window;
        _session = new(options, settings, this, new TrustedClock());
    }

    private Stage Stage => _session.Stage;

    public static void Run(LaunchOptions options)
    {
        // The data folder is touched last, so that a start that fails leaves nothing behind.
        var settings = options.LoadSettings();
        // Set before the window is created, since a failure there throws a message taken from
        // LaunchText.
        LaunchText.Language = settings.Language;
        using var log = new ConsoleLog(settings.Development ? LogLevel.Debug : LogLevel.Warning);
        using var window = new SdlWindow(settings.Renderer);
        // Disposal runs in reverse order: the signal handlers go first, then this host, and only
        // then the window it draws in.
        using var host = new WindowHost(options, settings, window);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, host.OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, host.OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, host.OnSignal);
        host.Open();
        host.Loop();
    }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The system could not open {address}: {SDL_GetError()}");
    }

    public void RequestQuit() => _quitRequested = true;

    public void Dispose()
    {
        // The sound stream closes first, as its callback reads a mixer that came from the
        // session's services.
        _audio?.Dispose();
        _session.Dispose();
    }

    private void Open()
    {
        AssetLoader.Warm(AssetLoader.Atlas(WarmUp.SplashAtlas));
        _session.Start();
        Log.Info($"Drawing with {_window.Surface.GetType().Name}");
    }

    private void Loop()
    {
        while (!_quitRequested)
        {
            SleepAndTakeEvents();
            var steps = _pacer.TakeDueSteps();
            // The due steps have already been taken from the pacer, so those that pass while
            // minimised are dropped and not made up on return.
            if (_isMinimised || steps == 0)
                continue;

            while (steps-- > 0 && !_quitRequested)
            {
                Stage.Step();
                _rest.Stepped(Time.IsBeat(Pace.Breathing), Stage.ChangedInStep);
            }

            _window.DeliverText(Stage.Input.TypingTarget is not null);
            if (Stage.NeedsDraw || _pixelsAreStale)
                Draw();
        }

        Stage.Quit();
    }

    private void SleepAndTakeEvents()
    {
        // A null event makes SDL wait without taking anything off the queue, so the poll below
        // still finds what ended the wait. At rest the wait is rounded up, 12.3 ms to 13, so as
        // not to wake before the beat. The plain delay is not cut short by input, which is
        // acceptable because it lasts no longer than one step.
        if (_isMinimised)
            SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);
        else if (_rest.IsResting && _pacer.UntilStep(_rest.StepsAhead(Time.Frame)) is { Ticks: > 0 } beat)
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(beat.TotalMilliseconds));
        else if (_pacer.UntilNextStep is { Ticks: > 0 } rest)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Even an event that Handle ignores ends the rest, and the loop wakes for every step
            // until enough quiet ones have passed.
            _rest.Disturb();
            Handle(next);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                RequestQuit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Stage.Input.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.Input.Press(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.Input.Release(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Stage.Input.Wheel(e.wheel.y);
                break;
            // Holding Escape counts once, whereas a held Backspace goes on deleting.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                Stage.Input.Escape();
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Stage.Input.Backspace();
                break;
            case SDL_EVENT_TEXT_INPUT:
                Stage.Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetPresence(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED, _isMinimised);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPresence(_isFocused, e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED:
                _pixelsAreStale = true;
                break;
        }
    }

    /// <summary>The game counts as paused, as one sent to the background would, while it is unfocused or minimised.</summary>
    private void SetPresence(bool focused, bool minimised)
    {
        // Must be read before the fields are overwritten. Losing focus and then being minimised is
        // one absence: the stage is told at the first event only.
        var wasAway = !_isFocused || _isMinimised;
        (_isFocused, _isMinimised) = (focused, minimised);
        // Sound follows minimising alone, so a window that is visible but unfocused pauses the
        // stage and keeps its sound device running.
        _audio?.SetPaused(minimised);

        var isAway = !focused || minimised;
        if (isAway == wasAway)
            return;

        Stage.SetFocus(!isAway);
        Stage.SetPaused(isAway);
    }

    private void Draw()
    {
        if (!_isUp)
            _window.Show();
        // Returning here leaves _pixelsAreStale as it was, so a pending full repaint is not lost.
        if (_window.Surface.BeginFrame() is not { } canvas)
            return;

        var size = canvas.DeviceClipBounds.Size;
        var viewport = Viewport.Fit(size.Width, size.Height);
        var hasScene = Stage.Root.ChildCount > 0;
        // Painting only the differences needs last frame's pixels to be intact, which fails if the
        // window was exposed or resized, the surface does not keep them, or a new canvas shows
        // that it was rebuilt.
        var afresh = !hasScene || _pixelsAreStale || !_window.Surface.KeepsPixels || canvas != _lastCanvas;
        _whole[0] = SKRectI.Create(size);
        IReadOnlyList<SKRectI> changed = _whole;
        if (!hasScene)
        {
            SeaPainter.Paint(canvas, size);
        }
        else
        {
            if (afresh)
                SeaPainter.PaintAround(canvas, size, viewport.Pixels);
            // After a full repaint the returned areas are ignored and the whole window is
            // presented.
            var drawn = _session.Refresh(canvas, viewport, afresh);
            if (!afresh)
                changed = drawn;
        }

        // A frame in which nothing turned out different costs the display nothing either.
        if (changed.Count > 0)
            _window.Surface.Present(changed);
        (_pixelsAreStale, _lastCanvas) = (!hasScene, canvas);
        // Until there is a scene, only the sea is painted and the pixels stay marked stale, so
        // later passes keep drawing and this start-up work waits.
        if (hasScene && !_isUp)
            OnFirstPicture();
    }

    /// <summary>Does what could wait until the player has something to look at.</summary>
    private void OnFirstPicture()
    {
        _isUp = true;
        Log.Info(GameSession.FirstPictureLine);
        _audio = new(App.Service<AudioMixer>());
        _window.SetIcon(AssetLoader.Sprite(IconSprite)!);
        WarmUp.Start().Forget();
    }

    /// <summary>
    /// Pointer events come in window units, so they are scaled to pixels first: at a density of 2,
    /// (100, 50) becomes (200, 100) before the viewport maps it.
    /// </summary>
    private Vector2 ToCanvas(float x, float y) => Stage.Viewport.ToCanvas(new Vector2(x, y) * _window.PixelDensity);

    private void OnSignal(PosixSignalContext signal)
    {
        // Cancelling stops the runtime from ending the process at once, which leaves the loop time
        // to quit the stage and dispose everything.
        signal.Cancel = true;
        RequestQuit();
    }
}

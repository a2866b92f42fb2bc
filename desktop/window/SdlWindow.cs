using Plomby.Desktop.Launch;
using Plomby.Framework.Core;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plomby.Desktop.Window;

/// <summary>The native window and the surface that draws into it.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const string Title = "Plomby";
    private const float Shape = (float)Screen.Width / Screen.Height;
    private const float ShareOfDisplay = 0.9f;
    private const int LeastHeight = 320;
    private const int IconSide = 128;

    private SDL_Window* _window;

    /// <summary>Creates the window hidden; it shows with its first picture.</summary>
    public SdlWindow(RendererSetting renderer)
    {
        StartVideo();
        Surface = TryOpenGl(renderer) ?? OpenInSoftware();
        SDL_SetWindowMinimumSize(_window, (int)(LeastHeight * Shape), LeastHeight);
    }

    public IWindowSurface Surface { get; }

    /// <summary>Pixels to each of the units that pointer events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>Text events are off unless wanted, since they can bring up an input method or a keyboard on the screen.</summary>
    public void DeliverText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(_window))
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public void SetIcon(Sprite sprite)
    {
        using var picture = new SKBitmap(IconSide, IconSide);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            sprite.DrawInto(canvas, picture.Info.Rect);
        }

        var icon = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using var pixels = picture.PeekPixels();
        pixels.ReadPixels(new(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Looking for a compositor where none is announced only prints a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display the library falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException(LaunchText.Get("start_no_display"));
    }

    private static SDL_Window* Create(SDL_WindowFlags extraFlags)
    {
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        SDL_Rect display;
        var fitting = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Math.Min(display.h, display.w / Shape) * ShareOfDisplay
            : 0;

        // A multiple of 16 has a whole width, which leaves no sliver of margin.
        var height = Math.Max(LeastHeight, (int)fitting / 16 * 16);
        return SDL_CreateWindow(Title, (int)(height * Shape), height, flags | extraFlags);
    }

    private IWindowSurface? TryOpenGl(RendererSetting renderer)
    {
        var hardwareOnly = renderer == RendererSetting.Auto;
        if (renderer == RendererSetting.Software || (hardwareOnly && !OpenGlSurface.MayHaveHardware))
            return null;

        OpenGlSurface.RequestFormat();
        _window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is null)
            return null;

        var surface = OpenGlSurface.TryCreate(_window, hardwareOnly);
        if (surface is null)
            SDL_DestroyWindow(_window);
        return surface;
    }

    private SoftwareSurface OpenInSoftware()
    {
        _window = Create(0);
        return _window is null ? throw new LaunchException(LaunchText.Get("start_no_window", SDL_GetError())) : new(_window);
    }
}

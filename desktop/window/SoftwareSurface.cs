/*
 * Lets Skia draw on the processor into the memory SDL gives for the window. BeginFrame fetches
 * that memory and calls Wrap when its address or size has changed; Present then sends only the
 * changed areas to the display. In an unusual pixel format Skia draws into _copy instead, and
 * Present first blits those areas across.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plomby.Desktop.Window;

/// <summary>Draws straight into the window's memory, or through a copy when the display has an unusual pixel format.</summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private readonly SDL_Window* _window;
    private (nint Pixels, int Width, int Height) _wrapped;
    private SDL_Surface* _copy;
    private SKSurface? _surface;

    public SoftwareSurface(SDL_Window* window)
    {
        _window = window;

        // Where the system can show plain memory, going through a texture would load the very driver that was turned down.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public bool KeepsPixels => true;

    public SKCanvas? BeginFrame()
    {
        var target = SDL_GetWindowSurface(_window);
        if (target is null)
            return null;
        if (_wrapped != (target->pixels, target->w, target->h))
            Wrap(target);
        return _surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        var target = SDL_GetWindowSurface(_window);
        var areas = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            areas[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
            if (_copy is not null)
                SDL_BlitSurface(_copy, &areas[i], target, &areas[i]);
        }

        SDL_UpdateWindowSurfaceRects(_window, areas, changed.Count);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_copy);
        _copy = null;
    }

    private void Wrap(SDL_Surface* target)
    {
        // Frees the surface and copy made for the old memory. It also sets _copy to null, which
        // Present reads as drawing directly.
        Dispose();
        // Recorded before target may be swapped for the copy, because BeginFrame compares it with
        // the window's own memory; the copy's address would never match, and each frame would wrap
        // again.
        _wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (Format or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = _copy = SDL_CreateSurface(target->w, target->h, Format);

        var layout = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(layout, target->pixels, target->pitch);
    }
}

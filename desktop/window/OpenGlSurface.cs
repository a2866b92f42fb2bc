using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plomby.Desktop.Window;

/// <summary>Draws through the window's OpenGL context.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;

    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private SKSizeI _size;
    private SKSurface? _surface;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
    }

    /// <summary>False where there is plainly no graphics device, which saves loading a driver only to turn it down.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    public bool KeepsPixels => false;

    /// <summary>To be called before the window is created.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null if OpenGL does not start, or if hardware is wanted and the driver draws on the processor.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool hardwareOnly)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        if (!(hardwareOnly && IsSoftwareDriver()) && CreateGpu() is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new(window, context, gpu);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_size != new SKSizeI(width, height))
        {
            _size = new(width, height);
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static bool IsSoftwareDriver()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return name is null || SoftwareDrivers.Any(driver => name.Contains(driver, StringComparison.OrdinalIgnoreCase));
    }

    private static GRContext? CreateGpu()
    {
        // Some drivers answer every name with a stub, and calling the stub of an "egl" function crashes.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }
}

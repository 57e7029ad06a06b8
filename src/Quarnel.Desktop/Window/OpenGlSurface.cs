using System.Runtime.InteropServices;
using Quarnel.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarnel.Desktop.Window;

/// <summary>Skia on the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const int ScreensCached = 6;
    private const long LeastCacheBytes = 8 << 20;
    private const uint RendererName = 0x1F01;
    private const SKColorType Colors = SKColorType.Rgba8888;
    private const int GlxScreen = 0x800C;
    private const int GlxConfigId = 0x8013;
    private const int GlxSwapMethod = 0x8060;
    private const int GlxSwapCopy = 0x8062;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private SKSurface? _surface;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        _window = window;
        _context = context;
        _functions = functions;
        _skia = skia;
    }

    public string GraphicsName
    {
        get
        {
            var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
            return Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        }
    }

    /// <summary>Says what kind of frame buffer the next OpenGL window should have.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the driver offers nothing that Skia can use.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        var surface = new OpenGlSurface(window, context, functions, skia);
        surface.KeepsPixels = SwapsByCopy(out var isGlx) || (isGlx && IsSoftware(surface.GraphicsName));
        return surface;
    }

    /// <summary>
    /// Whether the back buffer still holds the frame just shown after a swap. GLX's copy swap promises it, and Mesa's
    /// software drivers on X11 always swap so, by copying the back buffer into the window, whatever their configurations
    /// say: where they draw, that is what makes drawing only the changes pay, since a surface of the game's own would
    /// cost a copy of every pixel in each frame.
    /// </summary>
    public bool KeepsPixels { get; private set; }

    public SKSurface Resize(SKSizeI pixels)
    {
        _surface?.Dispose();

        // Left to itself, Skia keeps hundreds of megabytes of textures that nothing will use again.
        _skia.SetResourceCacheLimit(Math.Max(LeastCacheBytes, 4L * pixels.Width * pixels.Height * ScreensCached));
        var frameBuffer = new GRGlFramebufferInfo(0, Colors.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, frameBuffer);
        return _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, Colors);
    }

    public SKSurface CreateOffscreen(SKSizeI pixels) =>
        SKSurface.Create(_skia, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, Colors));

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    // Many drivers, such as a virtual display's, have no say in it, and the frame pacer keeps time all the same.
    public void SetVerticalSync(bool enabled)
    {
        if (!SDL_GL_SetSwapInterval(enabled ? 1 : 0))
        {
            EngineLog.Info($"The vertical sync could not be turned {(enabled ? "on" : "off")}: {SDL_GetError()}");
        }
    }

    public void ReleaseCaches() => _skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    // Mostly the textures of rasters that have been dropped or made again at another size, which Skia keeps for reuse at
    // the very same size, and the uploads of small rasters that left the screen.
    public void ReleaseUnused(TimeSpan unusedFor) => _skia.PurgeUnusedResources((long)unusedFor.TotalMilliseconds);

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    /// <summary>
    /// Whether the context's frame buffer configuration promises that a swap copies the back buffer and leaves it as
    /// it was. Only GLX says so; elsewhere the answer is no.
    /// </summary>
    private static bool SwapsByCopy(out bool isGlx)
    {
        isGlx = false;
        if (SDL_GetCurrentVideoDriver() != "x11"
            || FindFunction("glXGetCurrentDisplay") is not (> 0 and var currentDisplay)
            || FindFunction("glXGetCurrentContext") is not (> 0 and var currentContext)
            || FindFunction("glXQueryContext") is not (> 0 and var queryContext)
            || FindFunction("glXGetFBConfigs") is not (> 0 and var getConfigs)
            || FindFunction("glXGetFBConfigAttrib") is not (> 0 and var getAttribute))
        {
            return false;
        }

        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var context = ((delegate* unmanaged<nint>)currentContext)();
        int id = 0, screen = 0, count = 0;
        var query = (delegate* unmanaged<nint, nint, int, int*, int>)queryContext;
        isGlx = display != 0 && context != 0;
        if (!isGlx || query(display, context, GlxConfigId, &id) != 0
            || query(display, context, GlxScreen, &screen) != 0)
        {
            return false;
        }

        // The list is the library's, a few kilobytes once, which nothing here can give back without Xlib.
        var configs = ((delegate* unmanaged<nint, int, int*, nint*>)getConfigs)(display, screen, &count);
        var attribute = (delegate* unmanaged<nint, nint, int, int*, int>)getAttribute;
        for (var i = 0; configs is not null && i < count; i++)
        {
            int configId = 0, method = 0;
            if (attribute(display, configs[i], GlxConfigId, &configId) == 0 && configId == id)
            {
                return attribute(display, configs[i], GlxSwapMethod, &method) == 0 && method == GlxSwapCopy;
            }
        }

        return false;
    }

    private static bool IsSoftware(string renderer) =>
        renderer.StartsWith("llvmpipe", StringComparison.Ordinal) || renderer.StartsWith("softpipe", StringComparison.Ordinal);

    // A GLX loader answers for any name, and Skia would go on to call EGL functions that are not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}

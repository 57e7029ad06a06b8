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
        return new OpenGlSurface(window, context, functions, skia);
    }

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

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // A GLX loader answers for any name, and Skia would go on to call EGL functions that are not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}

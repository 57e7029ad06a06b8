using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarnel.Desktop.Window;

/// <summary>Skia on the processor, for machines without OpenGL. Each frame is copied into the window.</summary>
internal sealed unsafe class RasterSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private SKSurface? _surface;
    private SDL_Surface* _pixels;

    public RasterSurface(SDL_Window* window)
    {
        _window = window;
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Left to itself, SDL would do the copy through OpenGL.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    // The pixels are the program's own, and only copied into the window.
    public bool KeepsPixels => true;

    public SKSurface Resize(SKSizeI pixels)
    {
        Dispose();
        _pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return _surface = SKSurface.Create(Format(pixels), _pixels->pixels, _pixels->pitch);
    }

    public SKSurface CreateOffscreen(SKSizeI pixels) => SKSurface.Create(Format(pixels));

    public void Present()
    {
        var target = SDL_GetWindowSurface(_window);
        if (target is not null)
        {
            SDL_BlitSurface(_pixels, null, target, null);
            SDL_UpdateWindowSurface(_window);
        }
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }

    private static SKImageInfo Format(SKSizeI pixels) => new(pixels.Width, pixels.Height, SKColorType.Bgra8888);
}

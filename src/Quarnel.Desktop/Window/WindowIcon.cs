using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarnel.Desktop.Window;

/// <summary>The game's icon, for the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>Any thread may call this.</summary>
    public static SKBitmap? Render(IContentSource content)
    {
        using var file = content.Open("Art/AppIcon.svg");
        using var picture = Drawings.Load(file);
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>Hands the icon to the window, and disposes of it.</summary>
    public static unsafe void Apply(SDL_Window* window, SKBitmap? icon)
    {
        if (icon is not null)
        {
            var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
            icon.Dispose();
        }
    }
}

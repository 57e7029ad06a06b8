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

    private const string FileName = "Art/AppIcon.svg";

    /// <summary>Null, said on the terminal, when the icon's file cannot be drawn. Any thread may call this.</summary>
    public static SKBitmap? Render(IContentSource content)
    {
        try
        {
            return Draw(content);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException)
        {
            // The game runs as well without its icon, so only the terminal tells of it.
            var why = fault switch
            {
                FileNotFoundException or DirectoryNotFoundException => "the file is missing",
                UnauthorizedAccessException => "the file may not be read",
                NotRegularFileException => "it is not a regular file",
                _ => fault.Message.TrimEnd('.'),
            };
            Terminal.Say($"{FileName}: {why}, so the window has no icon.");
            return null;
        }
    }

    private static SKBitmap Draw(IContentSource content)
    {
        using var file = content.Open(FileName);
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

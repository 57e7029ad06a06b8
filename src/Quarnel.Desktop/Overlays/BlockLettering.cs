using Quarnel.Engine.UI;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarnel.Desktop.Overlays;

/// <summary>
/// Text in the window library's own font, which has the ASCII characters in 8 by 8 pixels, for a machine that has no
/// font at all. It is blocky and has no other script, but it still tells the player what is wrong.
/// </summary>
internal static unsafe class BlockLettering
{
    private const int Glyph = 8;
    private const int Line = 10;

    /// <summary>Paints a text wrapped at spaces and centred in its box, whose top left is at the origin.</summary>
    public static void Paint(SKCanvas canvas, Lettering lettering)
    {
        var (lines, scale) = Fit(lettering.Text, lettering.FontSize, lettering.Box);
        var columns = lines.Max(line => line.Length);
        using var bitmap = new SKBitmap(
            Math.Max(1, columns * Glyph), lines.Count * Line, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Erase(SKColors.Transparent);
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        var renderer = SDL_CreateSoftwareRenderer(surface);
        if (renderer is not null)
        {
            var fill = lettering.Fill;
            SDL_SetRenderDrawColor(renderer, fill.Red, fill.Green, fill.Blue, 255);
            for (var i = 0; i < lines.Count; i++)
            {
                SDL_RenderDebugText(renderer, (columns - lines[i].Length) * Glyph / 2f, (i * Line) + 1, lines[i]);
            }

            SDL_RenderPresent(renderer);
            SDL_DestroyRenderer(renderer);
        }

        SDL_DestroySurface(surface);
        bitmap.NotifyPixelsChanged();
        var (width, height) = (bitmap.Width * scale, bitmap.Height * scale);
        var place = SKRect.Create((lettering.Box.X - width) / 2, (lettering.Box.Y - height) / 2, width, height);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>The lines, and the design pixels to a pixel of the font, at the largest size that fits.</summary>
    private static (List<string> Lines, float Scale) Fit(string text, float fontSize, Vector2 box)
    {
        for (var scale = fontSize / Glyph; ; scale *= 0.9f)
        {
            var lines = Wrap(text, Math.Max(1, (int)(box.X / (Glyph * scale))));
            if (lines.Count * Line * scale <= box.Y || scale < 0.5f)
            {
                return (lines, scale);
            }
        }
    }

    /// <summary>Breaks at spaces, and a word longer than a line, such as a path, wherever it must.</summary>
    private static List<string> Wrap(string text, int columns)
    {
        var lines = new List<string> { "" };
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var rest = word;
            while (rest.Length > 0)
            {
                var line = lines[^1];
                var room = columns - line.Length - (line.Length > 0 ? 1 : 0);
                if (rest.Length <= room)
                {
                    lines[^1] = line.Length > 0 ? $"{line} {rest}" : rest;
                    rest = "";
                }
                else if (line.Length > 0 && rest.Length <= columns)
                {
                    lines.Add("");
                }
                else
                {
                    var part = Math.Max(1, room);
                    lines[^1] = line.Length > 0 ? $"{line} {rest[..part]}" : rest[..part];
                    rest = rest[part..];
                    lines.Add("");
                }
            }
        }

        lines.RemoveAll(line => line.Length == 0);
        return lines.Count > 0 ? lines : [""];
    }
}

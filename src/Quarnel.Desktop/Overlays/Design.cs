using SkiaSharp;

namespace Quarnel.Desktop.Overlays;

/// <summary>The design's size and inks. Overlays are laid out in its pixels, from the top left.</summary>
internal static class Design
{
    public const float Width = 750;
    public const float Height = 1334;
    public const float CenterX = Width / 2;

    public static readonly SKColor Navy = new(0x23, 0x28, 0x78);
    public static readonly SKColor Brown = new(0x8a, 0x4a, 0x12);
    public static readonly SKColor DarkGreen = new(0x1d, 0x6e, 0x1a);
    public static readonly SKColor DarkRed = new(0x8f, 0x12, 0x28);
    public static readonly SKColor Gold = new(0xff, 0xc9, 0x26);

    public static SKRect Around(float x, float y, float width, float height) =>
        SKRect.Create(x - (width / 2), y - (height / 2), width, height);
}

using Quarnel.Desktop.Overlays;
using Quarnel.Engine;
using SkiaSharp;

namespace Quarnel.Desktop.Window;

/// <summary>
/// The part of the window that shows the game: as large as the design's proportions allow, and centred.
/// </summary>
internal readonly record struct Viewport
{
    // Window managers round the size, and a bar this thin would only look like a fault.
    private const int ThinnestBars = 3;

    /// <param name="windowPixels">The size of the window's surface.</param>
    /// <param name="density">Pixels for each of the units in which the desktop gives positions.</param>
    public Viewport(SKSizeI windowPixels, float density)
    {
        WindowPixels = new SKSizeI(Math.Max(1, windowPixels.Width), Math.Max(1, windowPixels.Height));
        Density = density;
        var scale = MathF.Min(WindowPixels.Width / Design.Width, WindowPixels.Height / Design.Height);
        Width = Fit(Design.Width * scale, WindowPixels.Width);
        Height = Fit(Design.Height * scale, WindowPixels.Height);
    }

    public SKSizeI WindowPixels { get; }

    public float Density { get; }

    public int Width { get; }

    public int Height { get; }

    public int Left => (WindowPixels.Width - Width) / 2;

    public int Top => (WindowPixels.Height - Height) / 2;

    public bool FillsWindow => Width == WindowPixels.Width && Height == WindowPixels.Height;

    /// <summary>From the desktop's units, y down, to the engine's screen pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y) => new((x * Density) - Left, Top + Height - (y * Density));

    /// <summary>The other way, for an area.</summary>
    public SKRect ToWindow(Rect area) => SKRect.Create(
        (area.X + Left) / Density, (Top + Height - area.YMax) / Density, area.Width / Density, area.Height / Density);

    public bool Contains(Vector2 point) => point.X >= 0 && point.X <= Width && point.Y >= 0 && point.Y <= Height;

    private static int Fit(float wanted, int room) =>
        room - wanted < ThinnestBars ? room : Math.Max(1, (int)MathF.Round(wanted));
}

using SkiaSharp;

namespace Quarnel.Desktop.Window;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <inheritdoc cref="Engine.Hosting.Hardware.GraphicsName"/>
    string GraphicsName => "";

    /// <summary>
    /// Whether the surface that covers the window still holds the last frame when the next begins, so that the game
    /// can draw only what has changed on it.
    /// </summary>
    bool KeepsPixels => false;

    /// <summary>The surface that covers the window, valid until the next call of <see cref="Resize"/>.</summary>
    SKSurface Resize(SKSizeI pixels);

    /// <summary>A surface of the same kind that is not shown.</summary>
    SKSurface CreateOffscreen(SKSizeI pixels);

    void Present();

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh. A raster surface has no say.</summary>
    void SetVerticalSync(bool enabled)
    {
    }

    /// <summary>Frees what the surface caches and will make again when it is next needed.</summary>
    void ReleaseCaches()
    {
    }

    /// <summary>Frees what the surface caches and no frame has used for that long.</summary>
    void ReleaseUnused(TimeSpan unusedFor)
    {
    }
}

using Quarnel.Desktop.Overlays;
using Quarnel.Engine;
using Quarnel.Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarnel.Desktop.Window;

/// <summary>The portrait window. Where the desktop forces other proportions on it, bars fill the rest.</summary>
/// <param name="icon">The window takes it on whenever it is ready.</param>
internal sealed unsafe class GameWindow(Task<SKBitmap?> icon) : IDisposable
{
    private const float Proportion = Design.Width / Design.Height;
    private const float ShareOfDisplay = 0.9f;
    private const int LeastHeight = 320;

    private static readonly SKColor BarColor = new(0x17, 0x1a, 0x4d);

    private VideoSystem? _video;
    private int _height;
    private SDL_Window* _handle;
    private IWindowSurface _surface = null!;
    private Task<SKBitmap?>? _icon = icon;
    private SKSurface? _whole;
    private SKSurface? _boxed;
    private SKSurface? _game;
    private bool _isGameFresh;
    private Quality? _quality;
    private bool? _verticalSync;
    private (int Width, int Height)? _fullScreenResolution;

    public Viewport Viewport { get; private set; }

    /// <summary>How many pictures the window has shown.</summary>
    public long FramesShown { get; private set; }

    public string GraphicsName => _surface.GraphicsName;

    public bool IsVisible => (SDL_GetWindowFlags(_handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            }
        }
    }

    /// <summary>Connects to the display, and gives the size in pixels that the window is going to ask for.</summary>
    /// <param name="height">In the desktop's units; null fits the display.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public SKSizeI Plan(int? height)
    {
        _video = new VideoSystem();
        _height = height ?? FittingHeight();
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        var density = mode is null ? 1 : Math.Max(1, mode->pixel_density);
        return new SKSize(WidthFor(_height) * density, _height * density).ToSizeI();
    }

    /// <summary>Puts the planned window on the screen, which takes long: it loads the graphics driver.</summary>
    /// <param name="allowOpenGl">False goes straight to the raster surface.</param>
    public void Open(bool allowOpenGl)
    {
        IWindowSurface? surface = null;
        if (allowOpenGl)
        {
            OpenGlSurface.RequestFormat();
            _handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            surface = _handle is null ? null : OpenGlSurface.TryCreate(_handle);
            if (surface is null)
            {
                Terminal.Say("OpenGL is not available, so the game is drawn without it.");
                SDL_DestroyWindow(_handle);
            }
        }

        if (surface is null)
        {
            _handle = Create(0);
            surface = _handle is not null
                ? new RasterSurface(_handle)
                : throw new StartupException($"the display gave no window: {SDL_GetError()}");
        }

        _surface = surface;
        SDL_SetWindowMinimumSize(_handle, WidthFor(LeastHeight), LeastHeight);
        SDL_SetWindowAspectRatio(_handle, Proportion, Proportion);
        SDL_ShowWindow(_handle);
        Measure();
    }

    /// <summary>Takes on the window's current size and density.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        var viewport = new Viewport(new SKSizeI(width, height), SDL_GetWindowPixelDensity(_handle));
        if (viewport != Viewport)
        {
            Viewport = viewport;
            _boxed?.Dispose();
            _game?.Dispose();
            _boxed = viewport.FillsWindow ? null : _surface.CreateOffscreen(new(viewport.Width, viewport.Height));
            _whole = _surface.Resize(viewport.WindowPixels);
            _game = _surface.KeepsPixels && _boxed is null
                ? null
                : _surface.CreateOffscreen(new(viewport.Width, viewport.Height));
            _isGameFresh = true;
        }
    }

    /// <summary>From now on, each picture shown first takes on what the game has changed of this.</summary>
    public void Follow(Quality quality) => _quality = quality;

    /// <summary>A canvas of the viewport's size.</summary>
    public SKCanvas BeginFrame() => (_boxed ?? _whole!).Canvas;

    /// <summary>
    /// Where the game draws, so that it needs to draw only what has changed: on the frame's canvas itself, where the
    /// window's buffer still holds the last frame, and otherwise on a surface of the viewport's size for the game alone,
    /// which keeps its pixels and is then drawn whole on the frame's canvas. What it holds is given as drawn from now on.
    /// </summary>
    /// <returns>The game's own surface, or null for the frame's canvas; and what that holds.</returns>
    public (SKSurface? Surface, FrameHistory History) TakeGameSurface()
    {
        var history = _isGameFresh ? FrameHistory.Fresh : FrameHistory.Kept;
        _isGameFresh = false;
        return (_game, history);
    }

    public void EndFrame()
    {
        if (_boxed is not null)
        {
            _whole!.Canvas.Clear(BarColor);
            _whole.Canvas.DrawSurface(_boxed, Viewport.Left, Viewport.Top);
        }

        if (_quality is not null)
        {
            Apply(_quality);
        }

        _surface.Present();
        FramesShown++;
        if (_icon is { IsCompletedSuccessfully: true })
        {
            WindowIcon.Apply(_handle, _icon.Result);
            _icon = null;
        }
    }

    /// <summary>The area tells an input method where to put its list of candidates.</summary>
    public void StartTextInput(Rect screenArea)
    {
        var area = SKRectI.Round(Viewport.ToWindow(screenArea));
        var rectangle = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_SetTextInputArea(_handle, &rectangle, cursor: 0);
        SDL_StartTextInput(_handle);
    }

    public void ReleaseCaches() => _surface.ReleaseCaches();

    public void ReleaseUnused(TimeSpan unusedFor) => _surface.ReleaseUnused(unusedFor);

    public void StopTextInput() => SDL_StopTextInput(_handle);

    public void Dispose()
    {
        _boxed?.Dispose();
        _game?.Dispose();
        _surface?.Dispose();
        SDL_DestroyWindow(_handle);
        _video?.Dispose();
    }

    private void Apply(Quality quality)
    {
        if (quality.VerticalSync != _verticalSync)
        {
            _verticalSync = quality.VerticalSync;
            _surface.SetVerticalSync(quality.VerticalSync);
        }

        if (quality.FullScreenResolution != _fullScreenResolution)
        {
            _fullScreenResolution = quality.FullScreenResolution;
            SetFullScreenMode(_fullScreenResolution);
        }
    }

    /// <summary>Chooses the display mode of the window while it fills the screen; it does not make it do so.</summary>
    /// <param name="resolution">Null, or one that the display lacks, leaves the desktop's mode.</param>
    private void SetFullScreenMode((int Width, int Height)? resolution)
    {
        SDL_DisplayMode mode;
        if (resolution is not { } size)
        {
            SDL_SetWindowFullscreenMode(_handle, null);
        }
        else if (SDL_GetClosestFullscreenDisplayMode(
            SDL_GetDisplayForWindow(_handle), size.Width, size.Height, 0, include_high_density_modes: true, &mode))
        {
            SDL_SetWindowFullscreenMode(_handle, &mode);
        }
        else
        {
            SDL_SetWindowFullscreenMode(_handle, null);
            EngineLog.Warning(
                $"The display has no mode of {size.Width} × {size.Height} pixels, so full screen keeps its own.");
        }
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Proportion);

    private static int FittingHeight()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Max(LeastHeight, (int)(MathF.Min(room.h, room.w / Proportion) * ShareOfDisplay))
            : (int)Design.Height / 2;
    }

    private SDL_Window* Create(SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow("Quarnel", WidthFor(_height), _height, flags);
    }
}

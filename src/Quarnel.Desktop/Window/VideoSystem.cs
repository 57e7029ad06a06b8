using SDL;
using static SDL.SDL3;

namespace Quarnel.Desktop.Window;

/// <summary>SDL's connection to the desktop.</summary>
internal sealed class VideoSystem : IDisposable
{
    /// <exception cref="StartupException">There is no display.</exception>
    public VideoSystem()
    {
        SDL_SetAppMetadata("Quarnel", typeof(VideoSystem).Assembly.GetName().Version!.ToString(3), "quarnel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Looking for Wayland in vain takes time and prints a complaint.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // As a last resort SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("there is no display to open a window on.");
        }
    }

    public void Dispose() => SDL_Quit();
}

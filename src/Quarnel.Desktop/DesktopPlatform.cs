using Quarnel.Desktop.Documents;
using Quarnel.Desktop.Overlays;
using Quarnel.Desktop.Window;
using Quarnel.Engine;
using Quarnel.Engine.Hosting;
using static SDL.SDL3;

namespace Quarnel.Desktop;

/// <summary>The desktop's clipboard, browser and input method.</summary>
internal sealed class DesktopPlatform(GameWindow window, OverlayStack overlays) : IPlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url)
    {
        if (DocumentAddress.ToOpen(url) is not { } address)
        {
            EngineLog.Warning("A document was not opened: its address is neither http nor https.");
        }
        else if (!SDL_OpenURL(address))
        {
            // Without a browser to start, the player can still take the address elsewhere.
            Clipboard = address;
            overlays.ShowToast(OverlayText.Copied);
        }
    }

    public void StartTextInput(Rect screenArea) => window.StartTextInput(screenArea);

    public void StopTextInput() => window.StopTextInput();
}

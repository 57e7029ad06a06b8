using Quarnel.App.UI.Controllers;
using UGUI;

namespace Quarnel.App.Devtools.LogConsole;

/// <summary>Brings up the log console of development builds.</summary>
public static class LogConsoleLoader
{
    private static ConsoleSettings? s_settings;
    private static LogListener? s_listener;

    /// <summary>Starts with the console hidden and its detector watching. Loading again keeps the messages.</summary>
    public static void Load()
    {
        var form = CUIManager.Instance.OpenForm(
            UIFormName.Canvas_Log, useFormPool: true, useCameraRenderMode: false, bReopen: true);
        s_settings ??= new ConsoleSettings();
        if (s_listener is null)
        {
            s_listener = new LogListener(s_settings.Capacity);
            LogForwarder.Register(s_listener.Receive);
        }

        form?.RequireComponent<ConsoleWindowManager>().Init(s_settings, s_listener);
    }
}

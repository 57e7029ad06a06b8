using Quarnel.App.UI.Controllers;
using UGUI;

namespace Quarnel.App.Devtools.LogConsole;

/// <summary>The root of the log console's form, which stays open for the whole run and holds its two windows.</summary>
public sealed class ConsoleWindowManager : Component
{
    public DetectorWindow detector = null!;
    public ConsoleWindow console = null!;

    /// <summary>Null until the console has been loaded.</summary>
    public static ConsoleWindowManager? Instance =>
        CUIManager.Instance.GetForm<ConsoleWindowManager>(UIFormName.Canvas_Log);

    public void Init(ConsoleSettings settings, LogListener log)
    {
        console.Init(settings, log);
        console.Hide();
        detector.Watch(log, console);
    }
}

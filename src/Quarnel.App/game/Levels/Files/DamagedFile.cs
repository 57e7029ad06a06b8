using System.Runtime.CompilerServices;
using Quarnel.App.Resources.Localization;
using Quarnel.App.UI.Toasts;

namespace Brindle.Core;

/// <summary>
/// Tells the player that a content file is damaged, and what it stops. The log gets what is wrong with it.
/// </summary>
public static class DamagedFile
{
    /// <summary>"{0} is damaged and can't be played."</summary>
    public const int LevelTextId = 80;

    /// <summary>"{0} is damaged, so the chest can't be opened."</summary>
    public const int ChestTextId = 81;

    /// <summary>"{0} is damaged, so that screen can't be opened."</summary>
    public const int ScreenTextId = 82;

    /// <summary>"{0} is damaged, so the game shows its own copy of the texts."</summary>
    public const int TextsTextId = 83;

    /// <summary>"{0} is damaged, so pictures may take longer to appear."</summary>
    public const int PicturesTextId = 480;

    // Ten seconds at 60 frames a second: the toasts come with the first scene.
    private const int ToastWaitFrames = 600;

    /// <summary>Longer than other toasts: the player may want to read out the file's name.</summary>
    private const float ToastSeconds = 3;

    // What each run has said on the terminal: a file is met again at each tap, and by each screen that needs it.
    private static readonly ConditionalWeakTable<GameEngine, HashSet<string>> Told = new();

    public static void Report(int textId, string file, Exception? fault)
    {
        // Whatever the build: without this line no one could tell what is wrong with the file.
        Log(fault?.Message ?? $"{file} could not be read.");
        ToastManager.Instance.ShowToast(Message(textId, file), ToastSeconds);
    }

    /// <summary>Names the file that the fault is in, or else the one that was asked for.</summary>
    public static void Report(int textId, ContentException fault, string asked) =>
        Report(textId, fault.FileName ?? asked, fault);

    /// <summary>
    /// Reports from the next frame on, once the toasts are there: a file may be found damaged before the first scene
    /// has made them. Any thread may call this.
    /// </summary>
    public static void ReportWhenShown(GameEngine engine, int textId, string file, Exception? fault)
    {
        var framesLeft = ToastWaitFrames;
        void Tell()
        {
            if (ToastManager.Instance.IsAlive())
            {
                Report(textId, file, fault);
            }
            else if (--framesLeft > 0)
            {
                engine.Post(Tell);
            }
            else
            {
                Log(fault?.Message ?? $"{file} could not be read.");
            }
        }

        engine.Post(Tell);
    }

    /// <summary>Says on the terminal what is wrong with a file, once in a run. Any thread may call this.</summary>
    public static void Log(string fault)
    {
        var told = Told.GetOrCreateValue(GameEngine.Current);
        lock (told)
        {
            if (!told.Add(fault))
            {
                return;
            }
        }

        EngineLog.Error(fault);
    }

    public static string Message(int textId, string file) =>
        ResManager.FormatGameLocalizationStringById(textId, null, file);
}

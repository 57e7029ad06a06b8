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

    /// <summary>Longer than other toasts: the player may want to read out the file's name.</summary>
    private const float ToastSeconds = 3;

    public static void Report(int textId, string file, Exception? fault)
    {
        // Whatever the build: without this line no one could tell what is wrong with the file.
        EngineLog.Error(fault?.Message ?? $"{file} could not be read.");
        ToastManager.Instance.ShowToast(Message(textId, file), ToastSeconds);
    }

    public static string Message(int textId, string file) =>
        string.Format(ResManager.GetGameLocalizationStringById(textId), file);
}

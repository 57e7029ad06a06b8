/*
 * Answers a call by matching the method's name together with the number and types of its
 * arguments, so a known name with other arguments throws just as an unknown one does. Plain
 * results are returned at once, while the saved picture's path and the dialog's confirmation reach
 * the caller's proxy through JavaThread.
 */
using Quarnel.App.Platform.UtilityLibrary.Dormant;
using Quarnel.Desktop.Overlays;
using Quarnel.Engine;
using Quarnel.Engine.Bridge;

namespace Quarnel.Desktop.StandIns.UtilityLibrary;

/// <summary>
/// The utility library on a machine that has no splash, back key or telephone and asks for no permission. A reboot
/// only quits: starting again is left to the player.
/// </summary>
internal sealed class AppUtilities(OverlayStack overlays, string dataDirectory) : IJavaClass
{
    private const string Callback = "Invoke";

    public string Name => "com.game.gamelib.utils.AndroidUtils";

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("AddRequestPermissionsResult" or "AddKeyDownNotify" or "OnApplicationPause", [JavaProxy]):
            case ("RequestFloatViewPermission" or "CloseSplash", []):
                return null;
            case ("CheckSelfPermission", [string]):
                return PackageManager.PERMISSION_GRANTED;
            case ("ReadtPhoneState", []):
                return "";
            case ("Reboot", []) or ("Reboot2", [int]):
                Application.Quit();
                return null;
            // The copy is made here, before the thread starts, so a failed copy throws to the
            // caller and the proxy hears nothing.
            case ("SaveImageToGallery", [string fileName, string, JavaProxy whenSaved]):
                JavaThread.Notify(whenSaved, Callback, SaveToGallery(fileName));
                return null;
            case ("ShowDialog", [string title, string message, string button, JavaProxy whenConfirmed]):
                overlays.Show(new Alert(title, message, button, () => JavaThread.Notify(whenConfirmed, Callback)));
                return null;
            default:
                throw new MissingMethodException(Name, method);
        }
    }

    /// <summary>Gives the path of the copy.</summary>
    private string SaveToGallery(string fileName)
    {
        var gallery = Directory.CreateDirectory(Path.Combine(dataDirectory, "DCIM", "Camera"));
        var copy = Path.Combine(gallery.FullName, Path.GetFileName(fileName));
        // A file cannot be copied onto itself. With "/data" as the data directory,
        // "/data/DCIM/Camera/a.png" is left as it is, while "/tmp/a.png" replaces any "a.png" in
        // the gallery.
        if (Path.GetFullPath(fileName) != copy)
        {
            File.Copy(fileName, copy, overwrite: true);
        }

        return copy;
    }
}

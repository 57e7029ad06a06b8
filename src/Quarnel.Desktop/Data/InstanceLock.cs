using Quarnel.Desktop.Overlays;
using Quarnel.Engine.Storage;

namespace Quarnel.Desktop.Data;

/// <summary>
/// Keeps a second copy of the game off a data directory. The system lifts the lock when the process ends.
/// </summary>
internal static class InstanceLock
{
    /// <summary>
    /// Null where no lock file can be made: nothing can be saved there either, which the store reports.
    /// </summary>
    /// <exception cref="StartupException">Another copy holds the lock.</exception>
    public static IDisposable? Take(string directory)
    {
        try
        {
            OwnerOnly.MakeFolder(directory);
            return DataFolder.Open(
                Path.Combine(directory, "quarnel.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult == SharingViolation())
        {
            throw new StartupException($"another copy of the game is already running on {directory}.")
            {
                Notice = (OverlayText.SecondCopy, directory),
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Outside Windows the runtime passes on the system's own number for "would block".
    private static int SharingViolation() =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}

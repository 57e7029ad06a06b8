using Quarnel.Desktop.Overlays;
using Quarnel.Engine.Storage;

namespace Quarnel.Desktop.Data;

/// <summary>
/// Keeps a second copy of the game off a data directory. The system lifts the lock when the process ends. A data
/// directory deleted while the game runs takes the lock with it: once the folder is there again, made by the saved
/// game, the ledger or the player, the lock is made again in it, so that a second copy cannot start on what is saved
/// there next.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    // A statx of the lock's name each time; nothing else wakes.
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(1);

    private readonly string _directory;
    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly Timer _watch;
    private IDisposable _file;

    private InstanceLock(string directory, IDisposable file)
    {
        (_directory, _path, _file) = (directory, Path.Combine(directory, "quarnel.lock"), file);
        _watch = new Timer(_ => Renew(), null, LookInterval, LookInterval);
    }

    /// <summary>
    /// Null where no lock file can be made: nothing can be saved there either, which the store reports.
    /// </summary>
    /// <exception cref="StartupException">Another copy holds the lock.</exception>
    public static InstanceLock? Take(string directory)
    {
        try
        {
            OwnerOnly.MakeFolder(directory);
            return Open(directory) is { } file ? new InstanceLock(directory, file) : null;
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

    /// <summary>Makes the lock again where it was lost with its folder, once the folder is there.</summary>
    public void Renew()
    {
        lock (_gate)
        {
            if (OwnFile.Inspect(_path) is not FileNature.Missing || !Directory.Exists(_directory))
            {
                return;
            }

            try
            {
                if (Open(_directory) is { } again)
                {
                    _file.Dispose();
                    _file = again;
                }
            }
            catch (IOException error) when (error.HResult == SharingViolation())
            {
                Terminal.Say($"another copy of the game took {_path} after the data folder was made again.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Tried again in a moment.
            }
        }
    }

    public void Dispose()
    {
        _watch.Dispose();
        lock (_gate)
        {
            _file.Dispose();
        }
    }

    private static IDisposable? Open(string directory)
    {
        var path = Path.Combine(directory, "quarnel.lock");
        try
        {
            return DataFolder.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult != SharingViolation() && OperatingSystem.IsLinux()
            && OwnFile.Inspect(path) is FileNature.Folder)
        {
            // A folder in the lock's place is the player's, and stays. Every copy then locks the data folder itself.
            var folder = OwnFile.OpenFolder(directory) ?? throw new IOException($"{directory} is no folder.");
            if (!OwnFile.TryLock(folder))
            {
                folder.Dispose();
                throw new IOException($"{directory} is in use.", DataFolder.LockedError);
            }

            Terminal.Say($"{path} is a folder, which is left as it is: the lock is taken on the data folder instead.");
            return folder;
        }
    }

    // Outside Windows the runtime passes on the system's own number for "would block".
    private static int SharingViolation() =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? DataFolder.LockedError : 35;
}

using System.Runtime.Versioning;

namespace Quarnel.Desktop.Data;

/// <summary>
/// The data directory holds the player's game and, in the ledger, a payment account and its holder's name. Outside
/// Windows it is therefore for its owner alone: the directory 0700 and its files 0600. On Windows a profile's folders
/// already belong to their user, and nothing here changes.
/// </summary>
internal static class DataFolder
{
    private const UnixFileMode OthersMayUse = UnixFileMode.GroupRead | UnixFileMode.GroupWrite
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode PrivateDirectory = PrivateFile | UnixFileMode.UserExecute;

    // Links are left alone: changing the mode of one changes that of its target, which may be anywhere.
    private static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    /// <summary>
    /// Makes the directory when it is missing, and takes from others what earlier versions of the game left open to
    /// them. Trouble is dropped: the saved game reports a directory that it cannot use.
    /// </summary>
    public static void Prepare(string directory)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            // Only the data directory itself is made private: folders above it may be shared, such as ~/.local/share.
            if (Path.GetDirectoryName(directory) is { } parent)
            {
                Directory.CreateDirectory(parent);
            }

            var folder = Directory.CreateDirectory(directory, PrivateDirectory);
            KeepToOwner(folder);
            foreach (var entry in folder.EnumerateFileSystemInfos("*", Everything))
            {
                KeepToOwner(entry);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The directory is not the player's to use.
        }
    }

    /// <summary>Opens a file of the data directory; one that it makes is for its owner alone.</summary>
    public static FileStream Open(
        string path, FileMode mode, FileAccess access, FileShare share = FileShare.None, int bufferSize = 4096)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = PrivateFile;
        }

        return new FileStream(path, options);
    }

    /// <summary>Takes every right of group and others, and leaves the owner's as they are.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void KeepToOwner(FileSystemInfo entry)
    {
        try
        {
            if ((entry.UnixFileMode & OthersMayUse) != 0)
            {
                entry.UnixFileMode &= ~OthersMayUse;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another user's file, which the owner of the directory may still delete.
        }
    }
}

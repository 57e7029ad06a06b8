namespace Quarnel.Engine.Storage;

/// <summary>
/// Keeps what the game makes in a data directory to the user who runs it, outside Windows, where a profile's folders
/// already belong to their user. A mode is never changed through a link: one in the place of a file of the game's
/// leads to a file of the player's, which keeps its own.
/// </summary>
public static class OwnerOnly
{
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Makes a missing folder for its owner alone, and those above it as usual: they may be shared, such as
    /// ~/.local/share. A folder that exists keeps its mode.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be made.</exception>
    public static DirectoryInfo MakeFolder(string directory)
    {
        if (OperatingSystem.IsWindows() || Directory.Exists(directory))
        {
            return Directory.CreateDirectory(directory);
        }

        if (Path.GetDirectoryName(Path.GetFullPath(directory)) is { } parent)
        {
            Directory.CreateDirectory(parent);
        }

        return Directory.CreateDirectory(directory, PrivateFolder);
    }

    /// <summary>
    /// Takes every right of group and others from a file, and leaves the owner's as they are. A link, a file with a
    /// second name, which may be one of the player's, anything but a regular file, a missing file and another user's
    /// file are left alone.
    /// </summary>
    public static void KeepFile(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            using var file = OwnFile.Open(path, FileMode.Open, FileAccess.Read, out _);
            if (file is not null && File.GetUnixFileMode(file) is var mode && (mode & Others) != 0)
            {
                File.SetUnixFileMode(file, mode & ~Others);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not the player's file: it may still be theirs to read and write.
        }
    }

}

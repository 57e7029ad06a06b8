using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quarnel.Engine.Storage;

/// <summary>
/// Keeps what the game makes in a data directory to the user who runs it, outside Windows, where a profile's folders
/// already belong to their user. A mode is never changed through a link: one in the place of a file of the game's
/// leads to a file of the player's, which keeps its own.
/// </summary>
public static partial class OwnerOnly
{
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static bool s_canOpenWithoutFollowing = OperatingSystem.IsLinux();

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
    /// Takes every right of group and others from a file, and leaves the owner's as they are. A link, a missing file
    /// and another user's file are left alone.
    /// </summary>
    public static void KeepFile(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            using var file = OpenWithoutFollowing(path);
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

    /// <summary>
    /// The file itself, or null for a link or a file that cannot be opened. The mode is then read and changed on what
    /// was opened, so a link put in the file's place meanwhile changes nothing.
    /// </summary>
    private static SafeFileHandle? OpenWithoutFollowing(string path)
    {
        if (s_canOpenWithoutFollowing)
        {
            try
            {
                var file = new SafeFileHandle(Open(path, LinuxFlags()), ownsHandle: true);
                if (file.IsInvalid)
                {
                    file.Dispose();
                    return null;
                }

                return file;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                s_canOpenWithoutFollowing = false;
            }
        }

        // Elsewhere a link is told apart first, so only a link put in its place at that very moment is followed.
        var info = new FileInfo(path);
        return info.Exists && info.LinkTarget is null
            ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            : null;
    }

    // Read-only, without following a link, without waiting for a writer of a pipe, and kept from child processes.
    private static int LinuxFlags()
    {
        var noFollow = RuntimeInformation.ProcessArchitecture
            is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le
            ? 0x8000
            : 0x20000;
        return noFollow | 0x800 | 0x80000;
    }

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}

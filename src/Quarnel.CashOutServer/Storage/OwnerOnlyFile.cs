using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quarnel.CashOutServer.Storage;

/// <summary>
/// Keeps the ledger's folder and file to the user who runs the server, outside Windows. A mode is never changed
/// through a link: one in the ledger's place leads to a file of the player's, which keeps its own.
/// </summary>
internal static partial class OwnerOnlyFile
{
    private const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static bool s_canOpenWithoutFollowing = OperatingSystem.IsLinux();

    /// <summary>
    /// Makes a missing folder for its owner alone, and those above it as usual. A folder that exists keeps its mode.
    /// </summary>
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

    /// <summary>Sets the mode of the file itself; a link or a file that cannot be opened is left as it is.</summary>
    /// <exception cref="UnauthorizedAccessException">The file is another user's.</exception>
    public static void SetMode(string path, UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var file = OpenWithoutFollowing(path);
        if (file is not null)
        {
            File.SetUnixFileMode(file, mode);
        }
    }

    // The mode is changed on what was opened, so a link put in the file's place meanwhile changes nothing.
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

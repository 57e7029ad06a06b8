using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quarnel.CashOutServer.Storage;

/// <summary>
/// Keeps the ledger's folder and file to the user who runs the server, outside Windows. A mode is never changed
/// through a link: one in the ledger's place leads to a file of the player's, which keeps its own. Nor is it changed
/// on a file that has a second name, or on anything but a regular file.
/// </summary>
internal static partial class OwnerOnlyFile
{
    // statx: the type and the number of names, at offsets that are the same on every architecture.
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int NoFollow = 0x100;
    private const int NamesAt = 16;
    private const int ModeAt = 28;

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

    /// <summary>
    /// Whether a regular file with that name alone lies there, seen without following a link: a link, a second name
    /// of another file, a pipe or a device is not the ledger's, and SQLite would reach through it or wait on it.
    /// </summary>
    public static bool IsStrange(string path)
    {
        if (s_canOpenWithoutFollowing)
        {
            try
            {
                return Describe(CurrentFolder, path, NoFollow) is { } found && found is not (Regular or Folder);
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                s_canOpenWithoutFollowing = false;
            }
        }

        return new FileInfo(path).LinkTarget is not null;
    }

    /// <summary>Gives an entry another name; a link is renamed itself, and never followed, even to a folder.</summary>
    /// <exception cref="IOException">It cannot be renamed.</exception>
    public static void Rename(string path, string newPath)
    {
        if (s_canOpenWithoutFollowing)
        {
            try
            {
                if (RenameEntry(path, newPath) != 0)
                {
                    throw new IOException($"{path} cannot be renamed (error {Marshal.GetLastPInvokeError()}).");
                }

                return;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                s_canOpenWithoutFollowing = false;
            }
        }

        File.Move(path, newPath);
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
                if (file.IsInvalid || Describe((int)file.DangerousGetHandle(), "", EmptyPath) is not Regular)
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

    private const string Regular = "regular";
    private const string Folder = "folder";

    /// <summary>Regular for a regular file with one name, folder, or another word; null where nothing is found.</summary>
    private static string? Describe(int folder, string path, int flags)
    {
        var buffer = new byte[256];
        if (Statx(folder, path, flags, 0x1 | 0x2 | 0x4, buffer) != 0)
        {
            return null;
        }

        return (BitConverter.ToUInt16(buffer, ModeAt) & 0xF000) switch
        {
            0x8000 => BitConverter.ToUInt32(buffer, NamesAt) == 1 ? Regular : "second name",
            0x4000 => Folder,
            0xA000 => "link",
            _ => "special",
        };
    }

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameEntry(string path, string newPath);

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] buffer);
}

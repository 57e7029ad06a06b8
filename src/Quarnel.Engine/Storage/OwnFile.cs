using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quarnel.Engine.Storage;

/// <summary>What lies at the name of one of the game's files, seen without following a link.</summary>
public enum FileNature
{
    Missing,

    /// <summary>A regular file with this name alone: the game's to write, truncate and re-mode.</summary>
    Own,

    /// <summary>A symbolic link, to whatever it leads, or to nothing.</summary>
    SymbolicLink,

    /// <summary>A regular file that has another name too, which may be one of the player's own files.</summary>
    HardLinked,

    Folder,

    /// <summary>A pipe, a socket or a device, which may never answer.</summary>
    Special,
}

/// <summary>
/// Opens the game's files in a data directory so that nothing else is reached through their names: outside Windows
/// a link is never followed, a pipe is never waited on, and only a regular file with a single name is handed out.
/// Whatever else lies at a game's name belongs to somebody else, and its target is never written, truncated or
/// re-moded.
/// </summary>
public static partial class OwnFile
{
    private const int NoEntry = 2;
    private const int Denied = 13;
    private const int Exists = 17;
    private const int CurrentFolder = -100;

    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int WriteOnly = 0x1;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    private const int EmptyPath = 0x1000;
    private const int NoFollow = 0x100;

    // statx: the type, the mode and the number of names, at offsets that are the same on every architecture.
    private const uint Wanted = 0x1 | 0x2 | 0x4;
    private const int StatxSize = 256;
    private const int NamesAt = 16;
    private const int ModeAt = 28;

    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static bool s_hasSystemCalls = OperatingSystem.IsLinux();

    /// <summary>What lies at the name; a link is told of, not followed.</summary>
    public static FileNature Inspect(string path)
    {
        if (s_hasSystemCalls)
        {
            try
            {
                return Describe(CurrentFolder, path, NoFollow) ?? FileNature.Missing;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                s_hasSystemCalls = false;
            }
        }

        var info = new FileInfo(path);
        return info.LinkTarget is not null ? FileNature.SymbolicLink
            : Directory.Exists(path) ? FileNature.Folder
            : info.Exists ? FileNature.Own
            : FileNature.Missing;
    }

    /// <summary>
    /// The game's own file, or null with what lies there instead. A file that this call makes is for its owner
    /// alone.
    /// </summary>
    /// <param name="mode">Open, OpenOrCreate or CreateNew; nothing is truncated here.</param>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be opened.</exception>
    public static SafeFileHandle? Open(string path, FileMode mode, FileAccess access, out FileNature found)
    {
        if (s_hasSystemCalls)
        {
            try
            {
                return OpenOnLinux(path, mode, access, out found);
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                s_hasSystemCalls = false;
            }
        }

        // Elsewhere a link is told apart first, so only a link put in its place at that very moment is followed.
        found = Inspect(path);
        if (found is not (FileNature.Own or FileNature.Missing) || (found is FileNature.Missing && mode == FileMode.Open))
        {
            return null;
        }

        var made = found is FileNature.Missing;
        var file = File.OpenHandle(path, mode, access, FileShare.ReadWrite | FileShare.Delete);
        if (made && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(file, PrivateFile);
        }

        found = FileNature.Own;
        return file;
    }

    /// <summary>
    /// Opens a file to read, following a link, as a file beside the program may be one, but never waiting on a pipe:
    /// null for anything but a regular file.
    /// </summary>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be opened.</exception>
    public static SafeFileHandle? OpenToRead(string path)
    {
        if (s_hasSystemCalls)
        {
            try
            {
                var descriptor = OpenFile(path, NonBlocking | CloseOnExec, 0);
                if (descriptor < 0)
                {
                    var error = Marshal.GetLastPInvokeError();
                    throw error switch
                    {
                        NoEntry => new FileNotFoundException($"{path} is missing.", path),
                        Denied => new UnauthorizedAccessException($"{path} may not be read."),
                        _ => new IOException($"{path} cannot be opened (error {error}).", error),
                    };
                }

                var file = new SafeFileHandle(descriptor, ownsHandle: true);
                if (Describe(descriptor, "", EmptyPath) is FileNature.Own or FileNature.HardLinked)
                {
                    return file;
                }

                file.Dispose();
                return null;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                s_hasSystemCalls = false;
            }
        }

        return Directory.Exists(path) ? null : File.OpenHandle(path);
    }

    /// <summary>
    /// A folder itself, opened to read, as a handle to lock; null for a link or anything but a folder. Linux only.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    public static SafeFileHandle? OpenFolder(string path)
    {
        var descriptor = OpenFile(path, NoFollowFlag() | NonBlocking | CloseOnExec, 0);
        if (descriptor < 0)
        {
            throw new IOException($"{path} cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        }

        var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Describe(descriptor, "", EmptyPath) is FileNature.Folder)
        {
            return folder;
        }

        folder.Dispose();
        return null;
    }

    /// <summary>
    /// Renames what lies at a game's name to the first free name that <paramref name="nameFor"/> gives, so that the
    /// name is free for a fresh file and nothing of the target changes.
    /// </summary>
    /// <returns>The new name.</returns>
    /// <exception cref="IOException">It cannot be renamed.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot be renamed.</exception>
    public static string SetAside(string path, Func<int, string> nameFor)
    {
        var kept = Enumerable.Range(1, int.MaxValue - 1).Select(nameFor).First(name => Inspect(name) is FileNature.Missing);

        Rename(path, kept);
        return kept;
    }

    /// <summary>Gives an entry another name, whatever it is; a link is renamed itself, and never followed.</summary>
    /// <exception cref="IOException">It cannot be renamed.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot be renamed.</exception>
    public static void Rename(string path, string newPath)
    {
        if (s_hasSystemCalls)
        {
            try
            {
                if (RenameEntry(path, newPath) != 0)
                {
                    var error = Marshal.GetLastPInvokeError();
                    throw new IOException($"{path} cannot be renamed (error {error}).", error);
                }

                return;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                s_hasSystemCalls = false;
            }
        }

        // The runtime moves a folder by one call, and anything else by the other.
        if (Inspect(path) is FileNature.Folder)
        {
            Directory.Move(path, newPath);
        }
        else
        {
            File.Move(path, newPath);
        }
    }

    /// <summary>
    /// Takes the lock on a file opened by <see cref="Open"/> that only one process holds at a time, as the runtime
    /// takes it for a file opened for nobody else; false when another process holds it. Linux only.
    /// </summary>
    /// <exception cref="IOException">The lock cannot be taken.</exception>
    public static bool TryLock(SafeFileHandle file)
    {
        const int exclusive = 2;
        const int nonBlocking = 4;
        const int wouldBlock = 11;
        if (FileLock(file, exclusive | nonBlocking) == 0)
        {
            return true;
        }

        var error = Marshal.GetLastPInvokeError();
        return error == wouldBlock ? false : throw new IOException($"the lock cannot be taken (error {error}).");
    }

    private static SafeFileHandle? OpenOnLinux(string path, FileMode mode, FileAccess access, out FileNature found)
    {
        var flags = NoFollowFlag() | NonBlocking | CloseOnExec
            | (access == FileAccess.Read ? 0 : access == FileAccess.Write ? WriteOnly : 0x2)
            | mode switch
            {
                FileMode.OpenOrCreate => Create,
                FileMode.CreateNew => Create | Exclusive,
                _ => 0,
            };
        var descriptor = OpenFile(path, flags, (uint)PrivateFile);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            found = Inspect(path);
            var isMissing = found is FileNature.Missing;
            if (found is FileNature.Own || error == Exists || (isMissing && (error != NoEntry || mode != FileMode.Open)))
            {
                throw new IOException($"{path} cannot be opened (error {error}).", error);
            }

            // A link, a folder or a pipe without a reader refuses the open by itself.
            return null;
        }

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        found = Describe(descriptor, "", EmptyPath) ?? FileNature.Missing;
        if (found is FileNature.Own)
        {
            return file;
        }

        file.Dispose();
        return null;
    }

    /// <summary>Null where nothing is found.</summary>
    private static FileNature? Describe(int folder, string path, int flags)
    {
        var buffer = new byte[StatxSize];
        if (Statx(folder, path, flags, Wanted, buffer) != 0)
        {
            return null;
        }

        var names = BitConverter.ToUInt32(buffer, NamesAt);
        return (BitConverter.ToUInt16(buffer, ModeAt) & 0xF000) switch
        {
            0x8000 => names == 1 ? FileNature.Own : FileNature.HardLinked,
            0xA000 => FileNature.SymbolicLink,
            0x4000 => FileNature.Folder,
            _ => FileNature.Special,
        };
    }

    private static int NoFollowFlag() => RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le
        ? 0x8000
        : 0x20000;

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenFile(string path, int flags, uint mode);

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] buffer);

    [LibraryImport("libc.so.6", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameEntry(string path, string newPath);

    [LibraryImport("libc.so.6", EntryPoint = "flock", SetLastError = true)]
    private static partial int FileLock(SafeFileHandle file, int operation);
}

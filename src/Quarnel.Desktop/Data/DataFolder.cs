using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Quarnel.Engine.Storage;

namespace Quarnel.Desktop.Data;

/// <summary>
/// The data directory holds the player's game and, in the ledger, a payment account and its holder's name. Outside
/// Windows the game's files in it are therefore for their owner alone, 0600, and so is the directory, 0700, when the
/// game made it or it holds nothing else. A player may keep the game in a folder of their own, such as ~/Documents:
/// everything else in it keeps its mode. On Windows a profile's folders already belong to their user, and nothing
/// here changes.
/// </summary>
internal static partial class DataFolder
{
    /// <summary>The system's number for "would block", as the runtime gives it for a file that another has locked.</summary>
    public const int LockedError = 11;

    // Only the folder's own entries: links and hidden files are the player's too, and what is in a subfolder is not
    // the game's.
    private static readonly EnumerationOptions Entries = new()
    {
        RecurseSubdirectories = false,
        AttributesToSkip = 0,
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
            var made = !Directory.Exists(directory);
            var folder = OwnerOnly.MakeFolder(directory);
            var holdsOthers = false;
            foreach (var entry in folder.EnumerateFileSystemInfos("*", Entries))
            {
                if (entry is FileInfo { LinkTarget: null } && IsTheGames(entry.Name))
                {
                    OwnerOnly.KeepFile(entry.FullName);
                }
                else
                {
                    holdsOthers = true;
                }
            }

            if (holdsOthers)
            {
                Terminal.Say(
                    $"the data folder {directory} holds more than the game's files, so it and the rest keep their modes: "
                    + "only the game's own files are made private.");
            }
            else if (!made)
            {
                KeepToOwner(folder);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The directory is not the player's to use.
        }
    }

    /// <summary>
    /// Opens one of the game's files in the data directory; one that it makes is for its owner alone. Nothing is
    /// reached through its name: a link, a second name of another file or a pipe there is somebody else's, so it is
    /// kept under another name, the terminal says so, and a fresh file takes its place. A folder there is left alone.
    /// </summary>
    /// <param name="mode">Open, OpenOrCreate or CreateNew; nothing is truncated here.</param>
    /// <returns>Null for a file to open that is missing, or was set aside.</returns>
    /// <exception cref="IOException">The file cannot be opened, or a folder lies there.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be opened.</exception>
    public static FileStream? Open(
        string path, FileMode mode, FileAccess access, FileShare share = FileShare.None, int bufferSize = 4096)
    {
        if (!OperatingSystem.IsLinux())
        {
            return OpenByName(path, mode, access, share, bufferSize);
        }

        var file = OwnFile.Open(path, mode, access, out var found);
        if (file is null && found is FileNature.SymbolicLink or FileNature.HardLinked or FileNature.Special)
        {
            var kept = OwnFile.SetAside(path, number => DamagedName(path, number));
            Terminal.Say($"{path} was {Describe(found)}, which the game does not write through: it is kept as {kept}.");
            file = mode == FileMode.Open ? null : OwnFile.Open(path, mode, access, out found);
        }

        if (found is FileNature.Folder)
        {
            throw new IOException($"{path} is a folder.");
        }

        if (file is null)
        {
            return null;
        }

        // The runtime takes a lock of its own on a file that it opens by name; a handle that it is given has none.
        if (share == FileShare.None && !OwnFile.TryLock(file))
        {
            file.Dispose();
            throw new IOException($"{path} is in use.", LockedError);
        }

        return new FileStream(file, access, bufferSize);
    }

    // Elsewhere the runtime tells a link apart, and locks the file as it is asked to.
    private static FileStream? OpenByName(string path, FileMode mode, FileAccess access, FileShare share, int bufferSize)
    {
        if (OwnFile.Inspect(path) is FileNature.SymbolicLink)
        {
            var kept = OwnFile.SetAside(path, number => DamagedName(path, number));
            Terminal.Say($"{path} was a symbolic link, which the game does not write through: it is kept as {kept}.");
        }

        if (mode == FileMode.Open && !File.Exists(path))
        {
            return null;
        }

        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    /// <summary>The name under which a file of the game's that was in the way is kept.</summary>
    public static string DamagedName(string path, int number) => Path.ChangeExtension(
        path, Path.GetExtension(path) is var kind && kind.Length > 0 ? $"damaged-{number}{kind}" : $"damaged-{number}");

    private static string Describe(FileNature found) => found switch
    {
        FileNature.SymbolicLink => "a symbolic link",
        FileNature.HardLinked => "a second name of another file",
        _ => "a pipe, a socket or a device",
    };

    /// <summary>
    /// The files that the game makes, by name: the save, the ledger, their journals and the copies of them that were
    /// set aside as damaged, the statistics, the lock and the record of the device and its installation.
    /// </summary>
    private static bool IsTheGames(string name) => TheGamesFiles().IsMatch(name);

    // The directory is the data folder reached through a link, if it is one, as it always was.
    [UnsupportedOSPlatform("windows")]
    private static void KeepToOwner(DirectoryInfo folder)
    {
        const UnixFileMode others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        try
        {
            if ((folder.UnixFileMode & others) != 0)
            {
                folder.UnixFileMode &= ~others;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another user's folder, which the player may still use.
        }
    }

    [GeneratedRegex(
        @"^(?:(?:save(?:\.damaged-[0-9]+)?\.db|cash-out-ledger\.db(?:\.damaged-[0-9]+)?)(?:-journal|-wal|-shm)?"
        + @"|(?:statistics(?:\.damaged-[0-9]+)?\.log|quarnel(?:\.damaged-[0-9]+)?\.lock|device(?:\.damaged-[0-9]+)?\.txt"
        + @"|device\.txt(?:\.damaged-[0-9]+)?\.new))\z",
        RegexOptions.CultureInvariant)]
    private static partial Regex TheGamesFiles();
}

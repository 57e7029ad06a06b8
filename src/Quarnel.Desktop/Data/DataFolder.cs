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
    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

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
        + @"|statistics\.log|quarnel\.lock|device\.txt(?:\.new)?)\z",
        RegexOptions.CultureInvariant)]
    private static partial Regex TheGamesFiles();
}

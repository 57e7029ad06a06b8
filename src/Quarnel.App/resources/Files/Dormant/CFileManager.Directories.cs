namespace Quarnel.App.Resources.Files.Dormant;

public static partial class CFileManager
{
    public static bool IsDirectoryExist(string directory) => Directory.Exists(directory);

    public static bool CreateDirectory(string directory) => IsDirectoryExist(directory) || Try(
        directory,
        enFileOperation.CreateDirectory,
        "Directory.CreateDirectory() Exception, TryCount = {0}",
        () => Directory.CreateDirectory(directory));

    /// <summary>Deletes the directory with all that is in it.</summary>
    public static bool DeleteDirectory(string directory) => !IsDirectoryExist(directory) || Try(
        directory,
        enFileOperation.DeleteDirectory,
        "Directory.Delete() Exception, TryCount = {0}",
        () => Directory.Delete(directory, recursive: true));

    /// <summary>Empties the directory, in one try and without a report.</summary>
    public static bool ClearDirectory(string fullPath)
    {
        try
        {
            Array.ForEach(Directory.GetFiles(fullPath), File.Delete);
            Array.ForEach(Directory.GetDirectories(fullPath), folder => Directory.Delete(folder, recursive: true));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Deletes the files and the subdirectories whose paths contain a text of their filter. The whole path counts,
    /// <paramref name="fullPath"/> included. False when anything that matches is left.
    /// </summary>
    public static bool ClearDirectory(string fullPath, string[]? fileExtensionFilter, string[]? folderFilter)
    {
        try
        {
            var filesAreGone = fileExtensionFilter is null
                || DeleteMatching(Directory.GetFiles(fullPath), fileExtensionFilter, DeleteFile);
            var foldersAreGone = folderFilter is null
                || DeleteMatching(Directory.GetDirectories(fullPath), folderFilter, DeleteDirectory);
            return filesAreGone && foldersAreGone;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static bool DeleteMatching(string[] paths, string[] filter, Func<string, bool> delete)
    {
        var allAreGone = true;
        foreach (var path in paths.Where(path => filter.Any(path.Contains)))
        {
            allAreGone &= delete(path);
        }

        return allAreGone;
    }
}

using Quarnel.App.Resources.Files.Dormant;

namespace Quarnel.App.Framework.Utilities;

public static partial class Utility
{
    /// <summary>Null when there is no such file.</summary>
    public static byte[]? ReadFile(string path) => CFileManager.IsFileExist(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Writes in place and in one try. <see cref="CFileManager"/> keeps the old file on a failure.</summary>
    public static bool WriteFile(string path, byte[] bytes)
    {
        try
        {
            File.WriteAllBytes(path, bytes);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Deletes all that is below a folder, read-only files too. A link is removed, not followed.</summary>
    public static void ClearDirectory(string path, bool deleteDirSelf)
    {
        foreach (var entry in new DirectoryInfo(path).GetFileSystemInfos())
        {
            if (entry.LinkTarget is not null)
            {
                entry.Delete();
            }
            else if (entry is DirectoryInfo)
            {
                ClearDirectory(entry.FullName, deleteDirSelf: true);
            }
            else
            {
                entry.Attributes &= ~FileAttributes.ReadOnly;
                entry.Delete();
            }
        }

        if (deleteDirSelf)
        {
            Directory.Delete(path);
        }
    }

    /// <summary>The file's text; null, with an error logged, when it cannot be read.</summary>
    public static string? getFileContent(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error)
        {
            EngineLog.Error(error.Message);
            return null;
        }
    }
}

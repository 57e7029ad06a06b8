using Quarnel.App.Framework.Utilities;
using Quarnel.App.Platform.UtilityLibrary.Dormant;

namespace Quarnel.App.Resources.Files.Dormant;

/// <summary>
/// File operations, digests and paths, for the main thread. An operation that tells of its success is tried three
/// times, and then reported to <see cref="s_delegateOnOperateFileFail"/>.
/// </summary>
public static partial class CFileManager
{
    public const int c_fileBufferSize = 4 * 1024 * 1024;

    public static DelegateOnOperateFileFail s_delegateOnOperateFileFail = (_, _, _, _) => { };

    private const int MostTries = 3;
    private const string ReadFailure = "File.ReadAllBytes() Exception, TryCount = {0}";

    private static byte[]? s_fileBuffer;

    /// <param name="ex">The last try's error; null when that try read nothing.</param>
    public delegate void DelegateOnOperateFileFail(
        string fullPath, string fileInfo, enFileOperation fileOperation, Exception? ex);

    public enum enFileOperation
    {
        ReadFile,
        WriteFile,
        DeleteFile,
        CreateDirectory,
        DeleteDirectory,
    }

    public static bool s_isFileBufferLocked { get; private set; }

    /// <summary>Hands out the shared buffer. Nothing stops a second caller from taking it too.</summary>
    public static byte[] LockFileBuffer()
    {
        s_isFileBufferLocked = true;
        return s_fileBuffer ??= new byte[c_fileBufferSize];
    }

    public static void UnLockFileBuffer() => s_isFileBufferLocked = false;

    public static bool IsFileExist(string filePath) => File.Exists(filePath);

    /// <summary>0 when the file is absent or cannot be examined.</summary>
    public static int GetFileLength(string filePath)
    {
        var length = 0;
        if (IsFileExist(filePath) && !Retry(Measure, out var error))
        {
            EngineLog.Info($"Get FileLength of {filePath} Error! Exception = {error}");
        }

        return length;

        bool Measure()
        {
            length = checked((int)new FileInfo(filePath).Length);
            return true;
        }
    }

    /// <summary>Reads a file that is packaged with the app, in one try. Errors are thrown.</summary>
    public static byte[]? ReadRawFile(string filePath) => Device.Kind == Device.Family.Android
        ? AndroidHelper.ReadAssetFileBytes(filePath)
        : File.ReadAllBytes(Path.Join(GameUtility.ReadonlyPath ?? Application.ContentDirectory, filePath));

    /// <summary>Null when the file is absent, empty or unreadable.</summary>
    public static byte[]? ReadFile(string filePath)
    {
        byte[] bytes = [];
        return IsFileExist(filePath) && Try(filePath, enFileOperation.ReadFile, ReadFailure, Read) ? bytes : null;

        bool Read()
        {
            bytes = File.ReadAllBytes(filePath);
            return bytes.Length > 0;
        }
    }

    /// <summary>Reads the whole file into the buffer, and gives its length; 0 when that fails.</summary>
    /// <param name="bufferSize">Not consulted: the limit is the buffer's own length.</param>
    public static uint ReadFile(string filePath, byte[] buffer, uint bufferSize)
    {
        var count = 0;
        return IsFileExist(filePath) && Try(filePath, enFileOperation.ReadFile, ReadFailure, Read) ? (uint)count : 0;

        bool Read()
        {
            using var file = File.OpenRead(filePath);
            count = checked((int)file.Length);
            file.ReadExactly(buffer, 0, count);
            return count > 0;
        }
    }

    /// <summary>A failed write leaves the old file as it was.</summary>
    public static bool WriteFile(string filePath, byte[] data) =>
        Replace(filePath, "File.WriteAllBytes() Exception, TryCount = {0}", file => file.Write(data, 0, data.Length));

    /// <inheritdoc cref="WriteFile(string, byte[])"/>
    public static bool WriteFile(string filePath, byte[] data, int offset, int length) =>
        Replace(filePath, "FileStream.Write() Exception, TryCount = {0}", file => file.Write(data, offset, length));

    public static bool DeleteFile(string filePath) => !IsFileExist(filePath) || Try(
        filePath, enFileOperation.DeleteFile, "File.Delete() Exception, TryCount = {0}", () => File.Delete(filePath));

    /// <summary>Overwrites the destination, in one try. Errors are thrown.</summary>
    public static void CopyFile(string srcFile, string dstFile) => File.Copy(srcFile, dstFile, overwrite: true);

    // The new content takes the file's place only once it is whole and on the disk.
    private static bool Replace(string filePath, string failureText, Action<FileStream> write)
    {
        var draft = $"{filePath}.{Path.GetRandomFileName()}";
        return Try(filePath, enFileOperation.WriteFile, failureText, () =>
        {
            try
            {
                using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
                {
                    write(file);
                    file.Flush(flushToDisk: true);
                }

                File.Move(draft, filePath, overwrite: true);
            }
            finally
            {
                DeleteFile(draft);
            }
        });
    }

    private static bool Try(string path, enFileOperation operation, string failureText, Action attempt) =>
        Try(path, operation, failureText, () =>
        {
            attempt();
            return true;
        });

    private static bool Try(string path, enFileOperation operation, string failureText, Func<bool> attempt)
    {
        if (Retry(attempt, out var error))
        {
            return true;
        }

        s_delegateOnOperateFileFail(path, string.Format(failureText, MostTries), operation, error);
        return false;
    }

    private static bool Retry(Func<bool> attempt, out Exception? lastError)
    {
        lastError = null;
        for (var tries = 0; tries < MostTries; tries++)
        {
            try
            {
                lastError = null;
                if (attempt())
                {
                    return true;
                }
            }
            catch (Exception error)
            {
                lastError = error;
            }
        }

        return false;
    }
}

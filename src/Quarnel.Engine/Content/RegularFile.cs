using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quarnel.Engine.Content;

/// <summary>
/// Opens a file that the game only reads, such as its content, so that whatever lies in the file's place cannot hold
/// the game up: a pipe or a device is refused at once, where opening it as a file would wait for a writer for good.
/// </summary>
public static partial class RegularFile
{
    private const int NoSuchFile = 2;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;

    private static bool s_canOpenWithoutWaiting = OperatingSystem.IsLinux();

    /// <summary>A stream that can seek, over a file that is a regular one or a link to one.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not read it.</exception>
    /// <exception cref="NotRegularFileException">It is no regular file.</exception>
    /// <exception cref="IOException">It cannot be opened for another reason.</exception>
    public static FileStream OpenRead(string path)
    {
        if (s_canOpenWithoutWaiting)
        {
            try
            {
                return OpenOnLinux(path);
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                s_canOpenWithoutWaiting = false;
            }
        }

        // Elsewhere only a folder is told apart, and a pipe put in a file's place still waits for its writer.
        if (Directory.Exists(path))
        {
            throw NotRegular(path);
        }

        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
    }

    private static FileStream OpenOnLinux(string path)
    {
        var handle = new SafeFileHandle(Open(path, LinuxFlags), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error switch
            {
                NoSuchFile => new FileNotFoundException($"There is no file \"{path}\".", path),
                NotPermitted or AccessDenied => new UnauthorizedAccessException($"\"{path}\" may not be read."),
                _ => new IOException($"\"{path}\" cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        // A pipe, a socket and a terminal cannot seek; a folder can, but has no length.
        var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek || Directory.Exists(path))
        {
            stream.Dispose();
            throw NotRegular(path);
        }

        return stream;
    }

    private static NotRegularFileException NotRegular(string path) => new(path);

    // Read-only, without waiting for a writer of a pipe, and kept from child processes. Links are followed: content
    // may well be laid out with them.
    private static int LinuxFlags => 0x800 | 0x80000;

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}

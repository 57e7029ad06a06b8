namespace Quarnel.Engine.Content;

/// <summary>A pipe, a device, a socket or a folder lies where a file was to be read.</summary>
public sealed class NotRegularFileException(string path) : IOException($"\"{path}\" is not a regular file.")
{
    public string FilePath { get; } = path;
}

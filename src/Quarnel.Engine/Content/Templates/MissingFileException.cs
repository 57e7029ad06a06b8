namespace Quarnel.Engine.Content;

/// <summary>A value names a file that is not there. The reader says where it is named.</summary>
internal sealed class MissingFileException(string fileName) : FormatException($"{fileName}: the file is missing.")
{
    /// <summary>From the content's root, with its extension.</summary>
    public string FileName { get; } = fileName;
}

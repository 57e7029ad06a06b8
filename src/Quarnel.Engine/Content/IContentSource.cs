namespace Quarnel.Engine.Content;

/// <summary>A tree of content files: a folder, an archive, or texts in memory. Any thread may read it.</summary>
public interface IContentSource
{
    /// <summary>Every file's name from the root, with forward slashes and its extension.</summary>
    IEnumerable<string> FileNames { get; }

    /// <summary>Opens one of <see cref="FileNames"/> as a stream that can seek.</summary>
    Stream Open(string fileName);
}

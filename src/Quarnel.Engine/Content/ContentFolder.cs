namespace Quarnel.Engine.Content;

/// <summary>The content files below a folder on disk.</summary>
public sealed class ContentFolder(string root) : IContentSource
{
    /// <summary>The folder "content" beside the executable.</summary>
    public static ContentFolder Shipped => new(Application.ContentDirectory);

    public IEnumerable<string> FileNames => Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'));

    public Stream Open(string fileName) => File.OpenRead(Path.Combine(root, fileName));
}

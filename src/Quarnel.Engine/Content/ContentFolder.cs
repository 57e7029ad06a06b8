namespace Quarnel.Engine.Content;

/// <summary>The content files below a folder on disk.</summary>
public sealed class ContentFolder(string root) : IContentSource
{
    // A folder that the user may not open holds no file that could be read, and the ones that are needed are then
    // missing, which their readers tell of.
    private static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        IgnoreInaccessible = true,
        AttributesToSkip = 0,
    };

    /// <summary>The folder "content" beside the executable.</summary>
    public static ContentFolder Shipped => new(Application.ContentDirectory);

    public IEnumerable<string> FileNames => Directory.EnumerateFiles(root, "*", Everything)
        .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'));

    /// <inheritdoc cref="RegularFile.OpenRead"/>
    public Stream Open(string fileName) => RegularFile.OpenRead(Path.Combine(root, fileName));
}

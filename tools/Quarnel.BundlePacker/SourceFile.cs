using System.Xml;
using System.Xml.Linq;

namespace Quarnel.BundlePacker;

/// <summary>A content file that is to be packed.</summary>
/// <param name="Location">Its path on the disk.</param>
/// <param name="Name">Its name in the archive, which begins with "assets/".</param>
internal sealed record SourceFile(string Location, string Name)
{
    private const string Root = "assets/";

    /// <summary>What templates call it.</summary>
    public string AssetPath { get; } = Path.ChangeExtension(Name, null).ToLowerInvariant();

    /// <summary>What code calls it.</summary>
    public string AssetName => IsTemplate ? AssetPath + ".prefab" : Name.ToLowerInvariant();

    public string Folder => AssetPath[..AssetPath.LastIndexOf('/')];

    public string BundleName => Folder + ".ab";

    private bool IsTemplate => Name.EndsWith(".xml", StringComparison.OrdinalIgnoreCase);

    /// <summary>All but the hidden files below a folder, in a fixed order.</summary>
    public static List<SourceFile> AllBelow(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(path => new SourceFile(path, Root + Path.GetRelativePath(folder, path).Replace('\\', '/')))
            .OrderBy(file => file.Name, StringComparer.Ordinal),
    ];

    /// <summary>The paths under "assets/" that a template names, in lower case.</summary>
    public IEnumerable<(string Path, int Line)> ReadReferences()
    {
        try
        {
            var elements = IsTemplate ? XDocument.Load(Location, LoadOptions.SetLineInfo).Descendants() : [];
            return
                from attribute in elements.Attributes()
                from value in attribute.Value.ToLowerInvariant().Split(';', StringSplitOptions.TrimEntries)
                where value.StartsWith(Root, StringComparison.Ordinal)
                select (value, ((IXmlLineInfo)attribute).LineNumber);
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"{Location}({fault.LineNumber}): {fault.Message}", fault);
        }
    }

    /// <summary>Whether a reference may lead here: to the file, its folder as an atlas, or a clip in it.</summary>
    public bool Answers(string reference)
    {
        // What follows a parameter is known only when the template is included.
        if (reference.Split("$(") is [var known, _, ..])
        {
            return AssetPath.StartsWith(known, StringComparison.Ordinal);
        }

        return reference == AssetPath
            || reference == Folder
            || (Name.EndsWith(".anim", StringComparison.OrdinalIgnoreCase)
                && reference.StartsWith(AssetPath + "/", StringComparison.Ordinal));
    }
}

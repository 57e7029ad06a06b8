using SkiaSharp;

namespace Quarnel.Engine.UI;

/// <summary>
/// The typefaces in the usual font folders, for a system whose font configuration finds none, as when it is missing or
/// leaves those folders out. The game does not start then, and these let its host say so in the window.
/// </summary>
internal static class FontFiles
{
    // A collection holds a few dozen faces at most.
    private const int MostFacesInAFile = 64;

    private static readonly Lazy<SKTypeface[]> Found = new(Read);

    /// <summary>The boldest upright face of a family; null while the system finds fonts by itself.</summary>
    public static SKTypeface? Match(string family) => Found.Value
        .Where(face => face.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase) && !face.IsItalic)
        .MinBy(face => Math.Abs(face.FontWeight - (int)SKFontStyleWeight.Bold));

    /// <summary>A face that has the character; null while the system finds fonts by itself.</summary>
    public static SKTypeface? Having(int codePoint) => Found.Value.FirstOrDefault(face =>
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    });

    /// <summary>Any face, sans-serif where there is one; null while the system finds fonts by itself.</summary>
    public static SKTypeface? Any() => Found.Value.FirstOrDefault(face => face.FamilyName.Contains("Sans"))
        ?? Found.Value.FirstOrDefault();

    private static SKTypeface[] Read()
    {
        if (SKFontManager.Default.FontFamilyCount > 0)
        {
            return [];
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } set
            ? set : Path.Combine(home, ".local/share");
        var dataFolders = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } list
            ? list.Split(':') : ["/usr/local/share", "/usr/share"];
        var folders = dataFolders.Prepend(dataHome).Select(folder => Path.Combine(folder, "fonts"))
            .Append(Path.Combine(home, ".fonts"))
            .Where(Directory.Exists)
            .Distinct();

        // Fonts may be links, so links are followed; the depth ends a round of links to a folder above.
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MaxRecursionDepth = 8,
            IgnoreInaccessible = true,
        };
        var files = folders.SelectMany(folder => Directory.EnumerateFiles(folder, "*", options))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .Order(StringComparer.Ordinal);

        var faces = new List<SKTypeface>();
        foreach (var file in files)
        {
            for (var index = 0; index < MostFacesInAFile && SKTypeface.FromFile(file, index) is { } face; index++)
            {
                faces.Add(face);
            }
        }

        return [.. faces];
    }
}

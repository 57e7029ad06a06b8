using System.Diagnostics.CodeAnalysis;

namespace Quarnel.App.Framework.Utilities;

/// <summary>Hashes of texts, and conversions of paths.</summary>
public static class StringExtension
{
    public const string asset_str = "Assets/";

    private const int HashMultiplier = 31;

    /// <summary>The hash that Java gives a string, which unlike the runtime's is the same in every run.</summary>
    public static int JavaHashCode(this string s) => Hash(s, foldCase: false);

    /// <summary>Like <see cref="JavaHashCode"/>, with 'A' to 'Z', and nothing else, taken in lower case.</summary>
    public static int JavaHashCodeIgnoreCase(this string s) => Hash(s, foldCase: true);

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveExtension(this string? s) => s?.LastIndexOf('.') is int dot and >= 0 ? s[..dot] : s;

    public static string FullPathToAssetPath(this string s) =>
        asset_str + s[(Application.ProgramDirectory.Length + 1)..].Replace('\\', '/');

    public static string? AssetPathToFullPath(this string s) =>
        s.StartsWith(asset_str, StringComparison.Ordinal)
            ? $"{Application.ProgramDirectory}/{s[asset_str.Length..]}"
            : null;

    public static string? GetFileExtension(this string s) =>
        s.LastIndexOf('.') is var dot and >= 0 ? s[(dot + 1)..] : null;

    public static string? GetFileExtensionUpper(this string s) => s.GetFileExtension()?.ToUpperInvariant();

    public static string GetHierarchyName(this SceneObject? go)
    {
        if (!go.IsAlive())
        {
            return "<null>";
        }

        return go.Transform.Parent is { } parent ? $"{parent.SceneObject.GetHierarchyName()}.{go.Name}" : go.Name;
    }

    private static int Hash(string text, bool foldCase)
    {
        var hash = 0;
        foreach (var unit in text)
        {
            var folded = foldCase && char.IsAsciiLetterUpper(unit) ? char.ToLowerInvariant(unit) : unit;
            hash = unchecked((hash * HashMultiplier) + folded);
        }

        return hash;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Quarnel.App.Resources.Files.Dormant;

public static partial class CFileManager
{
    private const string s_ifsExtractFolder = "Resources";

    private static string? s_cachePath;
    private static string? s_ifsExtractPath;

    public static string GetCachePath() => s_cachePath ??= Application.DataDirectory;

    public static string GetCachePath(string fileName) => CombinePath(GetCachePath(), fileName);

    public static string GetCachePathWithHeader(string fileName) => GetLocalPathHeader() + GetCachePath(fileName);

    public static string GetLocalPathHeader() => "file://";

    public static string GetIFSExtractPath() => s_ifsExtractPath ??= GetCachePath(s_ifsExtractFolder);

    /// <summary>The path of a shipped file. Despite the name, it has no scheme.</summary>
    public static string GetStreamingAssetsPathWithHeader(string fileName) =>
        Path.Combine(Application.ContentDirectory, fileName);

    public static string CombinePath(string path1, string path2) =>
        (path1.EndsWith('/') ? path1 : path1 + "/") + (path2.StartsWith('/') ? path2[1..] : path2);

    public static string CombinePaths(params string[] values) => values switch
    {
        [] => "",
        [var only] => CombinePath(only, ""),
        _ => values.Aggregate(CombinePath),
    };

    /// <summary>Resolves the parts "." and "..". A ".." that has no part to undo stays.</summary>
    public static string RelativeToAbsolutePath(string relativePath)
    {
        List<string> kept = [];
        foreach (var part in WithSlashes(relativePath).Split('/'))
        {
            if (part == ".." && kept is [.., not ".."])
            {
                kept.RemoveAt(kept.Count - 1);
            }
            else if (part != ".")
            {
                kept.Add(part);
            }
        }

        return string.Join('/', kept);
    }

    /// <summary>The part after the last slash, unless that slash is the first character.</summary>
    [return: NotNullIfNotNull(nameof(fullPath))]
    public static string? GetFullName(string? fullPath) =>
        fullPath?.LastIndexOf('/') is int slash and > 0 ? fullPath[(slash + 1)..] : fullPath;

    /// <summary>The part before the last dot, unless that dot is the first character.</summary>
    [return: NotNullIfNotNull(nameof(fullName))]
    public static string? EraseExtension(string? fullName) =>
        fullName?.LastIndexOf('.') is int dot and > 0 ? fullName[..dot] : fullName;

    /// <summary>From the last dot on; empty when that dot is the first or the last character.</summary>
    public static string GetExtension(string fullName) =>
        fullName.LastIndexOf('.') is var dot and > 0 && dot < fullName.Length - 1 ? fullName[dot..] : "";

    public static string GetFullDirectory(string fullPath) =>
        WithSlashes(Path.GetDirectoryName(WithSlashes(fullPath)) ?? "");

    public static string GetFullPathInResources(string fileFullPath) => PartAfter("Assets/Resources/", fileFullPath);

    public static string GetFullPathInProject(string fileFullPath) => PartAfter("Project/", fileFullPath);

    private static string PartAfter(string marker, string path) =>
        WithSlashes(path).Split(marker, 2) is [_, var rest] ? rest : "";

    private static string WithSlashes(string path) => path.Replace('\\', '/');
}

using System.Diagnostics.CodeAnalysis;

namespace Quarnel.App.Resources.Files;

/// <summary>File operations and the parts of file names.</summary>
public static partial class CFileManager
{
    /// <summary>The part after the last slash, unless that slash is the first character.</summary>
    [return: NotNullIfNotNull(nameof(fullPath))]
    public static string? GetFullName(string? fullPath) =>
        fullPath?.LastIndexOf('/') is int slash and > 0 ? fullPath[(slash + 1)..] : fullPath;

    /// <summary>The part before the last dot, unless that dot is the first character.</summary>
    [return: NotNullIfNotNull(nameof(fullName))]
    public static string? EraseExtension(string? fullName) =>
        fullName?.LastIndexOf('.') is int dot and > 0 ? fullName[..dot] : fullName;
}

using System.Xml;
using System.Xml.Linq;

namespace Quarnel.Engine.Content;

/// <summary>Content that is missing or wrong. The message says where.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The content file that is wrong, as a player can find it in the content folder; null when none is.</summary>
    public string? FileName { get; init; }

    internal static ContentException At(XObject place, string problem)
    {
        var file = place.Document?.Annotation<ContentFile>()?.FileName;
        return new($"{file}({((IXmlLineInfo)place).LineNumber}): {problem}") { FileName = file };
    }

    /// <summary>Names a file that another one names and that is not there, and then where it is named.</summary>
    internal static ContentException Missing(XObject place, string missingFile)
    {
        var file = place.Document?.Annotation<ContentFile>()?.FileName;
        var line = ((IXmlLineInfo)place).LineNumber;
        return new($"{missingFile}: the file is missing, which {file}({line}) names.") { FileName = missingFile };
    }

    internal static ContentException In(string fileName, string problem, Exception? cause = null) =>
        new($"{fileName}: {problem}", cause) { FileName = fileName };
}

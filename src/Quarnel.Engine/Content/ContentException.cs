using System.Xml;
using System.Xml.Linq;

namespace Quarnel.Engine.Content;

/// <summary>Content that is missing or wrong. The message says where.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static ContentException At(XObject place, string problem) =>
        new($"{place.Document?.Annotation<ContentFile>()?.FileName}({((IXmlLineInfo)place).LineNumber}): {problem}");
}

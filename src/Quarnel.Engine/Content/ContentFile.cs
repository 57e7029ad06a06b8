using System.Xml;
using System.Xml.Linq;

namespace Quarnel.Engine.Content;

/// <summary>One file of a library. Any thread may read it.</summary>
/// <param name="Library">Where the assets that the file names are looked for.</param>
/// <param name="FileName">The name from the content's root, with its extension.</param>
public sealed record ContentFile(AssetLibrary Library, string FileName)
{
    /// <summary>
    /// How deep elements may nest in one file. The shipped templates go 7 deep; a file that goes very much deeper is
    /// damaged, and reading it would take minutes and end in a stack overflow.
    /// </summary>
    public const int MaxXmlDepth = 64;

    /// <summary>The name by which the file's asset is loaded: its own without the extension.</summary>
    public string AssetPath => Path.ChangeExtension(FileName, null);

    public Stream Open() => Library.Source.Open(FileName);

    public byte[] ReadBytes()
    {
        using var stream = Open();
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The root element, with the file and line information that errors quote.</summary>
    internal XElement ReadXml()
    {
        try
        {
            using var stream = Open();
            using var reader = XmlReader.Create(stream, new XmlReaderSettings { IgnoreWhitespace = true });
            var document = XDocument.Load(reader, LoadOptions.SetLineInfo);
            document.AddAnnotation(this);
            if (FindTooDeep(document.Root!) is { } tooDeep)
            {
                throw ContentException.At(tooDeep, $"Elements are nested more than {MaxXmlDepth} deep.");
            }

            return document.Root!;
        }
        catch (XmlException exception)
        {
            throw new ContentException($"{FileName}({exception.LineNumber}): {exception.Message}", exception)
            {
                FileName = FileName,
            };
        }
    }

    /// <summary>The first element below the depth limit, found without recursion.</summary>
    private static XElement? FindTooDeep(XElement root)
    {
        var open = new Stack<(XElement Element, int Depth)>();
        open.Push((root, 1));
        while (open.TryPop(out var next))
        {
            if (next.Depth > MaxXmlDepth)
            {
                return next.Element;
            }

            foreach (var child in next.Element.Elements())
            {
                open.Push((child, next.Depth + 1));
            }
        }

        return null;
    }
}

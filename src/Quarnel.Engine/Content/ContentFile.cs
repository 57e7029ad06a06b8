using System.Xml;
using System.Xml.Linq;

namespace Quarnel.Engine.Content;

/// <summary>One file of a library. Any thread may read it.</summary>
/// <param name="Library">Where the assets that the file names are looked for.</param>
/// <param name="FileName">The name from the content's root, with its extension.</param>
public sealed record ContentFile(AssetLibrary Library, string FileName)
{
    /// <summary>
    /// How deep elements may nest in one file. The shipped templates go 7 deep; a file that goes far deeper is damaged:
    /// 100,000 deep, it took half a minute to read and then overflowed the stack.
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
            var bytes = ReadBytes();
            var settings = new XmlReaderSettings { IgnoreWhitespace = true };

            // Building the tree takes time that grows with the square of its depth, so the depth is checked first.
            using (var scan = XmlReader.Create(new MemoryStream(bytes), settings))
            {
                while (scan.Read())
                {
                    if (scan.NodeType == XmlNodeType.Element && scan.Depth >= MaxXmlDepth)
                    {
                        var line = ((IXmlLineInfo)scan).LineNumber;
                        throw new ContentException(
                            $"{FileName}({line}): Elements are nested more than {MaxXmlDepth} deep.")
                        {
                            FileName = FileName,
                        };
                    }
                }
            }

            using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
            var document = XDocument.Load(reader, LoadOptions.SetLineInfo);
            document.AddAnnotation(this);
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
}

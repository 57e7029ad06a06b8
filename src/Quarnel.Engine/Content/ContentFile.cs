using System.Xml;
using System.Xml.Linq;

namespace Quarnel.Engine.Content;

/// <summary>One file of a library. Any thread may read it.</summary>
/// <param name="Library">Where the assets that the file names are looked for.</param>
/// <param name="FileName">The name from the content's root, with its extension.</param>
public sealed record ContentFile(AssetLibrary Library, string FileName)
{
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
            return document.Root!;
        }
        catch (XmlException exception)
        {
            throw new ContentException($"{FileName}({exception.LineNumber}): {exception.Message}", exception);
        }
    }
}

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

    /// <summary>How many elements one file may hold. The shipped templates hold at most 89.</summary>
    public const int MaxXmlElements = 10_000;

    /// <summary>The most bytes of a file of sound; the shipped music is below 2 MB.</summary>
    public const long MaxSoundBytes = 64L << 20;

    /// <summary>
    /// The most bytes of a JSON file. The shipped levels and the configuration are below 8 KB, and a board of 20 by 20
    /// cells fits into a tenth of this; 1,000,000 goals took 13.8 GB to read.
    /// </summary>
    public const long MaxJsonBytes = 1L << 20;

    /// <summary>The most bytes of any other file: a 3 GB file would not even fit into an array.</summary>
    public const long MaxBytes = 16L << 20;

    /// <summary>The name by which the file's asset is loaded: its own without the extension.</summary>
    public string AssetPath => Path.ChangeExtension(FileName, null);

    /// <summary>The most bytes that a file of this kind may hold.</summary>
    public long SizeLimit => Path.GetExtension(FileName).ToLowerInvariant() switch
    {
        ".wav" or ".ogg" => MaxSoundBytes,
        ".json" => MaxJsonBytes,
        _ => MaxBytes,
    };

    /// <summary>A stream that can seek, over a file no larger than its <see cref="SizeLimit"/>.</summary>
    /// <exception cref="ContentException">
    /// The file is missing, may not be read, is no regular file or is too large.
    /// </exception>
    public Stream Open()
    {
        Stream? stream = null;
        try
        {
            stream = Library.Source.Open(FileName);
            if (stream.Length > SizeLimit)
            {
                throw ContentException.In(
                    FileName, $"the file holds {stream.Length} bytes, more than the {SizeLimit} allowed.");
            }

            return stream;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            throw ContentException.In(FileName, Unreadable(error), error);
        }
        catch
        {
            stream?.Dispose();
            throw;
        }
    }

    /// <inheritdoc cref="Open"/>
    public byte[] ReadBytes()
    {
        using var stream = Open();
        try
        {
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw ContentException.In(FileName, Unreadable(error), error);
        }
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
                var elements = 0;
                while (scan.Read())
                {
                    if (scan.NodeType != XmlNodeType.Element)
                    {
                        continue;
                    }

                    var problem = scan.Depth >= MaxXmlDepth ? $"Elements are nested more than {MaxXmlDepth} deep."
                        : ++elements > MaxXmlElements ? $"It holds more than {MaxXmlElements} elements."
                        : null;
                    if (problem is not null)
                    {
                        var line = ((IXmlLineInfo)scan).LineNumber;
                        throw new ContentException($"{FileName}({line}): {problem}") { FileName = FileName };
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

    private static string Unreadable(Exception error) => error switch
    {
        FileNotFoundException or DirectoryNotFoundException => "the file is missing.",
        UnauthorizedAccessException => "the file may not be read.",

        // Its full path would say nothing that the name from the content's root does not.
        NotRegularFileException => "it is not a regular file, but a pipe, a device or a folder.",
        _ => $"the file cannot be read: {error.Message}",
    };
}

using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Runtime.CompilerServices;
using System.Xml;
using Quarnel.Engine.Content;
using SkiaSharp;
using Svg.Skia;

namespace Quarnel.Engine.Rendering;

/// <summary>Turns SVG files into drawings, on any thread.</summary>
public static class Drawings
{
    /// <summary>
    /// How deep the elements of a drawing may nest. The shipped drawings go 5 deep; the SVG library reads them by
    /// recursion, and a drawing 100,000 deep overflowed the stack.
    /// </summary>
    public const int MaxDepth = 64;

    /// <summary>How many elements a drawing may hold. The shipped drawings hold at most 702.</summary>
    public const int MaxElements = 20_000;

    /// <summary>The pack's file name, beside the program.</summary>
    public const string PackFileName = "drawings.pack";

    private static readonly DrawingPack Shipped = new(Path.Combine(Application.ProgramDirectory, PackFileName));

    // The hashes of drawings that the pack lacks and that have been parsed in this run, so each is parsed on load once.
    private static readonly ConcurrentDictionary<ulong, bool> Parsed = new();

    /// <summary>Why the pack beside the program could not be read, and drawings are parsed; null if it could.</summary>
    public static string? PackFault => Shipped.Fault;

    /// <summary>
    /// Takes the drawing from the pack beside the program if it is there. So the shipped game never loads the SVG
    /// library, which takes longer to start than all the rest.
    /// </summary>
    public static SKPicture Load(byte[] svgFile) => Shipped.Find(svgFile) ?? Parse(svgFile);

    /// <inheritdoc cref="Load(byte[])"/>
    /// <exception cref="FormatException">The file is larger than any content file may be.</exception>
    public static SKPicture Load(Stream svgFile)
    {
        if (svgFile.Length > ContentFile.MaxBytes)
        {
            throw new FormatException($"it holds {svgFile.Length} bytes, more than the {ContentFile.MaxBytes} allowed");
        }

        var bytes = new byte[svgFile.Length];
        svgFile.ReadExactly(bytes);
        return Load(bytes);
    }

    // Inlined, this would load the library for its caller. The document is not disposed of, since its picture is kept.
    /// <exception cref="FormatException">The file is no drawing, or one too deep or too large to read.</exception>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static SKPicture Parse(byte[] svgFile)
    {
        CheckShape(svgFile);
        try
        {
            return new SKSvg().Load(new MemoryStream(svgFile)) ?? throw new FormatException("it holds no drawing");
        }
        catch (Exception fault) when (fault is not (FormatException or OutOfMemoryException))
        {
            // What the library says, such as a null reference, would tell a reader nothing of the file.
            throw new FormatException("it is no SVG drawing that can be read", fault);
        }
    }

    /// <summary>
    /// Parses a drawing that the pack lacks when its file is loaded, so that one which cannot be drawn is found where
    /// it is first needed, such as before its screen opens, rather than when it is first painted, which may be on
    /// another thread, where a fault could only be logged. The pack's entry stands for a parse that succeeded when the
    /// game was built, and so does a parse earlier in this run: the shipped drawings cost nothing here.
    /// </summary>
    /// <returns>The drawing, when it was parsed now; null when it is known to parse.</returns>
    /// <exception cref="FormatException">It cannot be parsed.</exception>
    internal static SKPicture? ParseUnpacked(byte[] svgFile)
    {
        var hash = XxHash64.HashToUInt64(svgFile);
        if (Shipped.Contains(hash) || Parsed.ContainsKey(hash))
        {
            return null;
        }

        var picture = Parse(svgFile);
        Parsed.TryAdd(hash, true);
        return picture;
    }

    /// <summary>Reads the elements without recursion before the library reads them with it.</summary>
    private static void CheckShape(byte[] svgFile)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(svgFile), settings);
            var elements = 0;
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element)
                {
                    continue;
                }

                if (reader.Depth >= MaxDepth)
                {
                    throw new FormatException($"its elements are nested more than {MaxDepth} deep");
                }

                if (++elements > MaxElements)
                {
                    throw new FormatException($"it holds more than {MaxElements} elements");
                }
            }
        }
        catch (XmlException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }
}

using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Quarnel.Engine.Rendering;

/// <summary>Turns SVG files into drawings, on any thread.</summary>
public static class Drawings
{
    private static readonly DrawingPack Shipped = new(Path.Combine(Application.ProgramDirectory, "drawings.pack"));

    /// <summary>
    /// Takes the drawing from the pack beside the program if it is there. So the shipped game never loads the SVG
    /// library, which takes longer to start than all the rest.
    /// </summary>
    public static SKPicture Load(byte[] svgFile) => Shipped.Find(svgFile) ?? Parse(svgFile);

    /// <inheritdoc cref="Load(byte[])"/>
    public static SKPicture Load(Stream svgFile)
    {
        var bytes = new byte[svgFile.Length];
        svgFile.ReadExactly(bytes);
        return Load(bytes);
    }

    // Inlined, this would load the library for its caller. The document is not disposed of, since its picture is kept.
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static SKPicture Parse(byte[] svgFile) =>
        new SKSvg().Load(new MemoryStream(svgFile)) ?? throw new FormatException("It holds no drawing.");
}

/*
 * Checks that the pack of prepared drawings agrees with the SVG files it stands for, and that a
 * changed file is not answered from it. The pack is asked with a file's bytes, and both tests
 * judge pictures by the pixels that PixelsOf draws.
 */
using Quarnel.Engine;
using Quarnel.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Quarnel.Desktop.Tests;

public sealed class DrawingPackTests
{
    private static readonly string Shipped = Path.Combine(Application.ProgramDirectory, "drawings.pack");

    [Fact]
    public void Every_shipped_drawing_is_in_the_pack_and_looks_as_its_file_does()
    {
        var pack = new DrawingPack(Shipped);
        Assert.All(Directory.GetFiles(Application.ContentDirectory, "*.svg", SearchOption.AllDirectories), path =>
        {
            using var packed = pack.Find(File.ReadAllBytes(path));
            using var svg = new SKSvg();
            var parsed = svg.Load(path)!;
            // A drawing missing from the pack gives null here and fails before its pixels are
            // asked for.
            Assert.Equal(parsed.CullRect, packed?.CullRect);
            Assert.True(PixelsOf(parsed).SequenceEqual(PixelsOf(packed!)));
        });
    }

    [Fact]
    public void A_drawing_that_was_edited_after_the_build_is_read_from_its_file()
    {
        // One space at the end changes the bytes but not the picture.
        var edited = File.ReadAllBytes(Path.Combine(Application.ContentDirectory, "Art/AppIcon.svg")).Append((byte)' ');

        Assert.Null(new DrawingPack(Shipped).Find([.. edited]));
        Assert.Contains(PixelsOf(Drawings.Load([.. edited])), value => value > 0);
    }

    private static byte[] PixelsOf(SKPicture drawing)
    {
        using var bitmap = new SKBitmap(96, 96);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Stretches each drawing to the full bitmap; one 48 wide is scaled by 2.
        canvas.Scale(bitmap.Width / drawing.CullRect.Width, bitmap.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap.Bytes;
    }
}

/*
 * Plays one scripted scene twice through Run, once drawing each frame on a new bitmap and once on
 * a single bitmap that keeps its pixels, and compares the pictures byte by byte. Run builds its
 * own engine, overlay stack and view, and gives both passes the same seed, steps and movement, so
 * a difference can come only from the way of drawing.
 */
using Quarnel.Desktop.Overlays;
using Quarnel.Engine;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using SkiaSharp;

namespace Quarnel.Desktop.Tests.Overlays;

/// <summary>
/// Under a banner that stands still, the game is drawn only where it has changed, on a canvas that keeps its pixels.
/// Every frame must equal the same moment drawn whole, banner and all.
/// </summary>
public sealed class BannerRedrawTests
{
    /// <summary>
    /// Equal to the canvas's reference resolution, so that a unit in the scene is one pixel.
    /// </summary>
    private const int Width = 150;
    private const int Height = 267;

    [Fact]
    public void Each_frame_under_a_still_banner_equals_the_same_frame_drawn_whole()
    {
        // Covers 6 frames at rest, 24 in which the box moves, and 10 at rest again.
        const int Frames = 40;
        var whole = Run(FrameHistory.None, Frames);
        var kept = Run(FrameHistory.Kept, Frames);

        for (var frame = 0; frame < Frames; frame++)
        {
            Assert.True(whole[frame].AsSpan().SequenceEqual(kept[frame]), $"frame {frame} differs");
        }
    }

    private static List<byte[]> Run(FrameHistory history, int frames)
    {
        var content = new MemoryContent
        {
            {
                "Main.xml", """
                    <Object><Object name="Canvas"><Canvas /><CanvasScaler referenceResolution="150,267" />
                      <Object name="Back" size="150,267"><Image sprite="White" color="#334D80" /></Object>
                      <Object name="Box" pos="0,-110" size="40,40"><Image sprite="White" color="#FF8000" /></Object>
                    </Object></Object>
                    """
            },
            {
                "White.svg", """
                    <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">
                    <path d="M0 0h10v10H0z" fill="#fff"/></svg>
                    """
            },
        };
        using var host = new HeadlessHost(new EngineOptions { Content = content, ScreenWidth = Width, ScreenHeight = Height, Seed = 7 });
        using var overlays = new OverlayStack(new OverlayTexts("English")) { ShowsBanner = true };
        var view = new GameView(host.Engine, overlays);
        var root = Assets.Require<Template>("Main").Instantiate();
        using var keptBitmap = new SKBitmap(Width, Height);
        using var keptCanvas = new SKCanvas(keptBitmap);
        var pictures = new List<byte[]>();
        for (var frame = 0; frame < frames; frame++)
        {
            // The box moves up and down through the banner at the bottom, and rests a while.
            if (frame is > 5 and < 30)
            {
                // Frames 6 to 17 take y from -110 to -134, and frames 18 to 29 bring it back.
                // Meanwhile x gains 0, 1 or 2 a frame, 24 in all, so the box uncovers other pixels
                // on its return.
                root.Require<Transform>("Canvas/Box").AnchoredPosition += new Vector2(frame % 3, frame < 18 ? -2 : 2);
            }

            view.Step(1 / 60f);
            if (history == FrameHistory.None)
            {
                using var fresh = new SKBitmap(Width, Height);
                using var canvas = new SKCanvas(fresh);
                // A pixel that a whole drawing leaves out stays magenta, and so shows up as a
                // difference.
                canvas.Clear(SKColors.Magenta);
                view.Draw(canvas, null, FrameHistory.Fresh);
                pictures.Add(fresh.Bytes);
                continue;
            }

            // The first frame has no earlier pixels to build on. After it, the canvas must not be
            // cleared between frames.
            view.Draw(keptCanvas, null, frame == 0 ? FrameHistory.Fresh : FrameHistory.Kept);
            // Bytes gives a copy, so later frames on the same bitmap leave this picture as it is.
            pictures.Add(keptBitmap.Bytes);
        }

        return pictures;
    }
}

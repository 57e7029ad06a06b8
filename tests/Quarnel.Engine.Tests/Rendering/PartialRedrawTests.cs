/*
 * Compares partial drawing with whole drawing, pixel by pixel, and checks how small the redrawn
 * area is. Boot starts a host on the shared scene with a fixed seed. Run plays a named script for
 * a number of frames: Act changes the scene, the host steps, and the frame is drawn and copied.
 * The theory calls Run twice per script, once per kind of frame history, and compares the copies.
 * The two facts instead read the rectangle that Draw returns.
 */
using Quarnel.Engine.Animation;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Input;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine.Tests.Rendering;

/// <summary>
/// A canvas that keeps its pixels is drawn only where a frame differs from the last. The same moments, drawn whole on a
/// fresh canvas in a second run, must give the very same pixels.
/// </summary>
public sealed class PartialRedrawTests
{
    private const int Side = 200;

    /// <summary>
    /// Objects overlap on purpose. Over is half transparent and covers the right 15 units of Box,
    /// so drawing it twice on kept pixels would show. Inside reaches 15 units beyond the right edge
    /// of Window and is cut there by the mask. Badge, Spinner and Twinkles change without any
    /// script.
    /// </summary>
    private const string Scene = """
        <Object name="Canvas"><Canvas /><CanvasScaler referenceResolution="200,200" />
          <Object name="Back" size="200,200"><Image sprite="Art/Sky" /></Object>
          <Object name="Box" pos="-50,30" size="40,40"><Image sprite="Art/White" /></Object>
          <Object name="Over" pos="-30,30" size="30,30"><Image sprite="Art/White" color="#00FF0080" /></Object>
          <Object name="Caption" pos="0,60" size="160,30"><Label text="Hello" /></Object>
          <Object name="Window" pos="40,-20" size="60,60"><Mask cornerRadius="8" />
            <Object name="Inside" pos="20,0" size="50,50"><Image sprite="Art/Frame" /></Object>
          </Object>
          <Object name="Sparks" pos="0,-40"><ParticleSystem playOnEnable="false" startLifetime="0.5" sprite="Art/White" /></Object>
          <Object name="Badge" pos="60,-70" size="30,30"><Image sprite="Art/White" color="#FF8000" />
            <Animator animations="Idle" startState="Pulse" />
          </Object>
          <Object name="Spinner" pos="-60,-70" size="30,30"><Image sprite="Art/Frame" />
            <Animator animations="Idle" startState="Spin" restsWithAmbience="false" />
          </Object>
          <Object name="Twinkles" pos="-60,70"><ParticleSystem loop="true" rate="20" startLifetime="0.5" sprite="Art/White" /></Object>
        </Object>
        """;

    /// <summary>
    /// Both loops end where they began, the scale at 1 and the rotation after a full turn, so there
    /// is no jump between passes.
    /// </summary>
    private const string Clips = """
        <Animations>
          <Clip name="Pulse" loop="true"><Track property="scale" keys="0: 1 | 0.5: 1.2 | 1: 1" /></Clip>
          <Clip name="Spin" loop="true"><Track property="rotation" keys="0: 0 | 1: -360 Linear" /></Clip>
        </Animations>
        """;

    /// <summary>What happens in each frame of the script, by the frame's number.</summary>
    public static TheoryData<string> Scripts => new()
    {
        "decoration alone", "a box that moves", "a box that goes behind another", "a colour and a text",
        "an object switched off and on", "a burst of sparks", "a picture that moves in a mask", "a spinner stopped",
        "a rest and the input that wakes it", "a box that goes out of sight and back",
        "the backdrop fades and comes back", "the backdrop tinted", "the backdrop off a whole pixel",
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Each_frame_drawn_where_it_differs_equals_the_same_frame_drawn_whole(string script)
    {
        // The last scripted change comes at frame 59, which leaves at least 30 frames to show
        // traces that stay behind.
        const int Frames = 90;
        var whole = Run(script, Frames, FrameHistory.None);
        var partial = Run(script, Frames, FrameHistory.Kept);

        for (var frame = 0; frame < Frames; frame++)
        {
            var (expected, actual) = (whole[frame], partial[frame]);
            // Equal leading bytes divided by 4 give the index of the first differing pixel. A
            // difference at byte 80,402 is pixel 20,100, which is column 100 of row 100, counted
            // from the top left.
            var first = expected.AsSpan().CommonPrefixLength(actual) / 4;
            // Equal pictures share all 160,000 bytes, and 40,000 pixels times 4 is that length
            // again.
            Assert.True(first * 4 == expected.Length, $"{script}: frame {frame} differs at {first % Side}, {first / Side}");
        }
    }

    [Fact]
    public void A_frame_that_repeats_the_last_draws_nothing_and_a_small_change_only_its_box()
    {
        using var host = Boot(Scene);
        using var screen = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(screen);
        var root = Assets.Require<Template>("Main").Instantiate();
        // The spinner, twinkles and badge move by themselves, so they are switched off to let two
        // frames be alike.
        root.Require("Canvas/Spinner").SetActive(false);
        root.Require("Canvas/Twinkles").SetActive(false);
        root.Require("Canvas/Badge").SetActive(false);
        host.Step();
        // A fresh history says nothing of what the canvas holds, so the whole screen is drawn and
        // returned.
        Assert.Equal(new SKRectI(0, 0, Side, Side), host.Engine.Draw(canvas, FrameHistory.Fresh));
        host.Step();
        Assert.True(host.Engine.Draw(canvas, FrameHistory.Kept).IsEmpty);

        // The scaler's reference equals the screen, so 4 units are 4 pixels. Old and new place
        // together are 40 + 4 = 44 wide and still 40 high.
        root.Require<Transform>("Canvas/Box").AnchoredPosition += new Vector2(4, 0);
        host.Step();
        var box = host.Engine.Draw(canvas, FrameHistory.Kept);

        // The box of 40 pixels and its old place, and a little for smooth edges, but no more.
        Assert.InRange(box.Width, 44, 52);
        Assert.InRange(box.Height, 40, 46);
    }

    [Fact]
    public void Changes_far_apart_are_drawn_each_in_its_own_box_and_the_pixels_between_are_left_alone()
    {
        using var host = Boot(Scene);
        using var screen = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(screen);
        Assets.Require<Template>("Main").Instantiate();
        host.Step();
        host.Engine.Draw(canvas, FrameHistory.Fresh);

        // The spinner turns at the bottom left and the twinkles come at the top left. Between them nothing changes, and
        // a mark put there stays.
        using (var marker = new SKPaint { Color = SKColors.Magenta })
        {
            // Drawn past the engine, straight on the canvas, so it lasts only while the engine
            // leaves that spot alone. Spinner is centred at (40, 170) from the top left and
            // Twinkles at (40, 30), so one box around both would wipe it out.
            canvas.DrawRect(SKRect.Create(38, 98, 4, 4), marker);
        }

        // Gathers what all frames drew. The first rectangle is taken as it is, because a union
        // with the empty one would stretch it to the corner at (0, 0).
        var around = SKRectI.Empty;
        for (var frame = 0; frame < 30; frame++)
        {
            host.Step();
            var drawn = host.Engine.Draw(canvas, FrameHistory.Kept);
            around = around.IsEmpty ? drawn : SKRectI.Union(around, drawn);
        }

        // Shows that both ends were really drawn. Otherwise the mark could have survived simply
        // because nothing happened.
        Assert.True(around.Top < 60 && around.Bottom > 140, $"{around}");
        Assert.Equal(SKColors.Magenta, screen.GetPixel(40, 100));
    }

    private static HeadlessHost Boot(string scene)
    {
        // The scene is wrapped in an outer object that becomes the root, hence the paths that
        // begin with "Canvas/".
        var content = new MemoryContent
        {
            { "Main.xml", $"<Object>{scene}</Object>" },
            { "Idle.anim", Clips },
            {
                "Art/White.svg", """
                    <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">
                    <path d="M0 0h10v10H0z" fill="#fff"/></svg>
                    """
            },
            {
                // Opaque, and drawn pixel for pixel: it hides the clearing beneath it.
                "Art/Sky.svg", """
                    <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200"><defs>
                    <linearGradient id="s" x2="0" y2="1"><stop offset="0" stop-color="#34f"/>
                    <stop offset="1" stop-color="#fc8"/></linearGradient></defs>
                    <path d="M0 0h200v200H0z" fill="url(#s)"/></svg>
                    """
            },
            {
                "Art/Frame.svg", """
                    <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><path d="M0 0h40v40H0z" fill="#f00"/>
                    <path d="M5 10h30v25H5z" fill="#00f"/></svg>
                    """
            },
        };
        // The fixed seed makes particles fly alike in both runs. With differing seeds, sparks and
        // twinkles would make the pictures differ for no fault of the drawing.
        return new HeadlessHost(new EngineOptions { Content = content, ScreenWidth = Side, ScreenHeight = Side, Seed = 7 });
    }

    /// <summary>Plays a script and gives the pixels of every frame, each drawn once.</summary>
    private static List<byte[]> Run(string script, int frames, FrameHistory history)
    {
        using var host = Boot(Scene);
        using var kept = new SKBitmap(Side, Side);
        using var keptCanvas = new SKCanvas(kept);
        var root = Assets.Require<Template>("Main").Instantiate();
        var pictures = new List<byte[]>();
        for (var frame = 0; frame < frames; frame++)
        {
            // The change comes before the step, so that it shows in the picture of the same frame
            // number.
            Act(script, frame, root, host);
            host.Step();
            if (history == FrameHistory.None)
            {
                using var fresh = new SKBitmap(Side, Side);
                using var canvas = new SKCanvas(fresh);
                // A loud colour beneath the whole drawing makes any pixel that the engine fails to
                // cover differ from the partial run.
                canvas.Clear(SKColors.Magenta);
                host.Engine.Draw(canvas);
                pictures.Add(fresh.Bytes);
                continue;
            }

            // Nothing has been drawn on the bitmap at frame 0, so it cannot count as kept. From
            // then on nobody else may touch it, since each frame builds on the pixels of the last.
            host.Engine.Draw(keptCanvas, frame == 0 ? FrameHistory.Fresh : FrameHistory.Kept);
            // Bytes gives a copy, so later frames do not alter the pictures already in the list.
            pictures.Add(kept.Bytes);
        }

        return pictures;
    }

    private static void Act(string script, int frame, SceneObject root, HeadlessHost host)
    {
        T Get<T>(string path)
            where T : class => root.Require<T>($"Canvas/{path}");

        // The names must match those in Scripts letter for letter. There is no default case:
        // frames without an action, and "decoration alone" throughout, change nothing.
        switch (script)
        {
            // Mixes whole and broken steps: frame 12 moves by (3, 0) and frame 13 by (0.4, 1), so
            // edges fall both on and between pixels.
            case "a box that moves" when frame is > 10 and < 40:
                Get<Transform>("Box").AnchoredPosition += new Vector2(frame % 2 == 0 ? 3 : 0.4f, frame % 3);
                break;
            // As first sibling it is drawn even before Back, which covers the whole canvas. At
            // frame 50 it becomes the last and lies on top of everything.
            case "a box that goes behind another" when frame == 20:
                Get<Transform>("Box").SetAsFirstSibling();
                break;
            case "a box that goes behind another" when frame == 50:
                Get<Transform>("Box").SetAsLastSibling();
                break;
            case "a colour and a text" when frame == 15:
                Get<Image>("Box").Color = new Color(1, 0, 0);
                Get<Label>("Caption").Text = "World";
                break;
            case "a colour and a text" when frame == 40:
                Get<Label>("Caption").Text = "01:59";
                break;
            case "an object switched off and on" when frame is 12 or 30:
                root.Require("Canvas/Caption").SetActive(frame == 30);
                break;
            case "a burst of sparks" when frame is 10 or 40:
                Get<ParticleSystem>("Sparks").Emit(12);
                break;
            // 54 frames of 1.5 take the picture from x = 20 to -61. Its right edge is then at -36,
            // beyond the window's left edge at -30, so it slides wholly out of the mask.
            case "a picture that moves in a mask" when frame is > 5 and < 60:
                Get<Transform>("Window/Inside").AnchoredPosition -= new Vector2(1.5f, 0.5f);
                break;
            case "a spinner stopped" when frame == 30:
                root.Require("Canvas/Spinner").SetActive(false);
                break;
            case "a box that goes out of sight and back" when frame is 15 or 45:
                Get<Transform>("Box").AnchoredPosition += new Vector2(frame == 15 ? 400 : -400, 0);
                break;
            // While out of sight it climbs 29 units, one per frame from 16 to 44, so it comes back
            // at a place where it was not drawn before.
            case "a box that goes out of sight and back" when frame is > 15 and < 45:
                Get<Transform>("Box").AnchoredPosition += new Vector2(0, 1);
                break;
            // At half opacity the backdrop no longer hides the clearing beneath it. Box goes on
            // moving until frame 50, so parts are redrawn then, and drawing them over old pixels
            // without clearing would build up colour.
            case "the backdrop fades and comes back" when frame is 20 or 50:
                Get<Image>("Back").Color = new Color(1, 1, 1, frame == 20 ? 0.5f : 1);
                Get<Transform>("Box").AnchoredPosition += new Vector2(2, 1);
                break;
            case "the backdrop fades and comes back" when frame is > 20 and < 50:
                Get<Transform>("Box").AnchoredPosition += new Vector2(0, 1);
                break;
            case "the backdrop tinted" when frame == 10:
                Get<Image>("Back").Color = new Color(0.5f, 0.8f, 1);
                break;
            // The moving box uncovers backdrop, which must appear in the new tint.
            case "the backdrop tinted" when frame is > 10 and < 40:
                Get<Transform>("Box").AnchoredPosition += new Vector2(1, 0);
                break;
            // Shifted by half and a quarter of a pixel, the backdrop no longer lands pixel for
            // pixel and leaves a thin edge of the screen uncovered.
            case "the backdrop off a whole pixel" when frame == 10:
                Get<Transform>("Back").AnchoredPosition += new Vector2(0.5f, -0.25f);
                break;
            case "the backdrop off a whole pixel" when frame is > 10 and < 40:
                Get<Transform>("Box").AnchoredPosition += new Vector2(1, 0);
                break;
            // These extra steps pass undrawn before the first picture, so frames 0 to 29 show the
            // ambience at rest and the input at frame 30 sets it going again.
            case "a rest and the input that wakes it" when frame == 0:
                host.StepSeconds(Ambience.RestAfterSeconds + 2);
                break;
            case "a rest and the input that wakes it" when frame == 30:
                host.Engine.Post(InputEvent.PointerMove(new Vector2(3, 3)));
                break;
        }
    }
}

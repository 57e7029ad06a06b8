/*
 * Gives rendering tests a small scene, a headless host and a bitmap to draw it on. The constructor
 * fills a content source in memory, starts the host and instantiates the objects passed in as
 * markup. A test then changes objects through Get, calls Draw and reads pixels back with At or
 * BoxOf, whose y counts from the bottom. Dispose must run for logged errors to be noticed.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine.Tests.Rendering;

/// <summary>A scene on 200 × 200 pixels, whose picture can be read back. A logged error fails it.</summary>
internal sealed class Easel : IDisposable
{
    /// <summary>
    /// The tag is left open, so each drawing adds its own attributes and closes it.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" """;

    /// <summary>
    /// Larger than the 200 x 200 screen, so a test can resize the host to 400 x 400 and still read
    /// all of it.
    /// </summary>
    private readonly SKBitmap _screen = new(400, 400);
    private readonly SKCanvas _canvas;

    public Easel(string objects)
    {
        _canvas = new SKCanvas(_screen);
        var content = new MemoryContent
        {
            { "Main.xml", $"<Object>{objects}</Object>" },
            { "Art/White.svg", Svg + """width="100" height="100"><path d="M0 0h100v100H0z" fill="#fff"/></svg>""" },
            {
                "Art/Flag.svg", Svg + """
                    width="20" height="20" data-pivot="0 0"><path d="M0 0h20v20H0z" fill="#00f"/>
                    <path d="M0 0h10v10H0z" fill="#f00"/></svg>
                    """
            },
            {
                "Art/Frame.svg", Svg + """
                    width="40" height="40" data-border="5 10 5 5"><path d="M0 0h40v40H0z" fill="#f00"/>
                    <path d="M5 10h30v25H5z" fill="#00f"/></svg>
                    """
            },
            { "Art/Broken/Sizeless.svg", Svg + """viewBox="0 0 1 1"/>""" },
        };
        // The host comes before the first use of Assets, which looks in the content given here.
        Host = new HeadlessHost(new EngineOptions { Content = content, ScreenWidth = 200, ScreenHeight = 200 });
        Root = Assets.Require<Template>("Main").Instantiate();
    }

    public HeadlessHost Host { get; }

    public SceneObject Root { get; }

    /// <summary>The pixels that the sprite holds, which tell at what sizes it has been rasterised.</summary>
    public static long PixelsOf(string sprite) => Assets.Require<Sprite>(sprite).Texture.PixelBytes / 4;

    /// <summary>Puts the objects on an overlay canvas "Canvas" whose design fills the screen.</summary>
    public static Easel WithCanvas(string objects) => new($"""
        <Object name="Canvas"><Canvas /><CanvasScaler referenceResolution="200,200" />{objects}</Object>
        """);

    public T Get<T>(string path)
        where T : class => Root.Require<T>(path);

    public void Draw(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Stepping first lets the drawing show changes made since the last frame.
            Host.Step();
            Host.Engine.Draw(_canvas);
        }
    }

    /// <summary>"RRGGBB" of the pixel at a screen point.</summary>
    public string At(int x, int y) => _screen.GetPixel(x, Screen.Height - 1 - y).ToString()[3..].ToUpperInvariant();

    /// <summary>The box around all pixels of a colour.</summary>
    public Rect BoxOf(string color)
    {
        var pixels =
            from y in Enumerable.Range(0, Screen.Height)
            from x in Enumerable.Range(0, Screen.Width)
            where At(x, y) == color
            select new Rect(x, y, 1, 1);
        // Without a match the sequence holds one default Rect, so Aggregate does not throw. Pixels
        // at (1, 1) and (2, 2) give a box of 2 x 2 at (1, 1).
        return pixels.DefaultIfEmpty().Aggregate((box, pixel) => box.Union(pixel));
    }

    public string[] HitsAt(float x, float y)
    {
        var hits = new List<Graphic>();
        // Needs an object named "Canvas" directly under the root, as WithCanvas makes it.
        Get<Canvas>("Canvas").Raycast(new Vector2(x, y), hits);
        return [.. hits.Select(hit => hit.Name)];
    }

    public void Dispose()
    {
        // The log is read while the host still lives, but asserted last, so a failure does not
        // keep the host and bitmap from being released.
        var errors = Host.Engine.Log.GetHistory().Where(entry => entry.Level == LogLevel.Error).ToList();
        Host.Dispose();
        _canvas.Dispose();
        _screen.Dispose();
        Assert.Empty(errors);
    }
}

/*
 * Runs the shipped content through the loader, kind by kind, so that a broken file fails here.
 * PathsOf turns file names into the paths without extension that Assets.Require takes. Sprites are
 * also drawn, and compared with a picture in which the image is transparent. Assert.All collects
 * its failures, so one run names each faulty path of a kind.
 */
using System.Xml.Linq;

namespace Quarnel.App.Tests.Robustness;

/// <summary>Content is read when first needed, so a fault in a rare screen would otherwise wait for a player.</summary>
public class ShippedContentTests
{
    [Fact]
    public void Every_template_scene_and_animation_loads()
    {
        using var app = TestApp.StartEmpty();

        // A part may need its includer's parameters and objects, and is read with it.
        var parts = PathsOf(".xml").SelectMany(IncludesOf).ToHashSet(StringComparer.OrdinalIgnoreCase);
        Assert.All(
            PathsOf(".xml").Where(path => !parts.Contains(path)),
            path => app.Run(() => Assert.NotNull(Assets.Require<Template>(path).Prototype)));
        Assert.All(PathsOf(".anim"), path => app.Run(() => Assets.Require<AnimationSet>(path)));
    }

    [Fact]
    public void Every_sprite_draws_something()
    {
        using var app = TestApp.StartEmpty(new AppOptions { ScreenWidth = 64, ScreenHeight = 64 });
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var image = new SceneObject("Image", canvas.Transform).AddComponent<Image>();
        image.Transform.Stretch();
        // The reference is drawn with the image in place but transparent, so later differences
        // come from the sprite alone.
        image.Color = Color.Clear;
        var blank = Draw(app);
        image.Color = Color.White;

        // Art/Ui/Blank is left out, as it may draw nothing.
        Assert.All(PathsOf(".svg").Except(["Art/Ui/Blank"]), path =>
        {
            image.Sprite = Assets.Require<Sprite>(path);
            Assert.False(blank.SequenceEqual(Draw(app)), "It is invisible.");
        });
    }

    private static byte[] Draw(TestApp app)
    {
        app.Step();
        using var picture = app.Host.Capture();
        app.Step();
        return picture.Bytes;
    }

    private static List<string> PathsOf(string extension)
    {
        var files = ContentFolder.Shipped.FileNames.Where(name => Path.GetExtension(name) == extension).ToList();
        // Assert.All passes on an empty list, so a kind of file that isn't found has to fail here.
        Assert.NotEmpty(files);
        // Cuts off as many characters as the extension has: "A/B.xml" becomes "A/B".
        return files.ConvertAll(name => name[..^extension.Length]);
    }

    private static IEnumerable<string> IncludesOf(string template)
    {
        using var file = ContentFolder.Shipped.Open(template + ".xml");
        // The query runs after the file is closed, which works because Load has read the whole
        // document into memory.
        return XDocument.Load(file).Descendants("Include").Attributes("template").Select(name => name.Value);
    }
}

/*
 * Tests sprite atlases with small content files given to the app: finding a sprite by atlas and
 * name, setting one through an enum key, and greying a picture. The lookup through ABSystem sees
 * just the atlases already loaded, while ResourceManager and ResManager load them on demand, so
 * the order of the calls in the first test matters.
 */
using AB;
using Quarnel.App.Resources.Loading;
using Quarnel.App.Resources.Localization;

namespace Quarnel.App.Tests.Resources.Atlases;

public sealed class AtlasTests : IDisposable
{
    /// <summary>
    /// The half pixel in the width shows that sizes are not rounded to whole numbers.
    /// </summary>
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='64.5' height='32' />";

    private readonly TestApp _app = TestApp.StartBooted(new()
    {
        Content =
        {
            { "A/Flag.svg", Svg },
            { "B/Flag.svg", Svg },
            { "B/Old.png.svg", Svg },
            { "UI/Atlas/Flags.xml", "<Object><AbAtlas spriteSheet='A/Flag;B/Flag' /></Object>" },
            { "Phone/UI/atl_old.xml", "<Object><SpriteData sprites='A/Flag;B/Old.png' /></Object>" },
            {
                "Red.xml", """
                <Object name="Red"><Canvas SortingOrder="30000" />
                  <Object name="Fill" anchor="stretch" inset="0"><Image Color="#FF0000" /></Object>
                </Object>
                """
            },
        },
    });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_atlas_is_loaded_on_demand_and_gives_the_first_sprite_of_a_name()
    {
        // Null because nothing has loaded the atlas yet; the same lookup succeeds after the next
        // line has loaded it.
        Assert.Null(ABSystem.ui.GetAtlasSprite("Flags", "Flag"));
        Assert.Equal("A/Flag", ResourceManager.Instance.GetUISprite("Flags/Flag")?.Path);
        Assert.Equal("A/Flag", ABSystem.ui.GetAtlasSprite("Flags", "Flag")?.Path);
        // "OLD" finds atl_old.xml whatever its case, and the sprite name leaves out the .png that
        // its path contains.
        Assert.Equal("B/Old.png", ResManager.LoadSprit("OLD", "Old")?.Path);
        // A missing sprite, a missing atlas and a name without a slash each give null rather than
        // an exception.
        Assert.All(["Flags/None", "None/Flag", "Flags"], name => Assert.Null(ABSystem.ui.GetAtlasSprite(name)));
    }

    [Fact]
    public void A_keyed_atlas_sets_the_sprite_once_it_has_loaded()
    {
        var image = new SceneObject("Image").AddComponent<Image>();
        // The key must be mapped to its path before SetSprite looks it up.
        AbAtlasMgr.Instance.m_atlasNameMap[enAtlas.Shop] = "UI/Atlas/Flags";

        AbAtlasMgr.Instance.SetSprite(image, enAtlas.Shop, "Flag", nativeSize: true);
        _app.WaitUntil(() => image.Sprite is not null, seconds: 1);

        Assert.Equal(new Vector2(64.5f, 32), image.Transform.Size);
        var geometry = AbAtlasMgr.Instance.Get(enAtlas.Shop)!.GetUV("Flag")!;
        // Geometry is in thousandths: 64.5 × 1000 is 64500, and x is half the width, 32250.
        Assert.Equal((64500, 32000, 32250), (geometry.width, geometry.height, geometry.x));
        Assert.Equal(Vector2.UnitY, geometry.uvTL);
    }

    [Fact]
    public void Greying_takes_the_colour_out_of_the_picture_and_gives_it_back()
    {
        var red = Assets.Require<Template>("Red").Instantiate();
        string ColorWhen(bool isGrey)
        {
            AbAtlasMgr.Instance.SetGrey(red, isGrey);
            using var picture = _app.Host.Capture();
            return picture.GetPixel(100, 100).ToString();
        }

        // Grey is the luminance of pure red, 255 × 0.299 ≈ 76, or 4c in hex. Greying twice gives
        // the same picture, and one call is enough to bring the red back.
        Assert.Equal(["#ff4c4c4c", "#ff4c4c4c", "#ffff0000"], [ColorWhen(true), ColorWhen(true), ColorWhen(false)]);
    }
}

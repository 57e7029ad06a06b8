/*
 * Checks when pictures get their pixels, at what size, and when they give them up, together with
 * the pixel layout of textures and the lookup in an atlas. The tests work through an Easel, change
 * an image, draw some frames, and then read the screen or a texture's PixelBytes. ShowInTurn
 * serves the two tests about memory by showing many separately loaded textures one after another
 * on a single image.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Tests.Rendering;

public sealed class PictureTests
{
    [Fact]
    public void A_sprite_is_rasterised_once_through_a_tween_and_again_for_a_new_screen_size()
    {
        using var easel = Easel.WithCanvas("""<Object name="A" size="100,100"><Image sprite="Art/Flag" /></Object>""");
        // Loading alone makes no pixels; they come with the drawing.
        Assert.Equal(0, Easel.PixelsOf("Art/Flag"));
        // The scale runs through 58 values up to about 1.19, yet one raster of 100 x 100 has to
        // serve them all.
        for (var scale = 0.05f; scale < 1.2f; scale += 0.02f)
        {
            easel.Get<Transform>("Canvas/A").LocalScale = new Vector3(scale);
            easel.Draw();
        }

        Assert.Equal(100 * 100, Easel.PixelsOf("Art/Flag"));

        easel.Get<Transform>("Canvas/A").LocalScale = Vector3.One;
        // The canvas now doubles: the image covers 100 to 300 both ways, and its red top left
        // quarter is the box of 100 x 100 at (100, 200). The ten frames give the new raster time
        // to come.
        easel.Host.Engine.Resize(400, 400);
        easel.Draw(10);

        // Stretched pixels would blend where the colours meet.
        Assert.Equal(new Rect(100, 200, 100, 100), easel.BoxOf("FF0000"));
    }

    [Fact]
    public void Large_pictures_that_are_no_longer_shown_do_not_pile_up()
    {
        using var easel = Easel.WithCanvas("");
        var (_, textures) = ShowInTurn(easel, 12, 1000, () => Assert.Equal("FFFFFF", easel.At(5, 5)));

        Assert.InRange(textures.Count(texture => texture.PixelBytes > 0), 1, 4);
    }

    [Fact]
    public void Pictures_out_of_sight_for_ten_seconds_give_their_pixels_back()
    {
        // Each holds 150 x 150 pixels, and the last stays in sight.
        using var easel = Easel.WithCanvas("");
        var (image, textures) = ShowInTurn(easel, 6, 150);

        // At 60 frames a second this stays just short of ten seconds, and the next 20 frames pass
        // the limit for all but the last picture.
        easel.Draw(590);
        Assert.All(textures, texture => Assert.Equal(150 * 150 * 4, texture.PixelBytes));

        easel.Draw(20);
        // Dividing by the size of a full raster gives 1 for a texture that has its pixels and 0
        // for one that gave them back.
        Assert.Equal([0, 0, 0, 0, 0, 1], textures.Select(texture => texture.PixelBytes / (150 * 150 * 4)));

        // One that comes back is rasterised again.
        image.Texture = textures[0];
        easel.Draw();
        Assert.Equal("FFFFFF", easel.At(100, 100));
        Assert.Equal(150 * 150 * 4, textures[0].PixelBytes);
    }

    [Fact]
    public void Pixels_start_at_the_bottom_left_in_a_texture_a_part_of_it_and_its_file()
    {
        using var easel = Easel.WithCanvas("""<Object name="A" size="10,10"><Image /></Object>""");
        var texture = new Texture(20, 20);
        texture.SetPixel(12, 13, new Color(0, 1, 0));
        // Pixel (12, 13) is (2, 3) within this part. The image of 10 x 10 starts at 95 on a screen
        // of 200, so it shows at (97, 98).
        easel.Get<Image>("Canvas/A").Sprite = Sprite.Create(texture, new Rect(10, 10, 10, 10), Vector2.Zero);
        easel.Draw();

        Assert.Equal(new Rect(97, 98, 1, 1), easel.BoxOf("00FF00"));
        // JPEG loses detail, and a lone green pixel blends with its surroundings, so only a range
        // can be asked for.
        Assert.InRange(Texture.FromEncoded(texture.EncodeToJpeg())!.GetPixel(12, 13).G, 0.4f, 1);
        Assert.Equal(new Color(0, 1, 0), Texture.CaptureScreen().GetPixel(97, 98));
        Assert.Null(Texture.FromEncoded([1, 2, 3]));
    }

    [Fact]
    public void An_atlas_is_one_folder_and_a_bad_header_names_its_file()
    {
        using var easel = new Easel("");
        // Letter case does not matter here or in GetSprite, and the drawing in the subfolder
        // Broken is not listed.
        var atlas = Assets.Require<SpriteAtlas>("art");

        Assert.Equal(["Flag", "Frame", "White"], atlas.SpriteNames);
        Assert.Same(Assets.Load<Sprite>("Art/Flag"), atlas.GetSprite("flag"));
        Assert.Null(atlas.GetSprite("Nothing"));
        var error = Assert.Throws<ContentException>(() => Assets.Load<Sprite>("Art/Broken/Sizeless"));
        Assert.StartsWith("Art/Broken/Sizeless.svg", error.Message);
    }

    /// <summary>
    /// Shows pictures of one drawing, each of its own library so that each is rasterised apart, one frame each, in a
    /// square of that side.
    /// </summary>
    private static (RawImage Image, List<Texture> Textures) ShowInTurn(
        Easel easel, int count, float side, Action? afterEach = null)
    {
        // A library of its own keeps a texture from being shared through a cache. The query is
        // lazy and runs once, in the ToList below.
        var libraries = Enumerable.Range(0, count).Select(_ => new AssetLibrary(Assets.Library.Source));
        var textures = libraries.Select(library => library.Load<Texture>("Art/White")!).ToList();
        var image = new SceneObject("Strip", easel.Get<Transform>("Canvas")).AddComponent<RawImage>();
        image.Transform.Size = new Vector2(side);
        foreach (var texture in textures)
        {
            image.Texture = texture;
            easel.Draw();
            afterEach?.Invoke();
        }

        return (image, textures);
    }
}

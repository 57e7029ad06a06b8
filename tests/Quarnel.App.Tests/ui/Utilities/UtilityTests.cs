/*
 * Checks helpers that measure forms and elements, copy a sprite with its material, and strip text.
 * The measuring tests open a form through FormRig, while the material test needs only an empty
 * app.
 */
using UGUI;
using static Quarnel.App.Tests.UI.FormRig;

namespace Quarnel.App.Tests.UI.Utilities;

public sealed class UtilityTests
{
    /// <summary>
    /// The screen is twice as wide as the reference and just as high, so the scales are 2 and 1. A
    /// match of 0.5 takes their plain average: 1500 / 1.5 = 1000. Expand uses the smaller scale and
    /// Shrink the larger.
    /// </summary>
    [Theory]
    [InlineData("MatchWidthOrHeight", 0, 750, 667)]
    [InlineData("MatchWidthOrHeight", 1, 1500, 1334)]
    [InlineData("MatchWidthOrHeight", 0.5f, 1000, 889)]
    [InlineData("Expand", 0, 1500, 1334)]
    [InlineData("Shrink", 0, 750, 667)]
    public void The_view_size_follows_the_scaler(string mode, float match, int width, int height)
    {
        using var app = Start(("A", ""));
        app.Engine.Resize(1500, 1334);
        var form = Open("A");
        form.canvasScaler!.ScreenMatchMode = Enum.Parse<ScreenMatchMode>(mode);
        form.canvasScaler.MatchWidthOrHeight = match;

        Assert.Equal(new Vector2(width, height), Vector2.Round(CUIUtility.GetViewSize(form)));
    }

    [Fact]
    public void A_mirrored_element_has_its_screen_rectangle_measured_from_the_top()
    {
        using var app = Start(("A", "<Object name='Box' pos='0,100' size='200,50' pivot='0,0' scale='-1,1' />"));

        var rect = CUIManager.Instance.GetRect(Open("A").SceneObject.Require("Box"));

        // From the centre at 375,667 the mirrored box reaches left to 175. Its top is 667 + 100 +
        // 50 = 817 above the bottom, or 1334 - 817 = 517 from the top.
        Assert.Equal(new Rect(175, 517, 200, 50), new Rect(Vector2.Round(rect.Min), Vector2.Round(rect.Size)));
    }

    [Fact]
    public void An_image_takes_a_copy_of_a_special_material_and_keeps_its_own_masking()
    {
        using var app = TestApp.StartEmpty();
        var source = new SceneObject("Source").AddComponent<SpriteRenderer>();
        source.Sprite = Assets.Require<Sprite>("Art/Ui/Row");
        source.Material = new Material(Assets.Require<Shader>(Shader.GreyName));
        var image = new SceneObject("Image").AddComponent<Image>();
        image.Material = new Material(Assets.Require<Shader>(Shader.BlurName));
        image.Material.SetFloat("_Stencil", 3);

        CUIUtility.SetImageSprite(image, source.SceneObject, isShowSpecMatrial: true);

        Assert.Equal((source.Sprite, source.Material.Shader), (image.Sprite, image.Material.Shader));
        // The source still has 0, so the image's stencil value went into a copy and not into the
        // shared material.
        Assert.Equal((3, 0), (image.Material.GetFloat("_Stencil"), source.Material.GetFloat("_Stencil")));
    }

    /// <summary>
    /// The tab goes too, while é stays, so the filter does not simply drop what is outside ASCII.
    /// </summary>
    [Fact]
    public void Emoji_bars_and_tags_are_taken_out_of_a_text() =>
        Assert.Equal("abcdé", CUIUtility.RemoveEmoji("a|b<color=red>c\U0001F600d\té"));
}

/*
 * Draws small canvases and checks them by size, by pixel colour and by what a pointer would hit.
 * Most tests declare objects in template XML, let an Easel draw them, and then ask it for the box
 * of a colour, the colour at a point or the names hit there. Coordinates run upwards from the
 * lower left, and the expected numbers put the centre of the canvas at 100,100. Triangle is a
 * graphic that counts its mesh builds, which makes skipped work visible.
 */
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.Tests.Rendering;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Tests.UI;

public sealed class CanvasTests
{
    /// <summary>
    /// The camera is 400 by 200 and the reference 200 by 200. By default the width decides: 400 /
    /// 200 gives scale 2, so the canvas measures 200 by 100. Matching the height, or expanding,
    /// gives 200 / 200 = 1 and leaves 400 by 200. A constant factor of 4 gives 100 by 50.
    /// </summary>
    [Theory]
    [InlineData("", 200, 100)]
    [InlineData("matchWidthOrHeight='1'", 400, 200)]
    [InlineData("screenMatchMode='Expand'", 400, 200)]
    [InlineData("scaleMode='ConstantPixelSize' scaleFactor='4'", 100, 50)]
    public void A_scaled_canvas_covers_its_camera(string scaler, float width, float height)
    {
        using var easel = new Easel($"""
            <Object name="Eye" pos="3,4"><Camera /></Object>
            <Object name="Canvas">
              <Canvas renderMode="ScreenCamera" camera="Eye" /><CanvasScaler referenceResolution="200,200" {scaler} />
            </Object>
            """);
        easel.Host.Engine.Resize(400, 200);
        var canvas = easel.Get<Transform>("Canvas");

        Assert.Equal(new Vector2(width, height), canvas.Size);
        var onScreen = RectangleUtility.ScreenRect(canvas);
        // Whatever its own size, the canvas has to span the whole screen once projected. Rounding
        // absorbs the error of the projection.
        Assert.Equal((Vector2.Zero, Screen.Size), (Vector2.Round(onScreen.Min), Vector2.Round(onScreen.Max)));
    }

    /// <summary>
    /// The image spans x 50 to 150 and y 70 to 130. A horizontal fill of 0.3 keeps 30 of the 100
    /// width from the left, and a vertical one of 0.5 keeps the lower 30 of 60. Preserving the
    /// aspect of Art/Flag narrows it to a centred 60 by 60, so its red quarter starts at x 70 and
    /// is 30 wide.
    /// </summary>
    [Theory]
    [InlineData("sprite='Art/Frame'", "0000FF", 55, 75, 90, 45)]
    [InlineData("sprite='Art/Frame' borderScale='2'", "0000FF", 60, 80, 80, 30)]
    [InlineData("sprite='Art/Flag'", "FF0000", 50, 100, 50, 30)]
    [InlineData("sprite='Art/Flag' preserveAspect='true'", "FF0000", 70, 100, 30, 30)]
    [InlineData("type='Filled' fillAmount='0.3'", "FFFFFF", 50, 70, 30, 60)]
    [InlineData("type='Filled' fillAmount='0.5' fillMethod='Vertical'", "FFFFFF", 50, 70, 100, 30)]
    [InlineData("type='Filled' fillAmount='0.25' fillMethod='Radial' sprite='Art/Flag'", "0000FF", 100, 100, 50, 30)]
    public void An_image_covers_what_its_type_says(string image, string color, int x, int y, int width, int height)
    {
        using var easel = Easel.WithCanvas($"""<Object size="100,60"><Image {image} /></Object>""");
        easel.Draw();

        Assert.Equal(new Rect(x, y, width, height), easel.BoxOf(color));
    }

    [Fact]
    public void Masks_and_groups_hold_for_the_eye_and_for_the_pointer()
    {
        using var easel = Easel.WithCanvas("""
            <Object name="Back" size="200,200"><Image color="#000000" /></Object>
            <Object name="Window" size="100,100"><Mask cornerRadius="30" /><CanvasGroup alpha="0.2" />
              <Object name="Inside" size="180,180"><Image /></Object>
              <Object name="Deaf" size="9,9"><Image raycastTarget="false" /></Object>
            </Object>
            """);
        easel.Draw();

        // Window spans 50 to 150. White at alpha 0.2 over black gives 0.2 * 255 = 51, hex 33. The
        // point 48,100 is outside the mask, and 52,52 is inside its square but cut off by the
        // rounded corner.
        Assert.Equal(["333333", "000000", "000000"], new[] { easel.At(52, 100), easel.At(48, 100), easel.At(52, 52) });
        // Deaf lies on top at this point, yet is missing because it is no raycast target. Hits are
        // listed from the top down.
        Assert.Equal(["Inside", "Back"], easel.HitsAt(100, 100));
        Assert.Equal(["Back"], easel.HitsAt(48, 100));
        Assert.Equal(["Back"], easel.HitsAt(52, 52));
        easel.Get<CanvasGroup>("Canvas/Window").BlocksRaycasts = false;
        Assert.Equal(["Back"], easel.HitsAt(100, 100));
    }

    [Fact]
    public void A_nested_canvas_keeps_its_place_until_it_overrides_sorting_and_hides_with_its_parent()
    {
        using var easel = Easel.WithCanvas("""
            <Object name="Red" size="50,50"><Canvas sortingOrder="1" /><Image color="#FF0000" /></Object>
            <Object name="Blue" size="50,50"><Image color="#0000FF" /></Object>
            """);
        var (red, blue) = (easel.Get<Image>("Canvas/Red"), easel.Get<Image>("Canvas/Blue"));
        // Sorting order 1 has no effect yet: Blue comes later among the siblings and covers Red.
        AssertShows("0000FF", "Blue", "Red");
        Assert.True(blue.Depth > red.Depth);

        red.Canvas!.OverrideSorting = true;
        // Red is now drawn on top but no longer appears among the hits.
        AssertShows("FF0000", "Blue");

        // Blue has no canvas of its own, so this is the outer one. Switching it off hides Red as
        // well, although Red overrides its sorting.
        blue.Canvas!.Enabled = false;
        AssertShows("000000");

        red.Transform.SetAsLastSibling();
        Assert.True(blue.Depth < red.Depth);

        void AssertShows(string color, params string[] hits)
        {
            easel.Draw();
            Assert.Equal(color, easel.At(100, 100));
            Assert.Equal(hits, easel.HitsAt(100, 100));
        }
    }

    [Fact]
    public void A_tree_far_out_of_sight_is_skipped_until_a_part_of_it_moves_into_view()
    {
        using var easel = Easel.WithCanvas("""
            <Object name="Page" pos="0,5000" size="10,10">
              <Object name="Row"><Object name="Item" size="20,20" /></Object>
            </Object>
            """);
        var item = easel.Root.Require("Canvas/Page/Row/Item").AddComponent<Triangle>();
        easel.Draw();
        Assert.Equal(0, item.Builds);

        // Only the item moves, by as much as Page is off, which brings it to 90 to 110 on both
        // axes. Page and Row stay out of sight, so a skip that looked at their boxes alone would
        // lose the item.
        item.Transform.AnchoredPosition = new Vector2(0, -5000);
        easel.Draw(3);

        // Three frames were drawn, but the mesh is built just once.
        Assert.Equal(1, item.Builds);
        // The triangle fills the lower left half of the box, so 108,108 is black. It is still hit,
        // because the hit test goes by the rectangle and not by the mesh.
        Assert.Equal(["00FF00", "000000"], new[] { easel.At(92, 92), easel.At(108, 108) });
        Assert.Equal(["Item"], easel.HitsAt(108, 108));
    }

    private sealed class Triangle : Graphic
    {
        public int Builds { get; private set; }

        protected override void BuildMesh(Mesh mesh)
        {
            Builds++;
            var (rect, green) = (Transform.Rect, new Color(0, 1, 0));
            mesh.AddTriangle(
                mesh.AddVertex(rect.Min, green),
                mesh.AddVertex(new Vector2(rect.X, rect.YMax), green),
                mesh.AddVertex(new Vector2(rect.XMax, rect.Y), green));
        }
    }
}

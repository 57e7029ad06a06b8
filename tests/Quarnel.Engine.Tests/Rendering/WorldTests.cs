/*
 * Builds small scenes from XML, steps or draws them, and compares the outcome with pixel boxes,
 * colours and counts worked out by hand. Each test makes its own Easel and fetches parts through
 * Get or the static World, Camera and Physics; the drawing tests then read the picture with BoxOf
 * and At. The picture is 200 by 200 pixels with y counting upwards, so the world origin under an
 * unmoved camera falls on (100, 100). A change to the scene shows only in a later Draw, so the
 * order of calls matters.
 */
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Tests.Rendering;

public sealed class WorldTests
{
    // 100 pixels to the unit.
    private const string MainCamera = """
        <Object name="Camera" tag="MainCamera"><Camera orthographicSize="1" cullingMask="1" /></Object>
        """;

    [Fact]
    public void A_sprite_stands_on_its_pivot_where_the_camera_says_it_is()
    {
        using var easel = new Easel(MainCamera + """
            <Object name="Flag" pos="1.2,0.3" scale="2"><SpriteRenderer sprite="Art/Flag" /></Object>
            """);
        var camera = Camera.Main!;
        camera.Transform.Position = new Vector3(1, 0, -10);
        easel.Draw();

        // With the camera at x = 1 the pivot (1.2, 0.3) falls 20 pixels right of the centre and 30
        // above it, on (120, 130). At scale 2 the sprite reaches 40 pixels beyond that, to (160,
        // 170), and its red part ends at the same top edge.
        Assert.Equal(new Rect(120, 150, 20, 20), easel.BoxOf("FF0000"));
        var bounds = easel.Get<SpriteRenderer>("Flag").Bounds;
        Assert.Equal(new Vector2(160, 170), Vector2.Round(camera.WorldToScreenPoint(bounds.Max.ToVector3())));
        Assert.Equal(0, Vector3.Distance(new(1.2f, 0.3f, 0), camera.ScreenToWorldPoint(new(120, 130))), 4);
    }

    [Theory]
    [InlineData("sprite='Art/White' color='#FF0000'", 64, 32)]
    [InlineData("sprite='Art/Frame' borderScale='0.8'", 100, 60)]
    public void A_raster_that_is_padded_to_avoid_a_power_of_two_covers_just_its_rectangle(
        string image, int width, int height)
    {
        using var easel = new Easel($"""
            <Object name="Canvas"><Canvas /><Object size="{width},{height}"><Image {image} /></Object></Object>
            """);
        easel.Draw();

        // The image is centred on the canvas, so 64 by 32 starts at (68, 84). Padding that took on
        // colour would make this box larger.
        Assert.Equal(new Rect(100 - (width / 2), 100 - (height / 2), width, height), easel.BoxOf("FF0000"));
    }

    [Fact]
    public void A_collage_shows_its_sprites_where_they_stood_and_in_their_order()
    {
        using var easel = new Easel(MainCamera + """
            <Object name="Wall" pos="0.1,0" scale="2">
              <SpriteCollage />
              <Object pos="0.1,0.15"><SpriteRenderer sprite="Art/Flag" sortingOrder="1" /></Object>
              <Object pos="-0.05,0.1" scale="0.5"><SpriteRenderer sprite="Art/White" /></Object>
            </Object>
            """);
        // Gathering switches the single renderers off, so what the next draw shows comes from the
        // collage.
        easel.Get<SpriteCollage>("Wall").Gather();
        easel.Draw();

        Assert.DoesNotContain(World.FindComponents<SpriteRenderer>(), renderer => renderer.Enabled);
        // The flag stands at 0.1 + 2 * 0.1 = 0.3 in x and 2 * 0.15 = 0.3 in y, pixel (130, 130).
        // Its red part lies within the white sprite's area, so it is found only if sortingOrder 1
        // still puts the flag on top, although it comes first in the scene.
        Assert.Equal(new Rect(130, 150, 20, 20), easel.BoxOf("FF0000"));
        // The white sprite's scale is 2 * 0.5 = 1, so it is 100 pixels wide around (100, 120) and
        // starts at (50, 70).
        Assert.Equal(new Vector2(50, 70), easel.BoxOf("FFFFFF").Min);
    }

    /// <summary>
    /// In turn: on a tie the later object wins, a higher order beats a later place, the sorting
    /// layer outweighs the order (-5 in Game covers 9 in the default layer), and a lower z brings
    /// an object forward.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "0000FF")]
    [InlineData("", "sortingOrder='1'", "", "FF0000")]
    [InlineData("", "sortingLayer='Game' sortingOrder='-5'", "sortingOrder='9'", "FF0000")]
    [InlineData("pos='0,0,-1'", "", "", "FF0000")]
    public void What_is_drawn_on_top_is_what_a_ray_hits(string redObject, string red, string blue, string expected)
    {
        // Each object is named after its colour, so one expected string serves for both the pixel
        // and the object that the ray hits.
        using var easel = new Easel($"""
            {MainCamera}
            <Object name="FF0000" {redObject}>
              <SpriteRenderer sprite="Art/White" color="#FF0000" {red} /><BoxCollider />
            </Object>
            <Object name="0000FF"><SpriteRenderer sprite="Art/White" color="#0000FF" {blue} /><BoxCollider /></Object>
            """);
        easel.Draw();

        // Pixel (140, 140) and world point (0.4, 0.4) are the same spot, inside both squares,
        // which reach 0.5 from the centre; 0.6 is outside them.
        Assert.Equal(expected, easel.At(140, 140));
        Assert.Equal(expected, Physics.Raycast(new Vector2(0.4f))?.Name);
        Assert.Null(Physics.Raycast(new Vector2(0.6f, 0)));
    }

    [Fact]
    public void Cameras_stack_by_depth_with_their_canvases_and_overlays_come_last()
    {
        // The scene's order works against the expected result: the overlay comes first with
        // sortingOrder -9 and must still end on top. The object on layer 8 is in neither culling
        // mask (1 and 32); if drawn, its white sprite would hide the red tile.
        using var easel = new Easel($"""
            <Object name="Overlay"><Canvas sortingOrder="-9" />
              <Object size="10,10"><Image color="#FFFF00" /></Object>
            </Object>
            <Object name="Top"><Camera depth="10" clear="DepthOnly" cullingMask="32" viewport="0.5,0,0.5,1" /></Object>
            <Object name="Form"><Canvas renderMode="ScreenCamera" camera="Top" />
              <Object anchor="left" size="80,40"><Image color="#00FF00" /></Object>
            </Object>
            {MainCamera}
            <Object name="Tile"><SpriteRenderer sprite="Art/White" color="#FF0000" sortingOrder="1" /></Object>
            <Object layer="8"><SpriteRenderer sprite="Art/White" sortingOrder="2" /></Object>
            <Object name="Backdrop"><Canvas renderMode="ScreenCamera" camera="Camera" />
              <Object anchor="stretch" inset="0"><Image color="#0000FF" /></Object>
            </Object>
            """);
        easel.Draw();

        Assert.Equal(new Rect(0, 0, 200, 200), easel.BoxOf("0000FF"));
        Assert.Equal(new Rect(50, 50, 100, 100), easel.BoxOf("FF0000"));
        // The form is anchored to the left edge of a viewport that starts at x = 100, so its 80
        // pixels run from 60 to 140 and the viewport cuts off the first 40.
        Assert.Equal(new Rect(100, 80, 40, 40), easel.BoxOf("00FF00"));
        Assert.Equal(new Rect(95, 95, 10, 10), easel.BoxOf("FFFF00"));
    }

    [Fact]
    public void A_line_in_world_space_ignores_its_object()
    {
        using var easel = new Easel(MainCamera + """
            <Object pos="5,5"><LineRenderer positions="-0.5,0.5; 0.5,0.5" startWidth="0.2" endWidth="0.2" /></Object>
            """);
        easel.Draw();

        // The line's centre is at y = 150 and its width is 20 pixels, so it ends at 160. Had the
        // object's position (5, 5) counted, the line would be out of view.
        Assert.Equal(["FFFFFF", "000000"], new[] { easel.At(60, 158), easel.At(60, 162) });
    }

    /// <summary>
    /// A delayed system counts as playing before its first birth. Rate 10 gives 10 particles after
    /// 1.5 s, not 15, as births stop after one second while a particle lives for two. The loop of
    /// 0.5 s bursts at 0, 0.5 and 1 s, so 3 * 3 = 9 are alive at 1.2 s.
    /// </summary>
    [Theory]
    [InlineData("burst='7'", 0.1f, 7, true)]
    [InlineData("burst='7' startDelay='0.5'", 0.4f, 0, true)]
    [InlineData("burst='7'", 2.1f, 0, false)]
    [InlineData("rate='10'", 1.5f, 10, true)]
    [InlineData("burst='3' loop='true' duration='0.5'", 1.2f, 9, true)]
    [InlineData("burst='50' maxParticles='20'", 0.1f, 20, true)]
    [InlineData("burst='7' playOnEnable='false'", 0.1f, 0, false)]
    public void Particles_are_born_and_die_on_time(string settings, float seconds, int alive, bool playing)
    {
        using var easel = new Easel($"""<Object name="P"><ParticleSystem startLifetime="2" {settings} /></Object>""");
        var system = easel.Get<ParticleSystem>("P");
        easel.Host.StepSeconds(seconds);

        Assert.Equal((alive, playing), (system.ParticleCount, system.IsPlaying));
    }

    [Theory]
    [InlineData(false, 110)]
    [InlineData(true, 90)]
    public void Particles_on_a_canvas_move_in_its_units_and_are_covered_by_later_graphics(bool worldSpace, int left)
    {
        using var easel = Easel.WithCanvas($"""
            <Object name="P">
              <ParticleSystem burst="1" spread="0" startSpeed="60" startSize="20" startLifetime="9" sprite="Art/White"
                              colors="#FF0000" worldSpace="{worldSpace}" />
            </Object>
            <Object pos="0,40" size="200,20"><Image /></Object>
            """);
        // The particle must be born before its object moves, or both cases would start it from the
        // same place.
        easel.Draw();
        easel.Get<Transform>("Canvas/P").AnchoredPosition = new Vector2(20, 0);
        easel.Draw(30);

        // The object moves 20 to the right and takes the particle along (left edge 110) unless it
        // lives in world space (90). By now the particle has risen 30 and spans 120 to 140; the
        // later image covers 130 upwards, which leaves a height of 10.
        Assert.Equal(new Rect(left, 120, 20, 10), easel.BoxOf("FF0000"));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var easel = new Easel(MainCamera + """
            <Object name="Tile"><SpriteRenderer sprite="Art/Flag" color="#80FF80" /></Object>
            <Object><ParticleSystem rate="100" loop="true" additive="true" sizeOverLife="1;2;0" /></Object>
            <Object name="Canvas"><Canvas renderMode="ScreenCamera" camera="Camera" />
              <Object size="90,90"><Mask cornerRadius="9" /><CanvasGroup alpha="0.5" /><Image sprite="Art/Frame" />
                <Object size="80,40"><Label text="Score 12" outlineWidth="3" /></Object>
                <Object size="30,30">
                  <Image sprite="Art/Flag" type="Filled" fillMethod="Radial" fillAmount="0.3" />
                </Object>
              </Object>
            </Object>
            """);
        var tile = easel.Get<Transform>("Tile");
        // These frames let one-off allocations happen before the count is read.
        easel.Draw(90);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            // Turning the tile makes each measured frame differ from the last, so an unchanged
            // picture cannot account for the zero.
            tile.LocalRotation += 3;
            easel.Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

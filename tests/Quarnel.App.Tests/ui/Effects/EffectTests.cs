/*
 * Checks particles, trails, world objects in the interface, shared materials and the wave by what
 * they draw and how they are sorted. Start adds a white sprite, a red glow and a two-coloured flag
 * to the content, and FormRig boots the app and opens the forms. Tests then read single pixels
 * through ColorAt, which first steps a frame so that the latest change is drawn, or whole pictures
 * through Pixels, which doesn't step. Black means that nothing was drawn at that point.
 */
using Quarnel.App.UI.Effects;
using Quarnel.App.UI.Effects.Dormant;
using Quarnel.App.UI.Widgets.Dormant;
using SkiaSharp;
using UGUI;

namespace Quarnel.App.Tests.UI.Effects;

public sealed class EffectTests
{
    /// <summary>
    /// A single particle that stands still and lives for 100 seconds, so the middle of the screen
    /// stays red for as long as a test runs.
    /// </summary>
    private const string RedGlow = """
        <ParticleSystem burst="1" startSpeed="0" startSize="300" startLifetime="100" color="#FF0000" sprite="White" />
        """;

    /// <summary>
    /// Reaches 200 from the middle to each side, so x 197 lies just inside its edge and x 202 just
    /// outside.
    /// </summary>
    private const string BlueCover = "<Object name='Cover' size='400,400'><Image color='#0000FF' /></Object>";

    [Fact]
    public void Particles_are_drawn_above_their_form_and_below_the_next_and_vanish_with_a_hidden_form()
    {
        using var app = Start(
            ("Low", $"<Object name='Fx'><UIDepth />{RedGlow}</Object>{BlueCover}"), ("High", BlueCover));
        var low = FormRig.Open("Low");
        // The cover comes after the effect in the same form and would hide it if order in the
        // template decided. Red shows that UIDepth lifts the particles above it.
        Assert.Equal(SKColors.Red, ColorAt(app));

        FormRig.Open("High");
        Assert.Equal(SKColors.Blue, ColorAt(app));

        CUIManager.Instance.CloseForm("High");
        low.Hide();
        Assert.Equal(SKColors.Black, ColorAt(app));
    }

    [Fact]
    public void A_depth_element_follows_its_form_when_that_is_sorted_anew()
    {
        using var app = Start(("First", ""), ("Second", "<Object name='Fx'><UIDepth isUI='true' /></Object>"));
        FormRig.Open("First");
        FormRig.Open("Second");
        // The second plain form sorts at 3020 and the depth element adds 1. Once the first form is
        // gone, the second moves down to 3010 and the element has to follow to 3011.
        Assert.Equal(3021, app.Find<Canvas>("Fx").SortingOrder);

        CUIManager.Instance.CloseForm("First");
        app.Step();
        Assert.Equal(3011, app.Find<Canvas>("Fx").SortingOrder);
    }

    [Theory]
    [InlineData("prefabEffect='Glow'", true)]
    [InlineData("m_resPath='Glow'", true)]
    [InlineData("", false)]
    public void An_effect_is_made_once_from_a_template_or_a_path(string source, bool isMade)
    {
        using var app = Start(
            ("Form", $"<Object name='Fx'><Framework.CUIParticleScript addSortingOrder='2' {source} /></Object>"));
        var form = FormRig.Open("Form");
        var fx = app.Find("Fx");
        // Called by hand on top of what opening the form does; one child shows that no second
        // effect comes of it.
        fx.RequireComponent<global::Framework.CUIParticleScript>().OnOpen();

        Assert.Equal(isMade ? 1 : 0, fx.Transform.ChildCount);
        // With neither a template nor a path, the object doesn't even get a UIDepth, hence the
        // null.
        Assert.Equal(isMade ? form.GetSortingOrder() + 2 : null, fx.GetComponent<UIDepth>()?.GetSortingOrder());
        Assert.Equal(isMade ? SKColors.Red : SKColors.Black, ColorAt(app));
    }

    [Theory]
    [InlineData(true, 31, true)]
    [InlineData(false, 5, false)]
    public void An_effect_of_any_size_is_sorted_scaled_and_hidden_with_its_form(bool endless, int layer, bool active)
    {
        var parts = string.Concat(Enumerable.Repeat("<Object><ParticleSystem /></Object>", 150));
        using var app = Start(("Form", $"""
            <Object name="Fx">
              <UGUI.CUIParticleScript m_isEndlessPlay="{endless}" m_isFixScaleToForm="true" />{parts}
            </Object>
            """));
        var form = FormRig.Open("Form");
        // Index 149 is the last of the 150 parts, so the script must have reached them all the way
        // to the end.
        var last = app.Find("Fx").GetComponentsInChildren<Renderer>()[149];
        Assert.Equal(form.GetSortingOrder(), last.SortingOrder);
        Assert.Equal(1, last.Transform.WorldScale.X, 3);

        form.Hide();
        // An endless effect goes on running while hidden and is only moved to layer 31. Any other
        // stays on layer 5 and is switched off. Appear brings both back to layer 5, active.
        Assert.Equal((layer, active), (last.SceneObject.Layer, last.IsActiveAndEnabled));
        form.Appear();
        Assert.Equal((5, true), (last.SceneObject.Layer, last.IsActiveAndEnabled));
    }

    [Fact]
    public void Touch_effects_are_reused_oldest_first_and_end_after_a_second()
    {
        using var app = Start(("Form", "<UITouchEffect effectTemplate='Glow' maxEffectNum='2' />"));
        var touches = FormRig.Open("Form").RequireComponent<UITouchEffect>();
        // The limit is two, so these use it up and the next request has to take back the older
        // one.
        var (first, second) = (touches.GetEffect(), touches.GetEffect());
        app.StepSeconds(0.5f);
        Assert.Same(first, touches.GetEffect());

        // At 1.1 seconds the second effect is past its one second and over. The first was handed
        // out again at 0.5, so it is only 0.6 seconds old and still runs.
        app.StepSeconds(0.6f);
        Assert.Equal((true, false), (first.IsActiveAndEnabled, second.IsActiveAndEnabled));
        touches.Enabled = false;
        Assert.False(first.IsActiveAndEnabled);
    }

    [Fact]
    public void A_trail_follows_its_object_scales_with_its_effect_and_fades()
    {
        using var app = Start();
        new SceneObject("Camera").AddComponent<Camera>();
        var trail = new SceneObject("Comet").AddComponent<TrailRenderer>();
        var scaler = trail.SceneObject.AddComponent<ParticleScaler>();
        trail.Transform.Position = new Vector3(-2, 0, 0);
        app.Step();
        // The jump from -2 to 2 leaves a trail across the middle of the screen, where ColorAt
        // looks.
        trail.Transform.Position = new Vector3(2, 0, 0);
        Assert.Equal(SKColors.White, ColorAt(app));
        Assert.Equal(SKColors.Black, ColorAt(app, y: 20));

        // At its first width the trail doesn't reach 20 pixels up; at double scale it does.
        scaler.particleScale = 2;
        scaler.CheckAndApplyScale();
        Assert.Equal(SKColors.White, ColorAt(app, y: 20));
        app.StepSeconds(0.6f);
        Assert.Equal(SKColors.Black, ColorAt(app));
    }

    /// <summary>
    /// The second value is the colour expected where the flag is black: eNone keeps it opaque
    /// black, while eParticle lets the blue cover show through.
    /// </summary>
    [Theory]
    [InlineData(enUI3DType.eNone, 0xFF000000)]
    [InlineData(enUI3DType.eParticle, 0xFF0000FF)]
    public void A_world_object_shows_upright_in_a_raw_image_until_that_is_destroyed(enUI3DType type, uint darkPart)
    {
        using var app = Start(
            ("Form", BlueCover + "<Object name='View' size='400,400'><RawImage /><Obj3D2UI /></Object>"));
        FormRig.Open("Form");
        var view = app.Find<Obj3D2UI>("View");
        view.SetData(Assets.Require<Template>("Flag"), 2, 100, new Vector3(0, 0, 1), type);

        // The object is placed far from the origin and takes its z from the vector given to
        // SetData.
        Assert.Equal(new Vector3(21000, 20000, 1), view.renderObj!.Transform.Position);
        // The flag's red half is the upper one, so red above the middle and the dark part below it
        // prove that the picture isn't upside down. At x 150 the cover shows beside the flag.
        Assert.Equal(SKColors.Red, ColorAt(app, y: 50));
        Assert.Equal(new SKColor(darkPart), ColorAt(app, y: -50));
        Assert.Equal(SKColors.Blue, ColorAt(app, x: 150));

        // Taken before the view is destroyed, to check afterwards that the texture and the object
        // under the shared root went with it.
        var texture = view.uiImage!.Texture;
        view.SceneObject.Destroy();
        app.Step(2);
        Assert.False(texture.IsAlive());
        Assert.Equal(0, Obj3D2UI.Get3DUIRoot().Transform.ChildCount);
    }

    [Fact]
    public void The_shared_materials_grey_and_blur_an_image()
    {
        using var app = Start(("Form", BlueCover));
        FormRig.Open("Form");
        app.Find<Image>("Cover").Material = ShaderUtil.GrayMaterial();
        // Blue counts for about 0.114 in the usual grey formula, and 255 times that is 29.
        Assert.Equal(new SKColor(29, 29, 29), ColorAt(app));
        Assert.Equal(SKColors.Black, ColorAt(app, x: 202));

        app.Find<Image>("Cover").Material = ShaderUtil.BlurEffevtMaterial();
        // The blur carries blue over the edge at 200: less than half strength outside, more than
        // half inside.
        Assert.InRange(ColorAt(app, x: 202).Blue, 30, 127);
        Assert.InRange(ColorAt(app, x: 197).Blue, 128, 225);
    }

    [Fact]
    public void A_wave_bends_the_picture_while_its_ring_passes_and_not_afterwards()
    {
        using var app = Start(("Form", BlueCover));
        FormRig.Open("Form");
        // The cover's edges are what a bend can shift; a picture of one colour would look the same
        // with or without the wave.
        var still = Pixels(app);
        var wave = CUIManager.Instance.uiCamera.SceneObject.AddComponent<WaveEffect>();
        wave.Play(1);
        app.StepSeconds(0.15f);
        Assert.False(still.SequenceEqual(Pixels(app)));

        app.StepSeconds(1);
        Assert.True(still.SequenceEqual(Pixels(app)));
    }

    private static TestApp Start(params (string Path, string Body)[] forms)
    {
        var options = new AppOptions();
        options.Content.Add("White.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <path d="M0 0h100v100H0z" fill="#fff" />
            </svg>
            """);
        options.Content.Add("Glow.xml", $"<Object layer='UI'>{RedGlow}</Object>");
        // The template is inactive, so whoever shows it has to switch it on. Its red half lies
        // above the origin and its black half below.
        options.Content.Add("Flag.xml", """
            <Object active="false">
              <Object pos="0,0.5"><SpriteRenderer sprite="White" color="#FF0000" /></Object>
              <Object pos="0,-0.5"><SpriteRenderer sprite="White" color="#000000" /></Object>
            </Object>
            """);
        return FormRig.Start(options, forms);
    }

    /// <summary>The colour, a frame later, at a point measured from the middle of the screen.</summary>
    private static SKColor ColorAt(TestApp app, int x = 0, int y = 0)
    {
        app.Step();
        using var picture = app.Host.Capture();
        // Rows count downwards from the top of the picture, so y is subtracted: y 50 is 50 pixels
        // above the middle.
        return picture.GetPixel((picture.Width / 2) + x, (picture.Height / 2) - y);
    }

    private static byte[] Pixels(TestApp app)
    {
        using var picture = app.Host.Capture();
        return picture.Bytes;
    }
}

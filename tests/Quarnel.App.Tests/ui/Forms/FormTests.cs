/*
 * Checks how a form deals with what is tied to it: related scenes, widgets that woke outside it,
 * its template, queued placements and its render mode. Each test boots its own app with a form "A"
 * and steps the frames by hand, because several of these effects last for an exact number of
 * frames.
 */
using Quarnel.App.Resources.Localization;
using Quarnel.App.UI.Effects.Dormant;
using UGUI;
using static Quarnel.App.Tests.UI.FormRig;

namespace Quarnel.App.Tests.UI.Forms;

public sealed class FormTests
{
    [Fact]
    public void A_related_scene_hides_and_shows_with_its_form()
    {
        using var app = Start(("A", ""));
        var form = Open("A");
        var scene = new SceneObject("Scene");
        var camera = new SceneObject("Camera", scene.Transform).AddComponent<Camera>();
        form.AddRelatedScene(scene, "Stage");

        form.Hide();
        // Hiding moves the scene's objects to layer 31 and turns the camera off; appearing puts
        // them on layer 18. The check is on a child, so the change has to reach below the root.
        Assert.Equal((31, false), (camera.SceneObject.Layer, camera.Enabled));

        form.Appear();
        Assert.Equal((18, true), (camera.SceneObject.Layer, camera.Enabled));
        // The scene's name is matched by case, unlike the path of a form.
        Assert.Equal((true, false), (form.IsRelatedSceneExist("Stage"), form.IsRelatedSceneExist("stage")));
    }

    [Fact]
    public void A_widget_that_wakes_outside_every_form_works_and_a_depth_joins_the_form_it_is_moved_into()
    {
        var options = new AppOptions();
        options.Content.Add("Glow.xml", "<Object><ParticleSystem /></Object>");
        options.Content.Add("Loose.xml", """
            <Object><Label text="authored" /><CUILocalization /><UITouchEffect effectTemplate="Glow" /><UIDepth /></Object>
            """);
        using var app = Start(options, ("A", ""));
        // Made before any form is opened, so the widgets wake without one.
        var loose = Assets.Require<Template>("Loose").Instantiate();
        // With no texts loaded, the label shows the key itself in place of the authored text.
        CTextManager.Instance.m_textMap = [];

        loose.RequireComponent<CUILocalization>().SetKey("welcome");
        Assert.Equal("welcome", loose.RequireComponent<Label>().Text);
        Assert.True(loose.RequireComponent<UITouchEffect>().GetEffect().IsActiveAndEnabled);

        var form = Open("A");
        loose.Transform.SetParent(form.Transform);
        // Run after the move, Init finds the form that the widget now sits in.
        loose.RequireComponent<UIDepth>().Init();
        Assert.Same(form, loose.RequireComponent<UIDepth>().myForm);
    }

    [Fact]
    public void A_template_stays_loaded_without_holding_on_to_its_destroyed_form()
    {
        using var app = Start(("A", ""));
        var form = Open("A");
        var template = form.asset;

        form.SceneObject.Destroy();
        app.Step(2);

        // Something still refers to the template, which keeps it loaded, but the destroyed form is
        // no longer among the references.
        Assert.NotEmpty(template.handle!.GetReferenceSet());
        Assert.DoesNotContain(form, template.handle.GetReferenceSet());
    }

    [Fact]
    public void A_queued_placement_holds_its_widget_for_two_frames()
    {
        using var app = Start(("A", ""));
        var widget = new SceneObject("Widget");
        Open("A").InitializeWidgetPosition(widget, Vector3.One);

        var places = new List<Vector3>();
        for (var frame = 0; frame < 3; frame++)
        {
            // The widget is moved away before each step, so a One in the list means that the queue
            // placed it again in that very frame.
            widget.Transform.Position = Vector3.Zero;
            app.Step();
            places.Add(widget.Transform.Position);
        }

        Assert.Equal([Vector3.One, Vector3.One, Vector3.Zero], places);
    }

    [Fact]
    public void A_form_in_the_world_follows_its_camera_for_thirty_frames_after_the_last_change_of_resolution()
    {
        using var app = Start(("A", ""));
        var form = Open("A");
        form.ChangeRenderMode(RenderMode.World);

        CUIManager.Instance.OnScreenResolutionChanged();
        app.Step(10);
        // The second change, ten frames after the first, starts the count again. After 29 more
        // frames, 39 since the first change, the form still follows the camera; the thirtieth
        // returns it to the world.
        CUIManager.Instance.OnScreenResolutionChanged();
        app.Step(29);
        Assert.Equal(RenderMode.ScreenCamera, form.GetRenderMode());

        app.Step();
        Assert.Equal(RenderMode.World, form.GetRenderMode());
    }
}

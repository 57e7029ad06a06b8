/*
 * Runs the demo components in small scenes and checks what they show, log or move. Most tests call
 * Place, which boots an app with the DemoContent templates, instantiates the scene under an object
 * named Demo and steps one frame, so components have begun before the first check. The state
 * machine test needs no app and records its calls in a list.
 */
using Quarnel.App.Devtools.Demos.Character;
using Quarnel.App.Devtools.Demos.Samples;
using Quarnel.App.Tests.UI;
using SkiaSharp;

namespace Quarnel.App.Tests.Devtools.Demos;

public sealed class DemoTests
{
    [Fact]
    public void The_state_machine_keeps_to_its_slots_and_leaves_before_it_enters()
    {
        var story = new List<string>();
        var machine = new FsmManager(3);
        // Four states are offered to three slots. The story below shows that "d" is dropped rather
        // than put in place of "a".
        Array.ForEach(["a", "b", "c", "d"], name => machine.AddState(new TellingState(name, story)));
        machine.Update();
        // Indexes beyond the slots wrap around: 4 with three slots is slot 1, so "b" is entered,
        // and 3 is slot 0, so "a" is. A negative index throws and leaves the current state alone.
        machine.ChangeState(4);
        Assert.Throws<ArgumentOutOfRangeException>(() => machine.ChangeState(-1));
        machine.ChangeState(3);
        // Changing to the current state is not skipped: "a" is left and entered again.
        machine.ChangeState(0);
        Assert.Equal(["enter b", "leave b", "enter a", "leave a", "enter a"], story);
    }

    [Fact]
    public void The_character_runs_at_a_key_and_idles_a_second_after_an_attack()
    {
        using var app = Place("<Animator animations='Demo/Orc' /><OrcCtrl />");
        var animator = app.Find<Animator>("Demo");
        app.Press(Key.A);
        Assert.Equal("Run", animator.CurrentClip?.Name);

        app.Find<OrcCtrl>("Demo").ChangeState(4);
        // Stops just short of the attack's one second. The next 0.1 s brings the total to 1.05 s,
        // so the two checks close in on the change from both sides.
        app.StepSeconds(0.95f);
        Assert.Equal("Attack", animator.CurrentClip?.Name);
        app.StepSeconds(0.1f);
        Assert.Equal("Idle", animator.CurrentClip?.Name);
    }

    [Fact]
    public void The_sample_screen_shows_its_sprites_and_has_the_listener_load_a_character()
    {
        using var app = Place("<RoleCtrl />");
        // Needs the running app's settings and data directory, and has to precede the form, whose
        // NewAtlas picture comes from the bundle.
        DemoContent.InstallBundle(app);
        FormRig.Open("Demo/Maine");
        app.Step();
        Assert.Equal("Demo/bg", app.Find<Image>("loadImage").Sprite?.Path);
        Assert.Equal("Demo/01.png", app.Find<Image>("NewAtlas").Sprite?.Path);

        app.Tap("BG/CloseButton");
        Assert.Contains("接到派发，参数是：20", app.LogLines);
        // The bundled template stands at 3,3 with scale 2, so an identity matrix proves that the
        // loader reset the transform.
        Assert.Equal(Matrix3x2.Identity, app.Find("Demo/Warrior").Transform.LocalToParent);
    }

    [Fact]
    public void The_camera_follows_only_while_it_is_active()
    {
        using var app = Place(
            "<Object name='Main Camera' /><Object name='Hero' pos='10,0'><BaseCameraFollow /></Object>");
        var follow = app.Find<BaseCameraFollow>("Hero");
        follow.SetTarget(follow.Transform);
        follow.cameraFollow();
        // The target is at x = 10, so a camera that followed while inactive would have left the
        // origin.
        Assert.Equal(Vector3.Zero, follow.MainCameraTrans()!.Position);

        follow.ActiveCamera = true;
        follow.cameraFollow();
        // One call covers 4/60 of the way from the origin to (10, 8, -4), which is about (0.67,
        // 0.53, -0.27).
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 8, -4) * 4 / 60, follow.MainCameraTrans()!.Position), 4);
    }

    [Fact]
    public void The_bolt_and_the_short_lived_object_come_and_go()
    {
        using var app = Place("""
            <LightningTestScript LightningPrefab="Effects/Lightning" o1="From" o2="To" />
            <Object name="From" pos="-2,0" /><Object name="To" pos="3,0"><Replaceing /></Object>
            """);
        var bolt = app.Find<LineRenderer>("Lightning").Positions;
        // The bolt starts on From at -2 but ends at 2.5, half a unit short of To at 3.
        Assert.Equal((-2, 2.5f), (bolt[0].X, MathF.Round(bolt[^1].X, 3)));

        app.StepSeconds(0.7f);
        Assert.Equal((false, true), (app.IsShown("Lightning"), app.IsShown("To")));
        app.StepSeconds(0.2f);
        Assert.False(app.IsShown("To"));
    }

    [Fact]
    public void The_line_is_two_screen_pixels_wide_whatever_the_canvas_scale()
    {
        using var app = Place("""
            <Canvas /><CanvasScaler referenceResolution="250,445" /><Line canvas="." lineTrans="Holder" />
            <Object name="Holder" pos="40,40" />
            """);
        using var picture = app.Host.Capture();
        // The picture is wider than the canvas's reference width of 250, so the canvas is scaled
        // up. Exactly two white columns between 350 and 399 show that the line's width did not
        // grow with it.
        Assert.Equal([374, 375], Enumerable.Range(350, 50).Where(x => picture.GetPixel(x, 617) == SKColors.White));
        Assert.NotEqual(SKColors.Black, picture.GetPixel(125, 617));
    }

    [Fact]
    public void The_crash_tester_throws_at_once_and_then_every_1001st_frame()
    {
        using var app = Place("");
        app.AllowException<InvalidOperationException>();
        // Added after Place has taken its step, so that the count of frames begins with the steps
        // below. The first throw and 1000 quiet frames make 1001, and the next frame throws again.
        app.Find("Demo").AddComponent<CrashReportTester>();
        app.Step(1001);
        Assert.Equal(1, Crashes());
        app.Step();
        Assert.Equal(2, Crashes());

        int Crashes() => app.LogLines.Count(line => line.Contains("test exception please ignore     3333333"));
    }

    [Fact]
    public void Files_of_every_kind_survive_the_codec()
    {
        using var app = Place("<Lz4Demo />");
        var demo = app.Find<Lz4Demo>("Demo");
        var folder = Directory.CreateDirectory(Path.Combine(app.DataDirectory, "Samples")).FullName;
        // The samples are the edge cases of a codec: no bytes at all, a large file that shrinks to
        // almost nothing, and 64 hash bytes that hardly compress yet are the same in every run.
        File.WriteAllBytes(Path.Combine(folder, "empty"), []);
        File.WriteAllBytes(Path.Combine(folder, "two chunks of zeros"), new byte[9_000_000]);
        File.WriteAllBytes(Path.Combine(folder, "noise"), System.Security.Cryptography.SHA512.HashData([1]));

        Assert.True(demo.Runlz4());
        demo.TestEmpty();
        demo.Test(folder);
        demo.TestUnknownSize(folder);
    }

    /// <summary>
    /// The caller owns the returned app and has to dispose it.
    /// </summary>
    private static TestApp Place(string scene)
    {
        var app = FormRig.Start(DemoContent.With(scene));
        Assets.Require<Template>("Demo").Instantiate();
        app.Step();
        return app;
    }

    /// <summary>
    /// All states write to one shared list, which is what makes the order of calls between
    /// different states visible.
    /// </summary>
    private sealed class TellingState(string name, List<string> story) : FsmBase
    {
        public override void OnEnter() => story.Add("enter " + name);

        public override void OnLeave() => story.Add("leave " + name);
    }
}

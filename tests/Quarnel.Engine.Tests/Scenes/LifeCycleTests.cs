/*
 * Drives a headless engine frame by frame and checks when component hooks, routines, scene loads
 * and messages take effect. xUnit makes a new instance for each test, so each has its own host,
 * disposed of afterwards. Tests add a Probe, which writes its hooks to a list, advance time with
 * Step, StepSeconds or StepStill, and compare that list or the recorded frames and times. Creating
 * objects and starting routines act on the static World and Time, so the host has to exist first.
 */
using System.Collections;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// The Probe assembly is registered so that scene XML can name the component. Broken.xml holds
    /// an element that matches no component.
    /// </summary>
    private readonly HeadlessHost _host = new(new EngineOptions
    {
        ComponentAssemblies = [typeof(Probe).Assembly],
        Content = new MemoryContent
        {
            { "Scenes/Next.xml", """<Scene><Object name="New"><Probe /></Object></Scene>""" },
            { "Scenes/Broken.xml", "<Scene><Object><Nonsense /></Object></Scene>" },
        },
    });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_come_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var probe = new SceneObject("A").AddComponent<Probe>();
        // A frame of 0.02 s is long enough for a fixed step, while the 0.001 s frames below bring
        // none, so "fixed" appears just once.
        _host.Step(frameSeconds: 0.02f);
        probe.SceneObject.Destroy();
        Assert.True(probe.IsAlive());

        _host.Step(2, frameSeconds: 0.001f);

        // The first of the two later frames still runs "frame" and "after" before the object goes;
        // the second adds nothing.
        Assert.Equal("wake enable start fixed frame after frame after disable destroy", string.Join(' ', probe.Calls));
        Assert.False(probe.IsAlive() || probe.SceneObject.IsAlive());
        Assert.Null(World.Find("A"));
    }

    [Fact]
    public void A_component_sleeps_under_an_inactive_parent_and_runs_once_a_frame_however_often_it_is_switched()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var probe = new SceneObject("Child", parent.Transform).AddComponent<Probe>();
        _host.Step();
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        probe.Enabled = false;
        probe.Enabled = true;
        _host.Step(frameSeconds: 0.001f);

        // Waking waits for the parent to become active and is not repeated by the switching.
        // Enable and disable come at each switch, but start waits for the frame and comes once.
        Assert.Equal("wake enable disable enable start frame after", string.Join(' ', probe.Calls));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        // The failing probe is created first, so the good one shows that the frame went on after
        // the exception.
        new SceneObject("Bad").AddComponent<Probe>().FailIn = "frame";
        var good = new SceneObject("Good").AddComponent<Probe>();

        _host.Step();

        Assert.Contains("frame", good.Calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(_host.Engine.Log.GetHistory()).Exception);
    }

    [Fact]
    public void A_scene_load_spares_only_kept_objects_and_quit_reaches_them_before_they_go()
    {
        var lost = new SceneObject("Lost");
        var kept = new SceneObject("Kept").AddComponent<Probe>();
        kept.SceneObject.KeepAcrossScenes();

        // The name differs in case from Scenes/Next.xml and must still find it.
        World.LoadScene("next");
        _host.Step();

        Assert.False(lost.IsAlive());
        Assert.Contains("start", World.Find("New")!.RequireComponent<Probe>().Calls);
        kept.Calls.Clear();
        _host.Engine.SetPaused(true);
        _host.Step();
        _host.Dispose();
        // No "frame" stands between pause and quit, because a step taken while paused runs no
        // frame hooks. The host is disposed of here and again by Dispose, so it has to bear a
        // second call.
        Assert.Equal(["pause True", "quit", "disable", "destroy"], kept.Calls);
    }

    [Fact]
    public void A_faulty_scene_is_refused_and_leaves_the_current_one_running()
    {
        var probe = new SceneObject("Old").AddComponent<Probe>();

        // The fault surfaces in the LoadScene call itself, before anything of the running scene is
        // given up.
        var fault = Assert.Throws<ContentException>(() => World.LoadScene("Broken"));
        _host.Step();

        Assert.Contains("frame", probe.Calls);
        Assert.Contains("Scenes/Broken.xml(1)", fault.Message);
    }

    [Fact]
    public void A_routine_waits_for_game_time_real_time_and_other_routines()
    {
        var owner = new SceneObject("Owner").AddComponent<Probe>();
        var frames = new List<int>();
        Time.Scale = 0.5f;

        owner.StartRoutine(Steps());
        _host.StepSeconds(5);

        // The inner routine ends in frame 193, after the outer one has had its turn.
        Assert.Equal([0, 1, 121, 181, 181, 194], frames);

        IEnumerator Steps()
        {
            // The first part runs inside StartRoutine, in frame 0, and null waits one frame. At
            // half speed one game second takes 120 frames (1 to 121) and one real second 60 (121
            // to 181); EndOfFrame resumes within frame 181. The 0.1 s delay then takes 12 frames,
            // to 193.
            foreach (var wait in new[] { null, Wait.Seconds(1), Wait.RealSeconds(1), Wait.EndOfFrame })
            {
                frames.Add(Time.FrameCount);
                yield return wait;
            }

            frames.Add(Time.FrameCount);
            yield return owner.After(0.1f, () => { });
            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void A_host_that_steps_a_still_picture_seldom_wakes_when_a_delay_or_an_asked_moment_falls_due()
    {
        var owner = new SceneObject("Owner").AddComponent<Probe>();
        var times = new List<float>();
        Time.Scale = 0.5f;

        owner.StartRoutine(Steps());
        _host.StepStill(3, longestStep: 0.3f);

        // Steps of 0.3 s alone would have come at 0.9, 1.5 and 2.1 s.
        Assert.Equal(3, times.Count);
        // Game time runs at half speed, so 0.35 s falls due at 0.7 s real. Adding 0.45 s of real
        // time gives 1.15, and another 0.35 s of game time gives 1.85.
        Assert.All(times.Zip([0.7f, 1.15f, 1.85f]), time => Assert.Equal(time.Second, time.First, 1e-3f));
        // With the routine finished, nothing is left to wake the host.
        Assert.Equal(double.PositiveInfinity, _host.Engine.SecondsUntilDue);

        IEnumerator Steps()
        {
            yield return Wait.Seconds(0.35f);
            times.Add(Time.Real);
            yield return Wait.RealSeconds(0.45f);
            times.Add(Time.Real);
            // A null wait resumes at the next frame, which may come before the due moment, so the
            // loop asks again for what remains. The small tolerance keeps a rounding remainder
            // from asking for one more frame.
            for (var due = Time.Elapsed + 0.35f; due - Time.Elapsed > 1e-4f;)
            {
                Time.WakeIn(due - Time.Elapsed);
                yield return null;
            }

            times.Add(Time.Real);
        }
    }

    /// <summary>
    /// Disabling the component leaves its routine running. Switching the object off ends the
    /// routine for good, even when it is switched on again at once.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("disable", true)]
    [InlineData("blink", false)]
    [InlineData("destroy", false)]
    public void A_routine_ends_with_its_object(string what, bool completes)
    {
        var owner = new SceneObject("Owner").AddComponent<Probe>();
        var completed = false;
        owner.After(0.5f, () => completed = true);

        owner.Enabled = what != "disable";
        owner.SceneObject.SetActive(what != "blink");
        owner.SceneObject.SetActive(true);
        if (what == "destroy")
        {
            owner.DestroyComponent();
        }

        _host.StepSeconds(1);
        Assert.Equal(completes, completed);
    }

    [Fact]
    public void A_message_from_another_thread_reaches_the_named_object_in_the_next_frame()
    {
        var probe = new SceneObject("Receiver").AddComponent<Probe>();
        var sender = new Thread(() => _host.Engine.SendMessage("Receiver", "Hear", "hello"));
        sender.Start();
        // Joining proves that the message was sent before the check below, so its absence means
        // that it waits for a frame.
        sender.Join();
        Assert.DoesNotContain("hello", probe.Calls);

        _host.Step();

        Assert.Contains("hello", probe.Calls);
    }
}

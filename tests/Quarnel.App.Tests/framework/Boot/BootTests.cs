/*
 * Tests the app's start and end and the work it does per frame. StartBooted gives an app that has
 * gone through its boot to the loading state, while StartEmpty leaves loading the boot scene to
 * the test. Work is queued or settings are changed first, then frames are stepped and the effect
 * is read from the managers, the store or the recorded bridge calls.
 */
using Framework;
using Quarnel.App.Framework.Boot;
using Quarnel.App.Framework.Dispatch;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Player;
using Quarnel.App.Framework.States;
using Quarnel.App.Framework.Timers;

namespace Quarnel.App.Tests.Framework.Boot;

public class BootTests
{
    [Fact]
    public void The_boot_enters_the_loading_state_and_quitting_destroys_the_services()
    {
        using (var app = TestApp.StartBooted())
        {
            Assert.Equal("CLoadingState", CGameStateMgr.Instance.currentStateName);
            Assert.Null(CGameStateMgr.Instance.preState);
            Assert.True(app.Engine.RunInBackground && app.Engine.KeepScreenAwake);
        }

        // Disposing of the app above is what quits it, so these checks must stay outside the using
        // block.
        Assert.False(EventRouter.HasInstance() || CTimerManager.HasInstance());
        Assert.False(CGameStateMgr.HasInstance() || GameDataMgr.HasInstance());
        Assert.Null(GameFramework.Instance);
    }

    [Fact]
    public void The_launch_state_sets_the_engine_up_and_passes_on_to_the_loading_state()
    {
        using var app = TestApp.StartBooted();

        // The launch state moves on by itself, so it is already the previous state when the checks
        // run.
        app.Run(() => CGameStateMgr.Instance.GotoState("CLaunchState"));

        Assert.Equal("CLaunchState", CGameStateMgr.Instance.preState?.name);
        Assert.Equal("CLoadingState", CGameStateMgr.Instance.currentStateName);
        Assert.Equal((LogLevel.Warning, 4), (app.Engine.Log.MinimumLevel, app.Engine.Quality.AntiAliasing));
    }

    [Fact]
    public void Loading_the_first_scene_again_and_again_boots_nothing_twice()
    {
        var options = new AppOptions();
        options.Content.Add("Scenes/First.xml", """<Scene><Include template="Scenes/Shared/Boot" /></Scene>""");
        using var app = TestApp.StartEmpty(options);
        for (var load = 0; load < 4; load++)
        {
            World.LoadScene("First");
            app.Step(2);
        }

        var frames = 0;
        var handedOver = 0;
        UpdateManager.GetInstance().AddUpdateHandler(_ => frames++);
        LoomUtil.QueueOnMainThread(_ => handedOver++, null);
        MainThreadHandler.Instance.Enqueue(() => handedOver++);
        // A second set of boot objects would run the handler more than once a frame and push the
        // count above 3.
        app.Step(3);

        Assert.Equal((3, 2), (frames, handedOver));
        Assert.Single(app.Bridge.CallsTo("lang"));
        Assert.Single(World.FindComponents<Main>());
    }

    [Fact]
    public void An_error_in_the_frame_work_costs_only_the_rest_of_that_frame()
    {
        using var app = TestApp.StartBooted();
        app.AllowException<FormatException>();
        var updates = UpdateManager.GetInstance();
        var delivered = false;
        static void Fail(float _) => throw new FormatException();
        updates.AddUpdateHandler(Fail);
        // Delayed calls come after the update handlers in a frame, so the failure keeps this one
        // waiting until Fail is removed.
        updates.DelayCallNextFrame(_ => delivered = true, this);

        app.Step();
        Assert.False(delivered);

        updates.RemoveUpdateHandler(Fail);
        app.Step();
        Assert.True(delivered);
        Assert.DoesNotContain(app.LogLines, line => line.Contains(nameof(FormatException)));
    }

    [Theory]
    [InlineData(0, new[] { "1", "2" }, 2)]
    [InlineData(59, new[] { "60" }, 61)]
    [InlineData(118, new[] { "120" }, 120)]
    [InlineData(5999, new[] { "6000" }, 6000)]
    [InlineData(6000, new string[0], 6000)]
    public void Play_time_is_reported_by_the_minute_and_then_by_the_hour(int before, string[] reported, int after)
    {
        using var app = TestApp.StartBooted(new() { BeforeBoot = run => run.Store.SetInt("StartTime", before) });

        // 125 seconds hold two full minutes. From 0 both are reported; from 59 only 60 is, since
        // reports then come by the hour, and 61 is just stored. Counting stops at 6000.
        app.Step(125, frameSeconds: 1);

        var reports = app.Bridge.CallsTo("statEvent").Where(call => call.Arguments[0] is "start_time");
        Assert.Equal(reported, reports.Select(call => (string?)call.Arguments[2]));
        Assert.Equal(after, app.Store.GetInt("StartTime"));
    }

    [Fact]
    public void Clicks_count_once_in_half_a_second_even_while_game_time_stands_still()
    {
        using var app = TestApp.StartBooted();
        Time.Scale = 0;

        Assert.True(Main.Instance.ButtonOnclickTime());
        app.StepSeconds(0.2f);
        Assert.False(Main.Instance.ButtonOnclickTime());
        // Only 0.4 s after the refused click but 0.6 s after the accepted one: a refusal does not
        // restart the half second.
        app.StepSeconds(0.4f);
        Assert.True(Main.Instance.ButtonOnclickTime());
    }
}

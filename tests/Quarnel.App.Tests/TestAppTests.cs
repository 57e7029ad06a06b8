/*
 * Checks the test fixture itself: that static state does not pass from one run to the next, that a
 * tap by path reaches its button, and that hidden problems fail a step. Each test starts a TestApp
 * and disposes it, which marks the limits of a run.
 */
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Player;
using Quarnel.App.Framework.Timers;
using Quarnel.App.Framework.Utilities;

namespace Quarnel.App.Tests;

/// <summary>Every other test of the app relies on these promises of the fixture.</summary>
public class TestAppTests
{
    [Fact]
    public void A_new_run_inherits_no_static_state()
    {
        var heard = 0;
        // Leaves three kinds of state behind for the later run to find: a message listener, a
        // field of a singleton and a static value.
        using (TestApp.StartBooted())
        {
            EventDispatcher.AddMessageListener("Probe", _ => heard++);
            PlayerDataManger.Instance.initialLives = 1;
            GameUtility.IphoneXTopH = 1;
        }

        // The timer manager gets a run of its own, started empty, so that the instance left behind
        // is the one created here.
        using (TestApp.StartEmpty())
        {
            CTimerManager.CreateInstance();
        }

        using var app = TestApp.StartEmpty();
        EventDispatcher.Dispatch("Probe");

        // A surviving listener would count 1 here. The 15 and 64 below are the starting values,
        // both different from the 1 that the first run wrote.
        Assert.Equal(0, heard);
        Assert.Equal(15, PlayerDataManger.Instance.initialLives);
        Assert.Equal(64, GameUtility.IphoneXTopH);
        Assert.False(CTimerManager.HasInstance());
    }

    [Fact]
    public void A_tap_by_path_lands_on_the_element()
    {
        var options = new AppOptions();
        options.Content.Add("Probe.xml", """
            <Object name="Probe">
              <EventSystem /><Canvas /><GraphicRaycaster />
              <Object name="Button" anchor="top-left" pivot="0,1" size="80,40"><Image /><Button /></Object>
            </Object>
            """);
        using var app = TestApp.StartEmpty(options);
        Assets.Require<Template>("Probe").Instantiate();
        var clicks = 0;
        app.Find<Button>("Probe/Button").OnClick.Add(() => clicks++);
        app.Step();

        app.Tap("Probe/Button");

        Assert.Equal(1, clicks);
        Assert.True(app.IsReachable("Probe/Button"));
    }

    [Fact]
    public void An_exception_that_the_app_drops_and_a_logged_error_each_fail_the_step()
    {
        using var app = TestApp.StartBooted();

        // The callback throws inside the step, so the test sees it only as an
        // UnexpectedProblemException, whose message has to carry the original text.
        CTimerManager.Instance.AddTimer(1, 1, _ => throw new FormatException("dropped"));
        Assert.Contains("dropped", Assert.Throws<UnexpectedProblemException>(() => app.Step()).Message);

        EngineLog.Error("logged");
        Assert.Contains("logged", Assert.Throws<UnexpectedProblemException>(() => app.Step()).Message);
    }
}

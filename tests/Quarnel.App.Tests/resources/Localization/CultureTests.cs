/*
 * Plays one scripted evening, from the first chest through a won level, a withdrawal and a
 * restart, under a foreign culture and again under the invariant one, and requires the two
 * transcripts to be equal. PlayUnder switches the culture, drives the app against a ScriptedServer
 * and returns the transcript; WinFirstLevel, Withdraw and Press do the tapping. The culture
 * outlives a single run, so Dispose puts it back after each test.
 */
using System.Globalization;
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Quarnel.App.Tests.Game;
using Quarnel.App.Tests.Rewards;
using static Quarnel.App.Tests.Rewards.RewardScreens;

namespace Quarnel.App.Tests.Resources.Localization;

public sealed class CultureTests : IDisposable
{
    private readonly CultureInfo _original = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        // Null hands threads without a culture of their own back to the system's default; the
        // test's own thread needs the saved value.
        CultureInfo.DefaultThreadCurrentCulture = null;
        CultureInfo.CurrentCulture = _original;
    }

    [Theory]
    [InlineData("tr-TR")] // A decimal comma, and an I whose small letter has no dot.
    [InlineData("th-TH")] // The Buddhist calendar.
    [InlineData("ar-SA")] // A lunar calendar, and its own decimal and minus signs.
    public void An_evening_of_play_stores_and_sends_the_same_in_any_culture(string name)
    {
        var foreign = PlayUnder(CultureInfo.GetCultureInfo(name));

        Assert.Equal(PlayUnder(CultureInfo.InvariantCulture), foreign);
        // Two evenings that both stopped before paying would be equal too, so the payment request
        // must be among the lines.
        Assert.Contains(foreign, line => line.Contains("/withdrawal/pay?", StringComparison.Ordinal));
    }

    /// <summary>Gives a line for each request, each statistics event and each stored value.</summary>
    private static List<string> PlayUnder(CultureInfo culture)
    {
        // The default reaches threads that the app starts later, the current culture only this
        // one, so both are set.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = culture;
        using var server = new ScriptedServer();
        // A fraction brings out the culture's decimal sign wherever an amount becomes text.
        server.User.balance = server.Detail.userData.balance = 1500.25m;
        server.Detail.bracketList[0].balance = 1000.5m;
        // The first row starts with two adjacent 1s and the goal asks for two, so WinFirstLevel
        // wins with a single tap on tile 0.
        var level = new TestLevel("1123 2345") { Goals = [TestLevel.Collect(BlockType.Block1, 2)] };
        using var app = TestApp.Start(new AppOptions
        {
            Content = { { "Levels/1.json", level.ToJson() } },
            Settings = { ["CashOut:ProductionUrl"] = server.Address, ["CashOut:PayloadKey"] = ScriptedServer.Key },
        });
        app.Bridge.AutomaticReward = 1;
        app.FinishLoading();
        Press(app, "PlayButton", Chest + "/OpenBtn/Face", "GuideMask/DismissButton");
        WinFirstLevel(app);
        Withdraw(app);

        using var next = app.Restart(closedFor: TimeSpan.FromMinutes(2));
        next.FinishLoading();
        Press(next, "PlayButton");

        // The transcript itself formats floats and the balance, so it must do so in one culture;
        // otherwise the comparison would fail on the test's own text.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var store = next.Store;
        return
        [
            .. server.Requests.Select(request => $"{request.Method} {request.Target} {request.Body}"),
            .. app.Bridge.CallsTo("statEvent").Select(call => string.Join(' ', call.Arguments)),
            .. store.Keys.Order()
                .Select(key => $"{key} {store.GetInt(key)} {store.GetFloat(key)} {store.GetString(key)}"),
            $"{SavedGame.Lives} lives, a balance of {Data.Bonus}",
        ];
    }

    private static void WinFirstLevel(TestApp app)
    {
        app.Tap(MenuPlayer.ButtonOf(1));
        Press(app, "StartGamePopup/Panel/Play/PlayButton");
        app.WaitUntil(() => World.FindComponent<GameScene>() is { IsTakingTaps: true });
        app.Tap(World.FindComponent<GameScene>()!.tileEntities[0]!.SceneObject);
        Press(app, Chest + "/OpenBtn/Face", "WinPopup/Panel/NextButton");
    }

    private static void Withdraw(TestApp app)
    {
        app.OpenCashOut();
        Press(app, CashOutForm + "/CashOutBtn");
        app.Type("123456");
        Press(app, AccountForm + "/Bg/Submit", Apply, Congratulation + "/Bg/okBtn");
    }

    private static void Press(TestApp app, params string[] paths)
    {
        foreach (var path in paths)
        {
            app.WaitUntil(() => app.IsReachable(path) && !Transition.IsRunning, what: path + " can be tapped");
            app.Wait(0.5f);
            app.Tap(path);
            app.Wait(0.7f);
        }
    }
}

/*
 * Plays the reward chest from the player's side, from opening the form to the balance after it
 * closes. A test scripts the ScriptedServer, boots an app against it, opens the chest and taps by
 * scene path, then checks the balance, the requests the server received and the events reported.
 * Changes to the server's User have to come before StartApp when the chest should see them,
 * because a non-fresh start fetches the user data during boot. Two groups of tests hold a reward
 * back and release it late, to pin down which chest may pay it out.
 */
using System.Globalization;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.Testing.Http;
using static Quarnel.App.Tests.Rewards.RewardScreens;

namespace Quarnel.App.Tests.Rewards.Chest;

public sealed class ChestTests : IDisposable
{
    private const string Open = RewardScreens.Chest + "/OpenBtn/Face";
    private const string Decline = RewardScreens.Chest + "/NoThanks";

    private readonly ScriptedServer _server = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, and a test's own "using var app" ends before
    /// this runs, so the server outlives the app that talks to it.
    /// </summary>
    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_new_player_opens_it_without_a_video_and_is_sent_on_to_the_guide()
    {
        _server.User.newUser = true;
        // A fresh start has no user data stored, so the chest has to fetch it while open. That is
        // why show_chest_never_got_userdata comes first in the events below.
        using var app = _server.StartApp(fresh: true);
        var heard = Listen(CashOutEventName.ShowCashoutGuide, CashOutEventName.OpenChestViewHide);
        app.OpenChest();

        // The decline timer runs out while the chest opens, when the player no longer counts as new.
        app.Click(RewardScreens.Chest + "/ChestAnim/ChestMask");
        app.WaitUntil(() => app.IsShown(RewardScreens.Chest + "/RewardNum"));
        // The expected text is interpolated so that its decimal mark follows the current culture,
        // as the label's does.
        Assert.Equal($"+{0.12345m}", app.Text(RewardScreens.Chest + "/RewardNum"));
        Assert.False(app.IsShown(Decline));
        // The balance is still 1500 while the amount is on show; the 0.12345 has been added by the
        // time the form has closed.
        Assert.Equal(1500, Data.Bonus);
        app.WaitUntil(() => !app.IsShown(RewardScreens.Chest));

        Assert.Equal(1500.12345m, Data.Bonus);
        Assert.False(Data.IsNewCashoutUser);
        Assert.Equal([CashOutEventName.ShowCashoutGuide, CashOutEventName.OpenChestViewHide], heard);
        Assert.Equal(
            ["show_chest_never_got_userdata", "show_newplayer_chest", "get_chest_reward"],
            app.Bridge.StatEvents.Where(name => name.Contains("chest")));
    }

    [Fact]
    public void A_returning_player_must_watch_the_video_to_its_end()
    {
        using var app = _server.StartApp();
        app.OpenChest();

        app.Click(Open);
        Assert.Equal("reward_ad_openchest", app.Bridge.OpenAd);
        // Closing the video with no reward count must not lead to a request. The one-second wait
        // gives a wrong request time to reach the server.
        app.Bridge.CloseAd(rewardCount: 0);
        app.Wait(1);
        Assert.Empty(_server.RequestsTo("calRewards"));

        app.Click(Open);
        app.Bridge.CloseAd();
        app.WaitUntil(() => app.IsShown(RewardScreens.Chest + "/RewardNum"));
        // The label cuts 0.12345 to four places, yet the balance below grows by the full amount.
        Assert.Equal($"+{0.1234m}", app.Text(RewardScreens.Chest + "/RewardNum"));
        app.WaitUntil(() => !app.IsShown(RewardScreens.Chest));
        // Two videos were opened but only the one that earned its reward is counted.
        Assert.Equal((1500.12345m, 1), (Data.Bonus, Data.ShowChestAdTimes));
    }

    [Fact]
    public void Declining_is_offered_after_a_moment_and_reports_the_count()
    {
        using var app = _server.StartApp();
        // Opening the chest raises the stored 4 to 5, and both events carry the raised count.
        Data.ShowChestTimes = 4;
        app.OpenChest();
        Assert.False(app.IsShown(Decline));

        // OpenChest has already waited one second, so the decline button appears between one and
        // two seconds after opening.
        app.Wait(1);
        app.Click(Decline);

        Assert.False(app.IsShown(RewardScreens.Chest));
        Assert.Equal(
            ["show_chest 5", "click_chest_nothanks 5"],
            app.Bridge.CallsTo("statEvent").TakeLast(2).Select(call => $"{call.Arguments[0]} {call.Arguments[2]}"));
    }

    [Theory]
    [MemberData(nameof(ScriptedServer.Failures), MemberType = typeof(ScriptedServer))]
    public void A_new_player_may_leave_when_the_reward_fails(string how)
    {
        _server.User.newUser = true;
        using var app = _server.StartApp();
        _server.Fail(app, "calRewards", how);
        app.OpenChest();
        // With the second inside OpenChest this makes three, longer than a returning player waits
        // for the button. A new player gets it only once the request has failed.
        app.Wait(2);
        Assert.False(app.IsShown(Decline));

        app.Click(Open);
        app.Click(Decline);

        Assert.False(app.IsShown(RewardScreens.Chest));
        Assert.Equal((1500, true), (Data.Bonus, Data.IsNewCashoutUser));
    }

    [Theory]
    [InlineData(true, "drop", true)]
    [InlineData(true, "50000", true)]
    [InlineData(true, "refusal", false)]
    [InlineData(true, "content", false)]
    [InlineData(false, "drop", false)]
    [InlineData(false, "50000", false)]
    public void The_games_own_server_failing_says_at_the_tap_that_the_game_cannot_save(
        bool playMoney, string how, bool isSaid)
    {
        // A new player needs no video, so the tap itself sends the request that fails.
        _server.User.newUser = true;
        using var app = _server.StartApp(playMoney: playMoney);
        // Fail has no case for "50000" and would treat it as unreadable content, so this reply is
        // scripted directly.
        if (how == "50000")
        {
            _server.On("calRewards", ScriptedServer.Envelope(50000, "ServerError"));
        }
        else
        {
            _server.Fail(app, "calRewards", how);
        }

        app.OpenChest();
        app.Click(Open);
        // The decline button marks the failure as handled; checking for a toast earlier could pass
        // merely because nothing had happened yet.
        app.WaitUntil(() => app.IsShown(Decline));

        if (isSaid)
        {
            app.ExpectToast(CashOutTextId.ChestNotSaved);
        }
        else
        {
            Assert.False(app.IsShown("ToastRoot"));
        }

        Assert.True(app.IsShown(RewardScreens.Chest));
    }

    [Fact]
    public void A_failed_reward_is_asked_for_again_without_another_video()
    {
        using var app = _server.StartApp();
        _server.Fail(app, "calRewards", "refusal");
        // The test never closes a video itself from here on. The second tap must reach the server
        // again while click_chest_ad stays at one, and the balance ends at 1500 + 80 = 1580.
        app.Bridge.AutomaticReward = 1;
        app.OpenChest();
        app.Click(Open);

        _server.On("calRewards", ScriptedServer.Success(new { rewardNumber = 80 }));
        app.Click(Open);
        app.WaitUntil(() => !app.IsShown(RewardScreens.Chest));

        Assert.Equal(1580, Data.Bonus);
        Assert.Single(app.Bridge.StatEvents, "click_chest_ad");
    }

    /// <summary>
    /// The upper edge is inclusive: 9000 is paid, giving 1500 + 9000 = 10500, while 9000.01 counts
    /// as a failure and leaves 1500.
    /// </summary>
    [Theory]
    [InlineData("-1000000", 1500)]
    [InlineData("9000.01", 1500)]
    [InlineData("10000000000000000000000000000", 1500)]
    [InlineData("9000", 10500)]
    public void A_reward_beyond_the_servers_bounds_is_a_failed_one(string reward, int balance)
    {
        _server.User.newUser = true;
        using var app = _server.StartApp();
        // Success encrypts a string as it stands, so the number reaches the client with exactly
        // these digits.
        _server.On("calRewards", ScriptedServer.Success($"{{\"rewardNumber\":{reward}}}"));
        app.OpenChest();

        app.Click(Open);
        app.WaitUntil(() => app.IsShown(RewardScreens.Chest + "/RewardNum") || app.IsShown(Decline));
        if (app.IsShown(Decline))
        {
            app.Click(Decline);
        }

        app.WaitUntil(() => !app.IsShown(RewardScreens.Chest));
        Assert.Equal(balance, Data.Bonus);
        // The stored text has to agree with the balance in memory, and it is written with a
        // decimal point in any culture.
        Assert.Equal(balance, decimal.Parse(app.Store.GetString("Bonus"), CultureInfo.InvariantCulture));
    }

    [Fact]
    public void At_the_limit_it_stays_shut_and_even_a_new_player_may_leave()
    {
        (_server.User.newUser, _server.User.rl) = (true, _server.User.balance);
        // The limit now equals the balance of 1500. The open button can still be tapped, but no
        // reward may be requested.
        using var app = _server.StartApp();
        app.OpenChest();
        app.Wait(1);
        Assert.True(app.IsReachable(Decline));

        app.Click(Open);

        Assert.Empty(_server.RequestsTo("calRewards"));
    }

    [Fact]
    public void The_player_may_leave_when_the_user_data_fails_or_never_comes()
    {
        using var app = _server.StartApp(fresh: true);
        _server.Fail(app, "userData", "drop");
        app.OpenChest();
        app.ExpectToast(CashOutTextId.RequestFailed);
        app.Click(Decline);

        _server.On("userData", Reply.Stall);
        // The form is opened directly because this request gets no answer; 6.5 seconds is long
        // enough for the chest to stop waiting for it.
        app.Run(() => CashOutForms.Open(CashOutFormPath.OpenChestForm));
        app.StepSeconds(6.5f);

        Assert.True(app.IsReachable(Decline));
    }

    [Fact]
    public void A_slow_reward_is_asked_for_once_and_still_arrives()
    {
        _server.User.newUser = true;
        using var app = _server.StartApp();
        var release = _server.Hold("calRewards", new { rewardNumber = 80 });
        app.OpenChest();

        // Tap leaves out the 0.6 seconds that Click waits, so the steps below count from the tap.
        // The chest is still waiting at 5.8 seconds and has given up by 6.4.
        app.Tap(Open);
        app.StepSeconds(5.8f);
        Assert.False(app.IsReachable(Open));
        app.StepSeconds(0.6f);
        Assert.True(app.IsReachable(Decline));
        // This tap must join the request that is still running. A second one would break the
        // single-request check below.
        app.Tap(Open);
        release();
        app.WaitUntil(() => !app.IsShown(RewardScreens.Chest));

        Assert.Single(_server.RequestsTo("calRewards"));
        Assert.Equal(1580, Data.Bonus);
    }

    [Fact]
    public void A_reward_that_outlasts_its_chest_leaves_the_next_chests_own_alone()
    {
        using var app = StartAndLeaveSlowChest(reward: 7, out var releaseFirst);

        app.Run(() => CashOutForms.Open(CashOutFormPath.OpenChestForm));
        app.StepSeconds(1);
        app.Tap(Open);
        // The second chest's 80 has arrived but is not yet paid when the first chest's 7 is
        // released. A mix-up would end at 1507 or 1587 instead of 1580.
        app.WaitInRealTime(() => Data.withdrawRewardDTO != null);
        releaseFirst();
        app.WaitUntil(() => !app.IsShown(RewardScreens.Chest));

        Assert.Equal(1580, Data.Bonus);
    }

    [Theory]
    [InlineData("nothing", 1507)]
    [InlineData("tiers", 1587)]
    [InlineData("user data", 1587)]
    public void A_reward_that_outlasts_its_chest_is_counted_once(string fetched, int balance)
    {
        using var app = StartAndLeaveSlowChest(reward: 7, out var release);
        release();
        app.Wait(0.1f);
        (_server.Detail.userData.balance, _server.User.balance) = (1507, 1507);
        // The server now reports 1507, with the late 7 included. If nothing is fetched, the next
        // chest ends at 1500 + 7 = 1507. After either fetch the 7 is already in the balance, so
        // the chest adds its own 80 and reaches 1587; paying the 7 as well would count it twice.
        if (fetched == "tiers")
        {
            app.OpenCashOut();
            app.Click(CashOutForm + "/Top/CloseBtn");
        }
        else if (fetched == "user data")
        {
            app.Run(() => Data.GetCashoutUserData(null));
            app.WaitUntil(() => Data.Bonus == 1507);
        }

        app.OpenChest();
        app.Click(Open);
        app.WaitUntil(() => !app.IsShown(RewardScreens.Chest));

        Assert.Equal(balance, Data.Bonus);
    }

    /// <summary>Declines a chest whose reward is held back. Later chests hold 80.</summary>
    private TestApp StartAndLeaveSlowChest(int reward, out Action release)
    {
        _server.User.newUser = true;
        var app = _server.StartApp();
        release = _server.Hold("calRewards", new { rewardNumber = reward });
        app.OpenChest();
        app.Tap(Open);
        // The request must have reached the server before the clock moves on and before the script
        // is replaced below, so that it keeps its held reply. The caller disposes the returned
        // app.
        app.WaitInRealTime(() => _server.RequestsTo("calRewards").Count == 1);
        app.StepSeconds(6.5f);
        app.Tap(Decline);
        app.StepSeconds(1);
        _server.On("calRewards", ScriptedServer.Success(new { rewardNumber = 80 }));
        return app;
    }
}

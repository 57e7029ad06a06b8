/*
 * Opens the cash-out form of a running app against a ScriptedServer and checks the conditions of a
 * withdrawal, the check-ins, the countdown to midnight, and replies that fail, come late or cannot
 * be used. The tests script the server's detail or answers, open the form and then read the
 * screen, the requests sent and the shared state in Data. Two clocks matter: Step and StepSeconds
 * move game time, while WaitInRealTime lets a request or reply make its real way. Hold keeps a
 * reply back until the action it returned is called.
 */
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;
using static Quarnel.App.Tests.Rewards.RewardScreens;

namespace Quarnel.App.Tests.Rewards.CashOut;

public sealed class CashOutFormTests : IDisposable
{
    private const string Withdraw = CashOutForm + "/CashOutBtn";
    private const string Back = CashOutForm + "/Top/CloseBtn";
    private const long MillisecondsPerDay = 86_400_000;

    /// <summary>
    /// xUnit creates the class anew for each test case, so changes to this server's detail stay
    /// within one case.
    /// </summary>
    private readonly ScriptedServer _server = new();

    private Bracket FirstTier => _server.Detail.bracketList[0];

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The conditions are checked in the order withdrawals left, price, check-ins, level, and each
    /// case meets the condition that refused the case before it. The player has 1500, so a price of
    /// 2000 is too high and 1500 is just enough.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, 3, 10, CashOutTextId.NoWithdrawalsLeft)]
    [InlineData(1, 2000, 3, 10, CashOutTextId.BalanceTooLow)]
    [InlineData(1, 1500, 3, 10, CashOutTextId.TooFewCheckIns)]
    [InlineData(1, 1500, 0, 10, CashOutTextId.LevelTooLow)]
    public void The_first_unmet_condition_refuses(int left, int price, int days, int level, CashOutTextId toast)
    {
        (FirstTier.remanentFrequency, FirstTier.balance) = (left, price);
        (FirstTier.needSignDays, FirstTier.level) = (days, level);
        using var app = _server.StartApp();
        app.OpenCashOut();

        app.Click(Withdraw);

        app.ExpectToast(toast);
        Assert.False(app.IsShown(AccountForm));
    }

    [Fact]
    public void A_tier_unfolds_its_conditions_below_its_row_and_into_view()
    {
        _server.Detail.bracketList = [.. Enumerable.Range(0, 7).Select(id => ScriptedServer.Tier(id, 500))];
        _server.Detail.bracketList[4].level = 10;
        using var app = _server.StartApp();
        app.OpenCashOut();
        var grid = app.Find("DangWeiRect").Transform;
        Assert.Equal(640, grid.Size.Y);

        app.Click(app.Tiers()[1]);
        // Tier 1 is in the first row, so its detail sits at index 1, right below that row, and
        // adds 120 to the height. Tier 4 is in the second row, and with its level condition the
        // detail adds 190.
        Assert.Equal((760, 1), (grid.Size.Y, app.Find("ItemDetail").Transform.SiblingIndex));
        app.Find<ScrollView>("ScrollView").VerticalNormalizedPosition = 0.5f;
        app.Click(app.Tiers()[4]);
        Assert.Equal((830, 2), (grid.Size.Y, app.Find("ItemDetail").Transform.SiblingIndex));

        // The click needs the button within reach, so the detail must have scrolled into view by
        // itself.
        app.Click("ItemDetail/Bg/GoBtn");
        Assert.False(app.IsShown(CashOutForm));
    }

    [Fact]
    public void A_method_of_unknown_type_cannot_be_selected()
    {
        // The name matches no PayType, so the click must leave both the method in use and the
        // position of sanjiao as they were.
        _server.Detail.userData.accounts[0].type = "SEASHELLS";
        using var app = _server.StartApp();
        app.OpenCashOut();

        app.Click(app.Methods()[0]);

        Assert.Equal(PayType.GOPAY, Data.UsePayType);
        Assert.Equal(0, app.Find("EditParte/Bg/sanjiao").Transform.AnchoredPosition.X);
    }

    [Fact]
    public void A_check_in_counts_only_after_its_video_and_the_servers_word()
    {
        FirstTier.needSignDays = 3;
        using var app = _server.StartApp();
        app.OpenCashOut();
        app.Click(app.Tiers()[0]);

        // A video closed without a reward sends no request at all; the answer "Later" to a request
        // counts nothing; only "Success" raises the count.
        CheckIn(rewardCount: 0);
        Assert.Empty(_server.RequestsTo("signin"));
        _server.On("signin", ScriptedServer.Success("Later"));
        CheckIn(rewardCount: 1);
        Assert.Contains("(0/3)", app.Text("ItemDetail/Bg/SignInDays"));
        _server.On("signin", ScriptedServer.Success("Success"));
        CheckIn(rewardCount: 1);
        Assert.Contains("(1/3)", app.Text("ItemDetail/Bg/SignInDays"));

        // After a check-in that counted, the button opens no further ad.
        app.Click("ItemDetail/Bg/SignBtn");
        Assert.Null(app.Bridge.OpenAd);

        void CheckIn(int rewardCount)
        {
            app.Click("ItemDetail/Bg/SignBtn");
            app.Bridge.CloseAd(rewardCount);
            app.Wait(0.2f);
        }
    }

    [Theory]
    [MemberData(nameof(ScriptedServer.Failures), MemberType = typeof(ScriptedServer))]
    public void A_failed_check_in_or_records_request_changes_and_says_nothing(string how)
    {
        FirstTier.needSignDays = 3;
        using var app = _server.StartApp();
        _server.Fail(app, "signin", how);
        _server.Fail(app, "paydetail", how);
        // The video is rewarded, so what fails is the request and nothing before it.
        app.Bridge.AutomaticReward = 1;
        app.OpenCashOut();
        app.Click(app.Tiers()[0]);

        app.Click("ItemDetail/Bg/SignBtn");
        app.Click(CashOutForm + "/Top/RecordBtn");
        app.Click(RecordsForm + "/Bg/Top/CloseBtn");

        // One click makes one request: the failure is not followed by another try.
        Assert.Single(_server.RequestsTo("signin"));
        Assert.Contains("(0/3)", app.Text("ItemDetail/Bg/SignInDays"));
        Assert.Null(Data.withdrawRecordDTOList);
        Assert.False(app.IsShown("ToastRoot"));
    }

    [Fact]
    public void The_countdown_counts_each_second_once_in_or_out_of_focus()
    {
        // A tier with no withdrawals left shows the time until midnight in its RemainText.
        FirstTier.remanentFrequency = 0;
        // 3725 seconds before midnight are 01:02:05. The 100 seconds out of focus and the one in
        // focus leave 3624, or 01:00:24; dropping the absence or counting it twice would give
        // another time.
        _server.Detail.userData.timestamp = MillisecondsPerDay - 3_725_000;
        using var app = _server.StartApp();
        app.OpenCashOut();
        var timeLeft = app.Tiers()[0].Require<Label>("RemainText");
        Assert.Equal("01:02:05", timeLeft.Text);

        app.Engine.SetFocused(false);
        app.Step(100, frameSeconds: 1);
        app.Engine.SetFocused(true);
        app.StepSeconds(1);

        Assert.Equal("01:00:24", timeLeft.Text);
    }

    [Fact]
    public void Midnight_drops_the_selected_tier_and_its_confirmation_and_loads_anew()
    {
        _server.Detail.userData.timestamp = MillisecondsPerDay - 5000;
        using var app = _server.StartApp();
        Data.SetCashoutAccount(PayType.DANA, "123456", "");
        app.OpenCashOut();
        app.Click(Withdraw);
        Assert.True(app.IsShown(WithdrawalForm));

        // The new day's reply is scripted before the 5 remaining seconds run out, and it is held,
        // so that the form can be tried while it waits.
        _server.Detail.userData.timestamp = MillisecondsPerDay;
        _server.Detail.bracketList = [ScriptedServer.Tier(9, 700)];
        var release = _server.Hold("bracket", _server.Detail);
        app.StepSeconds(11);
        // A tap during the load must not bring the confirmation back.
        app.Tap(Withdraw);
        Assert.False(app.IsShown(WithdrawalForm));
        release();
        app.Wait(0.5f);

        Assert.Single(app.Tiers());
        Assert.Equal(9, Data.selectedBracket?.bracketId);
    }

    [Fact]
    public void The_last_second_of_the_servers_day_asks_again_once_a_second_and_the_player_may_leave()
    {
        // Each reply says again that half a second is left, so each load soon finds the day over.
        // About one request a second is expected, not one straight after every reply.
        _server.Detail.userData.timestamp = MillisecondsPerDay - 500;
        using var app = _server.StartApp();
        app.OpenCashOut();
        app.Wait(3);
        Assert.InRange(_server.RequestsTo("bracket").Count, 3, 4);

        var sent = _server.RequestsTo("bracket").Count;
        var release = _server.Hold("bracket", _server.Detail);
        app.StepSeconds(1);
        // Game time triggers the request, but it reaches the server in real time.
        app.WaitInRealTime(() => _server.RequestsTo("bracket").Count > sent);
        Assert.True(app.IsShown(Overlay));
        app.Click(Back);

        Assert.False(app.IsShown(CashOutForm));
        Assert.False(app.IsShown(Overlay));
        release();
    }

    [Theory]
    [MemberData(nameof(ScriptedServer.Failures), MemberType = typeof(ScriptedServer))]
    public void A_failed_load_leaves_an_empty_form_with_a_way_out(string how)
    {
        using var app = _server.StartApp();
        _server.Fail(app, "bracket", how);
        app.OpenCashOut();

        app.ExpectToast(CashOutTextId.RequestFailed);
        Assert.Empty(app.Tiers());
        app.Click(Back);
        Assert.False(app.IsShown(CashOutForm));
        // The failed load leaves the balance that was known before.
        Assert.Equal(1500, Data.Bonus);
    }

    /// <summary>
    /// Each reply arrives as a success but cannot be used: no user data, a null tier, a timestamp
    /// that fits a long but is beyond any DateTime, and a negative balance.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"userData":{"accounts":[]},"bracketList":[null]}""")]
    [InlineData("""{"userData":{"accounts":[],"timestamp":9000000000000000000},"bracketList":[]}""")]
    [InlineData("""{"userData":{"accounts":[],"balance":-1},"bracketList":[]}""")]
    public void A_load_that_fails_before_the_guide_closes_the_form_and_frees_the_map(string content)
    {
        using var app = _server.StartApp();
        _server.On("bracket", ScriptedServer.Success(content));
        // Listening has to start before the form opens, or the event would be missed.
        var heard = Listen(CashOutEventName.HideCashoutGuide);

        app.OpenCashOut(withGuide: true);

        Assert.False(app.IsShown(CashOutForm));
        Assert.Single(heard);
        // The guide still counts as needed, and nothing of the unusable reply, such as the balance
        // of -1, has been kept.
        Assert.Equal((true, 1500), (Data.NeedGuideCashout, Data.Bonus));
    }

    [Fact]
    public void A_reply_to_an_earlier_opening_leaves_the_present_one_alone()
    {
        using var app = _server.StartApp();
        // The first opening's reply is held through the closing and the second opening, so that it
        // arrives last.
        var release = _server.Hold("bracket", _server.Detail);
        app.BeginOpeningCashOut();
        app.WaitInRealTime(() => _server.RequestsTo("bracket").Count == 1);
        app.StepSeconds(6.5f);
        app.Tap(Back);
        app.Step(2);
        _server.On("bracket", ScriptedServer.Success(_server.Detail));
        app.BeginOpeningCashOut();
        app.WaitInRealTime(() => app.IsShown(Withdraw));
        app.StepSeconds(0.5f);

        release();
        app.Wait(0.5f);

        // The selection must belong to the detail now in use; a late reply that replaced only the
        // detail would part the two.
        Assert.Contains(Data.selectedBracket, Data.withdrawDetailDTO!.bracketList);
    }

    [Fact]
    public void Closing_before_the_timers_fire_selects_nothing()
    {
        using var app = _server.StartApp();
        app.BeginOpeningCashOut(withGuide: true);
        app.WaitUntil(() => app.IsShown(Withdraw));

        // The form closes after it appears but before its timers fire; the second of waiting gives
        // a timer left running the time to select a tier.
        app.Run(() => CashOutForms.Close(CashOutFormPath.NewCashOutForm));
        app.Wait(1);

        Assert.Null(Data.selectedBracket);
    }
}

/*
 * Follows one new player through a whole first session: chest, guided withdrawal, sign-in, record
 * and restart. Each step needs the state left by the one before, so the order cannot be changed.
 * Play money is switched on, and its notice is checked on the forms along the way.
 */
using Quarnel.App.Rewards.Economy;
using static Quarnel.App.Tests.Rewards.RewardScreens;

namespace Quarnel.App.Tests.Rewards;

/// <summary>The client against the real local server.</summary>
public class FirstEveningTests
{
    [Fact]
    public void A_new_player_goes_from_the_first_chest_to_a_record_and_the_ledger_agrees()
    {
        var options = new AppOptions { WithCashOutServer = true, Settings = { ["CashOut:PlayMoney"] = "true" } };
        using var app = Start(options);
        app.OpenChest();
        app.Click(RewardScreens.Chest + "/OpenBtn/Face");
        app.WaitUntil(() => !app.IsShown(RewardScreens.Chest));
        Assert.Equal(1500, Data.Bonus);

        app.OpenCashOut(withGuide: true);
        // Each tap on the mask moves the guide to its next tip, and the close button stays out of
        // reach until the tips are done.
        foreach (var tip in new[] { "AccountTite", "BankTite", "DanweiTite" })
        {
            Assert.True(app.IsShown(tip));
            Assert.False(app.IsReachable(CashOutForm + "/Top/CloseBtn"));
            app.Click("GuideRoot/maskBtn");
        }

        app.Click("GuideRoot/CashOutBtn");
        app.Type("123456");
        Assert.True(app.IsShown(AccountForm + "/Bg/PlayMoney"));
        app.Click(AccountForm + "/Bg/Submit");
        Assert.True(app.IsShown(WithdrawalForm + "/Bg/PlayMoney"));
        app.Click(Apply);
        Assert.True(app.IsShown(Congratulation + "/Bg/PlayMoney"));
        app.Click(Congratulation + "/Bg/okBtn");
        // TakeLast keeps the chest's earlier events out of the comparison.
        Assert.Equal(
            ["cashout_step2", "cashout_step3", "cashout_step4", "cashout_step5", "first_withdraw_success"],
            app.Bridge.StatEvents.TakeLast(5));
        Assert.Equal(6, app.Tiers().Count);

        app.Bridge.AutomaticReward = 1;
        app.Click("ItemDetail/Bg/SignBtn");
        app.Click(CashOutForm + "/Top/RecordBtn");
        Assert.Equal("Applied", app.Text("GameObject/AppliedText"));

        // With the stored balance deleted before boot, the 1000 below can only come from the
        // server, which has taken the withdrawal off the 1500.
        using var next = app.Restart(beforeBoot: restarted => restarted.Store.DeleteKey(CashOutPPKey.Bonus));
        next.FinishLoading();
        Assert.Equal(1000, Data.Bonus);
        // The guide is asked for again but must stay away after the first withdrawal. The "(1/1)"
        // shows that the sign-in survived the restart.
        next.OpenCashOut(withGuide: true);
        Assert.False(next.IsShown("GuideRoot"));
        Assert.True(next.IsShown(CashOutForm + "/PlayMoney"));
        Assert.Contains("(1/1)", next.Text("ItemDetail/Bg/SignInDays"));
    }
}

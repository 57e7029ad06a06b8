/*
 * Covers fetching the user data and what the client keeps of it. CashOutData.GetCashoutUserData
 * sends the request and reports True or False to its callback, and a good answer fills the
 * balance, limit, currency and payment account. Tests that count requests or compare stored keys
 * start fresh, since any other start has already fetched once.
 */
using Quarnel.App.Framework.Dispatch;
using static Quarnel.App.Tests.Rewards.RewardScreens;

namespace Quarnel.App.Tests.Rewards.Economy;

public sealed class CashOutDataTests : IDisposable
{
    private readonly ScriptedServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Callers_share_the_running_fetch_and_hear_only_that_one()
    {
        using var app = _server.StartApp(fresh: true);
        var heard = new List<string>();

        Data.GetCashoutUserData(outcome => heard.Add($"a {outcome}"));
        // A null callback is allowed and still joins the running fetch. The first three calls make
        // one request; "c" comes after it has ended and makes the second.
        Data.GetCashoutUserData(null);
        Data.GetCashoutUserData(outcome => heard.Add($"b {outcome}"));
        app.Wait(0.1f);
        Data.GetCashoutUserData(outcome => heard.Add($"c {outcome}"));
        app.Wait(0.1f);

        Assert.Equal(["a True", "b True", "c True"], heard);
        Assert.Equal(2, _server.RequestsTo("userData").Count);
        Assert.Equal((1500, 9000, "$"), (Data.Bonus, Data.RL, Data.CurrencySymbol));
    }

    /// <summary>
    /// The name must match exactly: other letter case or a bare number, which a loose enum parse
    /// would accept, leaves the entries empty. An empty account keeps the name out too.
    /// </summary>
    [Theory]
    [InlineData("GOPAY", "0812345678", "0812345678")]
    [InlineData("GOPAY", "", "")]
    [InlineData("gopay", "0812345678", "")]
    [InlineData("2", "0812345678", "")]
    public void An_account_is_stored_only_for_a_known_method(string type, string account, string stored)
    {
        (_server.User.payType, _server.User.payAccount, _server.User.payName) = (type, account, "Budi");
        using var app = _server.StartApp();

        Assert.Equal(stored, app.Store.GetString("GOPAYAccount"));
        Assert.Equal(stored == "" ? "" : "Budi", app.Store.GetString("GOPAYName"));
    }

    [Theory]
    [MemberData(nameof(ScriptedServer.Failures), MemberType = typeof(ScriptedServer))]
    public void A_failed_fetch_stores_nothing(string how)
    {
        using var app = _server.StartApp(fresh: true);
        _server.Fail(app, "userData", how);
        FetchFailsAndStoresNothing(app);
    }

    [Fact]
    public void A_balance_below_zero_is_refused_and_stores_nothing()
    {
        // The answer is well formed in every other way, so the negative balance alone makes the
        // fetch fail.
        _server.User.balance = -998_500;
        using var app = _server.StartApp(fresh: true);
        FetchFailsAndStoresNothing(app);
    }

    [Fact]
    public void Only_the_base_library_starts_the_first_fetch_and_later_boots_repeat_it()
    {
        using var first = _server.StartApp(fresh: true);
        Assert.Empty(_server.RequestsTo("userData"));

        // A first boot sends nothing until this call. After the restart the test makes no call, so
        // the 70 can only come from a fetch the app started itself.
        first.Run(MainThreadHandler.Instance.GetCashoutUserData);
        first.WaitUntil(() => Data.Bonus == 1500);
        _server.User.balance = 70;
        using var second = first.Restart();
        second.Wait(0.5f);

        Assert.Equal(70, Data.Bonus);
    }

    [Fact]
    public void The_count_of_chest_videos_starts_again_each_day()
    {
        using var app = TestApp.StartEmpty();
        Data.ShowChestAdTimes += 3;
        Assert.Equal(3, Data.ShowChestAdTimes);

        // Nothing writes the count here; reading it on a later day is enough to get zero.
        app.Calendar.Advance(TimeSpan.FromDays(1));

        Assert.Equal(0, Data.ShowChestAdTimes);
    }

    private static void FetchFailsAndStoresNothing(TestApp app)
    {
        // The copy keeps the keys as they were before the fetch, so a later change to the store
        // cannot alter the expected side.
        var keys = app.Store.Keys.ToList();
        // Null means no answer yet, which a plain bool could not tell from a failure.
        object? outcome = null;

        Data.GetCashoutUserData(result => outcome = result);
        app.WaitUntil(() => outcome != null);

        Assert.Equal(false, outcome);
        Assert.Equal(keys, app.Store.Keys);
    }
}

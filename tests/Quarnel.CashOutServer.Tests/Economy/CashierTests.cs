/*
 * Tests the money rules of the cash-out server through its requests: chests, check-ins, withdrawal
 * tiers and payment records. Each test gets its own ServerRig, whose clock stands still until the
 * test moves Now. That clock starts one second before midnight UTC on 9 March 2030, so adding a
 * second begins a new day. Amounts are in hundredths, so a price of 500 is listed as 5.00.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Quarnel.CashOutServer.Tests.ServerRig;

namespace Quarnel.CashOutServer.Tests.Economy;

public sealed class CashierTests : IDisposable
{
    private readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public async Task The_first_chest_pays_for_the_welcome_tier_which_goes_for_good_and_locks_the_account()
    {
        AssertJson(
            """
            {"balance":0,"currency":"Q$","newUser":true,"timeZone":"Asia/Jakarta",
             "payType":"","payAccount":"","payName":"","rl":30000}
            """,
            await _rig.Get("userData", """{"country":"ID","timeZone":"Asia/Jakarta","userLevel":0}"""));
        await _rig.Get("calRewards");

        Assert.Equal(Success, await _rig.Withdraw(0));

        _rig.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(41001, await _rig.Withdraw(0));
        AssertJson(
            """
            {"balance":1000,"currency":"Q$","newUser":false,"timeZone":"UTC",
             "payType":"GOPAY","payAccount":"123456","payName":"Zoë O'Hara","rl":30000}
            """,
            await _rig.Get("userData", "{}"));
        // The first entry is now tier 1, because tier 0 is gone even though a new day has begun.
        var tiers = await _rig.Get("bracket");
        AssertJson(
            """
            {"balance":1000,"timestamp":1899331200000,"signedToday":false,"signedDays":0,
             "accounts":[{"type":"GOPAY","isShowEdit":false}]}
            """,
            tiers["userData"]);
        AssertJson(
            """
            {"bracketId":1,"balance":2000,"dayFrequency":3,"remanentFrequency":3,"currency":"Q$",
             "level":0,"needSignDays":1}
            """,
            tiers["bracketList"]![0]);

        await _rig.Earn(2000);
        await _rig.Code("signin");
        // Money and check-in days are enough for tier 1, which leaves the changed account as the
        // reason to refuse.
        Assert.Equal(41006, await _rig.Withdraw(1, payAccount: "654321"));
    }

    [Theory]
    [InlineData("GOPAY", "123456", "", 41005)]
    [InlineData("GOPAY", "123456", " \u3000\t", 41005)]
    [InlineData("GOPAY", "123456", " राम ", Success)]
    [InlineData("DANA", "123456", "  ", Success)]
    public async Task A_method_that_needs_a_name_refuses_a_blank_one(
        string payType, string payAccount, string payName, int code)
    {
        await _rig.Get("calRewards");

        var request = JsonSerializer.Serialize(new { bracketId = 0, payType, payAccount, payName });

        Assert.Equal(code, await _rig.Code("pay", request));
        // A chest pays 1500 and tier 0 costs 500. A refusal leaves the balance alone.
        Assert.Equal(code == Success ? 1000 : 1500, await _rig.Balance());
    }

    [Fact]
    public async Task Records_go_from_applied_to_paid_and_the_newest_comes_first()
    {
        AssertJson("[]", await _rig.Get("paydetail"));
        await _rig.Earn(2500);
        await _rig.Code("signin");
        await _rig.Withdraw(0);
        // After a minute the first withdrawal has become paid, while the second is still at status
        // 1. The listed times are seven hours ahead of UTC, so 23:59:59 appears as 06:59.
        _rig.Now += TimeSpan.FromMinutes(1);
        await _rig.Withdraw(1);

        AssertJson(
            """
            [{"payTime":"2030-03-10 07:00","paymentStatus":1,"currency":"Q$","localMoney":"20.00","reason":""},
             {"payTime":"2030-03-10 06:59","paymentStatus":2,"currency":"Q$","localMoney":"5.00","reason":""}]
            """,
            await _rig.Get("paydetail"));
    }

    [Fact]
    public async Task A_withdrawal_in_the_last_minute_of_the_calendar_can_still_be_listed()
    {
        _rig.Now = new DateTimeOffset(9999, 12, 31, 23, 59, 30, TimeSpan.Zero);
        await _rig.Get("calRewards");
        Assert.Equal(Success, await _rig.Withdraw(0));

        // Only half a minute has passed, so the record is still at status 1. Moving its time seven
        // hours ahead would go beyond the last date that .NET can hold, yet the list must still be
        // answered.
        _rig.Now = DateTimeOffset.MaxValue;
        _rig.Restart();

        AssertJson(
            """
            [{"payTime":"9999-12-31 23:59","paymentStatus":1,"currency":"Q$","localMoney":"5.00","reason":""}]
            """,
            await _rig.Get("paydetail"));
        Assert.Equal(Success, await _rig.Code("signin"));
        Assert.Equal(1, (int)(await _rig.Get("bracket"))["userData"]!["signedDays"]!);
        _rig.Restart();
        Assert.Equal(1000, await _rig.Balance());
        Assert.Empty(_rig.Errors);
    }

    /// <summary>
    /// The refusals come in a fixed order: balance, check-in days, level. Each step below removes
    /// one reason so that the next one shows.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_tier_needs_its_price_its_check_in_days_and_its_level(bool levelComesWithUserData)
    {
        Assert.Equal(41002, await _rig.Withdraw(2));
        await _rig.Earn(3000);
        await _rig.Code("signin");
        // A second check-in on the same day does not add a day, so tier 2 still lacks one.
        await _rig.Code("signin");
        Assert.Equal(41003, await _rig.Withdraw(2));
        _rig.Now += TimeSpan.FromSeconds(1);
        await _rig.Code("signin");
        await _rig.Get("userData", """{"userLevel":9}""");
        Assert.Equal(41004, await _rig.Withdraw(2));

        if (levelComesWithUserData)
        {
            await _rig.Get("userData", """{"userLevel":10}""");
        }
        else
        {
            // The level may also come with the device description. The deviceId has to stay the
            // same, or the request would belong to an account without money.
            _rig.Description = """{"deviceId":"ada","userLevel":10}""";
        }

        Assert.Equal(Success, await _rig.Withdraw(2));
    }

    [Fact]
    public async Task The_day_changes_at_midnight_UTC()
    {
        // 8000 pays for four withdrawals of 2000, so the fourth is refused for the daily limit of
        // three and not for lack of money.
        await _rig.Earn(8000);
        await _rig.Code("signin");
        int[] codes = [await _rig.Withdraw(1), await _rig.Withdraw(1), await _rig.Withdraw(1), await _rig.Withdraw(1)];
        Assert.Equal([Success, Success, Success, 41001], codes);
        Assert.Equal((true, 0), await CheckedInAndWithdrawalsLeft());

        _rig.Now += TimeSpan.FromSeconds(1);

        Assert.Equal((false, 3), await CheckedInAndWithdrawalsLeft());
        Assert.Equal(Success, await _rig.Withdraw(1));
    }

    [Fact]
    public async Task Concurrent_chests_add_up_to_the_limit_and_no_further()
    {
        await _rig.Earn(28_000);

        var codes = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => _rig.Code("calRewards")));

        // Thirty chests at once must fill the account to exactly 30,000, the number userData
        // reports as rl, and at least one must be refused.
        Assert.Equal([Success, 42000], codes.Distinct().Order());
        Assert.Equal(30_000, await _rig.Balance());
    }

    [Fact]
    public async Task Concurrent_withdrawals_never_overdraw()
    {
        await _rig.Earn(2000);
        await _rig.Code("signin");
        var before = await _rig.Balance();

        var codes = await Task.WhenAll(Enumerable.Range(0, 24).Select(_ => _rig.Withdraw(1)));

        // The balance covers one withdrawal. If the check and the deduction were not one step,
        // several requests could pass on the same money.
        Assert.Equal([Success, .. Enumerable.Repeat(41002, 23)], codes.Order());
        Assert.Equal(before - 2000, await _rig.Balance());
        Assert.Single((await _rig.Get("paydetail")).AsArray());
    }

    [Fact]
    public async Task Each_device_has_its_own_money()
    {
        await _rig.Get("calRewards");
        await _rig.Withdraw(0);

        // The id contains SQL quotes and a condition that is true for any row. It has to be
        // treated as the plain name of a new device.
        _rig.Description = """{"deviceId":"' OR ''='"}""";

        Assert.Equal(0, await _rig.Balance());
        AssertJson("[]", await _rig.Get("paydetail"));
    }

    private static void AssertJson(string expected, JsonNode? actual) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), actual?.ToJsonString());

    private async Task<(bool, int)> CheckedInAndWithdrawalsLeft()
    {
        var tiers = await _rig.Get("bracket");
        // Tier 1 is at position 1 only as long as tier 0 has not been used up.
        return ((bool)tiers["userData"]!["signedToday"]!, (int)tiers["bracketList"]![1]!["remanentFrequency"]!);
    }
}

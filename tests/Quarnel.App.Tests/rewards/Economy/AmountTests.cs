/*
 * Pins how amounts are written on screen and how they are stored and read back. The table runs one
 * number through five formatters, which differ in where they shorten, cut, round or cap. The other
 * tests set the culture's decimal mark against the store's, which is a point.
 */
using System.Globalization;
using static Quarnel.App.Rewards.Economy.CashOutNumberFormatUtil;
using static Quarnel.App.Tests.Rewards.RewardScreens;

namespace Quarnel.App.Tests.Rewards.Economy;

public sealed class AmountTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the change and Dispose can put it back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public AmountTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The last column serves two formatters. Most results are cut: 99.999 becomes 99.99, and
    /// 12345.6 becomes 12.34K. The balance column rounds instead, so 199.99… gives 200 and
    /// 0.00000005 gives 0.0000001. At two billion only the money column goes past 999.99M.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "0", "0", "0")]
    [InlineData("-0.001", "0", "-0.001", "-0.001", "-0.001")]
    [InlineData("0.12345", "0.12", "0.1234", "0.1234", "0.12345")]
    [InlineData("0.00000005", "0", "0", "0", "0.0000001")]
    [InlineData("99.999", "99.99", "99.99", "99.99", "99.999")]
    [InlineData("150.00", "0.15K", "0.15K", "150", "150")]
    [InlineData("199.99999999999999999999999999", "0.19K", "0.19K", "199", "200")]
    [InlineData("12345.6", "12.34K", "12.34K", "12345", "12345.6")]
    [InlineData("1234567", "1.23M", "1.23M", "1.23M", "1.23M")]
    [InlineData("2000000000", "999.99M", "999.99M", "2000M", "999.99M")]
    public void Amounts_are_shortened_and_cut(string amount, string bar, string reward, string money, string balance)
    {
        var number = decimal.Parse(amount, CultureInfo.InvariantCulture);

        Assert.Equal([bar, reward, money, balance, balance], AllFormats(number));
    }

    [Fact]
    public void No_amount_is_too_large_to_show()
    {
        Assert.All(AllFormats(decimal.MaxValue), text => Assert.EndsWith("M", text));
        // All five keep the leading digits of the lowest decimal, so the 999.99M ceiling does not
        // hold below zero.
        Assert.All(AllFormats(decimal.MinValue), text => Assert.StartsWith("-7922", text));
    }

    [Fact]
    public void A_decimal_comma_is_shown_but_not_stored()
    {
        using var app = TestApp.StartEmpty();
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        Data.Bonus = 12.5m;

        Assert.Equal("12.5", app.Store.GetString("Bonus"));
        Assert.Equal(12.5m, Data.Bonus);
        Assert.Equal("0,15K", FormatBalanceBar(150));
    }

    /// <summary>
    /// Under the invariant culture a plain parse would take the comma in "12,5" for a group
    /// separator and give 125. The expected value is a double because attributes cannot hold a
    /// decimal.
    /// </summary>
    [Theory]
    [InlineData("12,5", 12.5)]
    [InlineData("abc", 0)]
    [InlineData("-79228162514264337593543950335", 0)]
    public void A_stored_amount_reads_with_either_mark_or_as_zero(string stored, double expected)
    {
        using var app = TestApp.StartEmpty();
        app.Store.SetString("RL", stored);

        Assert.Equal((decimal)expected, Data.RL);
    }

    /// <summary>
    /// The order must match the columns of the table above.
    /// </summary>
    private static string[] AllFormats(decimal number) =>
    [
        FormatBalanceBar(number), FormatBonusRewardDialog(number), FormatCashoutLocalMoney(number),
        FormatCashoutBalance(number), FormatCashoutItem(number),
    ];
}

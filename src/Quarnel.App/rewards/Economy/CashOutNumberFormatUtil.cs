using System.Globalization;

namespace Quarnel.App.Rewards.Economy;

/// <summary>
/// Short texts for amounts, in the device's number format. Decimals are cut, so that a shortened amount never looks
/// like more than it is.
/// </summary>
public static class CashOutNumberFormatUtil
{
    private const decimal Ten = 10;
    private const decimal Hundred = 100;
    private const decimal Million = 1_000_000;
    private const decimal Cap = 1_000_000_000;
    private const string CapText = "999.99M";

    public static string FormatBalanceBar(decimal number) => number switch
    {
        >= Million => CappedMillions(number),
        // Cut to tens before the division: a quotient with more digits than a decimal holds is rounded, up as well.
        >= 100 => Plain(decimal.Truncate(number / Ten) / Hundred) + "K",
        _ => Cut(number, 2),
    };

    public static string FormatBonusRewardDialog(decimal number) =>
        number >= 1 ? FormatBalanceBar(number) : Cut(number, 4);

    public static string FormatCashoutBalance(decimal number) =>
        number >= Million ? CappedMillions(number) : Plain(number);

    public static string FormatCashoutItem(decimal number) => FormatCashoutBalance(number);

    public static string FormatCashoutLocalMoney(decimal number) => number switch
    {
        >= Million => Millions(number),
        >= 100 => Cut(number, 0),
        >= 1 => Cut(number, 2),
        _ => Cut(number, 4),
    };

    private static string CappedMillions(decimal number) => number >= Cap ? CapText : Millions(number);

    private static string Millions(decimal number) => Cut(number / Million, 2) + "M";

    private static string Cut(decimal number, int decimals) =>
        Plain(decimal.Round(number, decimals, MidpointRounding.ToZero));

    private static string Plain(decimal number) => number.ToString("0.#######", CultureInfo.CurrentCulture);
}

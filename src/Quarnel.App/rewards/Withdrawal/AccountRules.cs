using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Quarnel.App.Rewards.Economy;

namespace Quarnel.App.Rewards.Withdrawal;

/// <summary>What each provider takes as an account and as its holder's name.</summary>
public static partial class AccountRules
{
    /// <summary>The longest account that is kept, in UTF-16 units.</summary>
    public const int MaxAccountLength = 64;

    private const string EmailAddress = @"\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*";

    public static ContentKind GetContentType(PayType payType) => payType switch
    {
        PayType.PAGBANK or PayType.PAYPAL or PayType.LINEPAY => ContentKind.EmailAddress,
        PayType.PAPARA => ContentKind.LettersAndDigits,
        PayType.PAYBY or PayType.LAZADA => ContentKind.Any,
        _ => Enum.IsDefined(payType) ? ContentKind.WholeNumber : ContentKind.Any,
    };

    /// <summary>The id of a cash-out text.</summary>
    public static int GetAccountExampleStrId(PayType payType) => payType switch
    {
        PayType.DANA or PayType.SHOPEE => 61,
        PayType.YOOMONEY => 62,
        PayType.PAYBY => 63,
        PayType.PAGBANK or PayType.PAYPAL or PayType.LINEPAY => 64,
        PayType.LAZADA => 65,
        PayType.PAYTM => 66,
        PayType.PAPARA => 67,
        PayType.QIWI => 68,
        PayType.TOUCHNGO => 69,
        PayType.EASYPAISA or PayType.JAZZCASH => 70,
        _ => 60,
    };

    /// <summary>The id of a cash-out text.</summary>
    public static int GetNameExampleStrId(PayType payType) => payType switch
    {
        PayType.EASYPAISA or PayType.JAZZCASH => 71,
        PayType.BKASH => 72,
        _ => 73,
    };

    public static bool CheckInfoFormat(PayType payType, string account) => PatternOf(payType).IsMatch(account);

    /// <summary>
    /// Letters with their combining marks, which many scripts need to spell a name (the vowel signs of Hindi and Thai),
    /// and spaces; for some providers also digits, "-" and ".". Format characters, such as a right-to-left override or
    /// a zero-width space, are invisible and are left out.
    /// </summary>
    public static bool IsNameCharacter(PayType payType, Rune character) =>
        Rune.IsLetter(character)
        || IsCombiningMark(character)
        || Rune.IsWhiteSpace(character)
        || (payType is PayType.EASYPAISA or PayType.JAZZCASH or PayType.BKASH
            && (Rune.IsDigit(character) || character.Value is '-' or '.'));

    /// <summary>What the provider's input restriction lets through, but for the invisible format characters.</summary>
    public static bool IsAccountCharacter(Rune character) =>
        Rune.GetUnicodeCategory(character) != UnicodeCategory.Format;

    /// <summary>A name of spaces alone names no one, and would lock the account to it at the first withdrawal.</summary>
    public static bool IsBlankName(string name) => string.IsNullOrWhiteSpace(name);

    private static bool IsCombiningMark(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private static Regex PatternOf(PayType payType) => payType switch
    {
        PayType.PAGBANK or PayType.PAYPAL or PayType.LINEPAY => Email(),
        PayType.PAYBY => Phone(),
        PayType.LAZADA => EmailOrDigits(),
        PayType.PAPARA => PlDigits(),
        _ => Digits(),
    };

    [GeneratedRegex(@"^\d{6,}$")]
    private static partial Regex Digits();

    [GeneratedRegex("^" + EmailAddress + "$")]
    private static partial Regex Email();

    [GeneratedRegex(@"^\+\d{2,}\-\d{6,}$")]
    private static partial Regex Phone();

    // Each alternative has only one of the anchors. Accounts that rely on that may be stored already.
    [GeneratedRegex("^(" + EmailAddress + @")|(\d{6,})$")]
    private static partial Regex EmailOrDigits();

    [GeneratedRegex(@"^(PL)?\d{6,}$")]
    private static partial Regex PlDigits();
}

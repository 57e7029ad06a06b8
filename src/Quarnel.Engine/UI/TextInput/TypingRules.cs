/*
 * Filters typed or pasted input rune by rune: Admit puts each one to Allows and then to the
 * optional filter, and Shorten cuts what passed to the room that the staying text leaves.
 */
using System.Globalization;
using System.Text;

namespace Quarnel.Engine.UI;

/// <summary>Decides how much of what is typed or pasted enters a field.</summary>
internal readonly record struct TypingRules(ContentKind Kind, int Limit, Func<Rune, bool>? Filter)
{
    private const string EmailSigns = "!#$%&'*+-/=?^_`{|}~.";

    /// <summary>The part of an input that may be added to the text that stays.</summary>
    public string Admit(string input, string staying)
    {
        var admitted = new StringBuilder();
        var hasAtSign = staying.Contains('@');
        foreach (var typed in input.EnumerateRunes())
        {
            // Decimal digits of other scripts become ASCII ones, so an Arabic-Indic three enters
            // as '3'.
            var rune = Kind == ContentKind.WholeNumber && Rune.IsDigit(typed)
                ? new Rune('0' + (int)Rune.GetNumericValue(typed))
                : typed;
            if (Allows(rune, hasAtSign) && (Filter?.Invoke(rune) ?? true))
            {
                admitted.Append(rune.ToString());
                // Counts only an admitted sign, so pasting "a@b@c" into an empty address field
                // gives "a@bc".
                hasAtSign |= rune.Value == '@';
            }
        }

        return Limit > 0 ? Shorten(admitted.ToString(), Limit - staying.Length) : admitted.ToString();
    }

    /// <summary>
    /// Cuts between text elements, never inside one: with room 3, "ab" and a two-unit emoji give
    /// "ab". Zero or negative room gives the empty text.
    /// </summary>
    private static string Shorten(string text, int room)
    {
        var length = 0;
        while (StringInfo.GetNextTextElementLength(text, length) is > 0 and var next && length + next <= room)
        {
            length += next;
        }

        return text[..length];
    }

    private bool Allows(Rune rune, bool hasAtSign)
    {
        // A non-ASCII rune becomes '\0', which fails every ASCII test below.
        var ascii = rune.IsAscii ? (char)rune.Value : '\0';
        return Kind switch
        {
            ContentKind.WholeNumber => char.IsAsciiDigit(ascii),
            ContentKind.LettersAndDigits => char.IsAsciiLetterOrDigit(ascii),
            ContentKind.EmailAddress =>
                char.IsAsciiLetterOrDigit(ascii) || EmailSigns.Contains(ascii) || (ascii == '@' && !hasAtSign),
            _ => Rune.GetUnicodeCategory(rune)
                is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator),
        };
    }
}

namespace Quarnel.App.Resources.Localization;

/// <summary>
/// Fills values into the texts of the tables. It never throws: a text that does not fit the values gives way to the
/// next copy of its row, and the log names the row once.
/// </summary>
internal static class TextFormat
{
    /// <param name="told">The rows named already, as "table row"; one set for each run.</param>
    /// <param name="copies">
    /// The copies of the row in the order to try: the text in the player's language, the program's own copy of it,
    /// English, and last the English text that the code was written for. A copy fits when it has that text's
    /// placeholders and takes the values; when none does, that text is shown as it is.
    /// </param>
    public static string Fill(
        ISet<string> told, string table, int id, IFormatProvider provider, object?[] values, params string[] copies)
    {
        var original = copies[^1];
        var expected = Placeholders.Of(original);
        for (var i = 0; i < copies.Length; i++)
        {
            var text = copies[i];
            var fits = i == copies.Length - 1
                || (Placeholders.AreWellFormed(text) && Placeholders.Of(text) == expected);
            if (fits && TryFill(provider, text, values) is { } filled)
            {
                if (i > 0)
                {
                    Tell(told, table, id, $"\"{copies[0]}\" does not fit its values; \"{text}\" is shown.");
                }

                return filled;
            }
        }

        Tell(told, table, id, $"\"{original}\" does not take {values.Length} values; it is shown as it is.");
        return original;
    }

    private static string? TryFill(IFormatProvider provider, string text, object?[] values)
    {
        try
        {
            return string.Format(provider, text, values);
        }
        catch (FormatException)
        {
            // The next copy is tried, and the row named once.
            return null;
        }
    }

    private static void Tell(ISet<string> told, string table, int id, string what)
    {
        if (told.Add($"{table} {id}"))
        {
            EngineLog.Error($"{table} row {id}: {what}");
        }
    }
}

using pb;
using Quarnel.App.Resources.Localization;

namespace Quarnel.TableBuilder;

/// <summary>
/// A table with a row for each language and a column for each text, whose first row names the columns, as the
/// desktop's own texts are kept. Its texts take the placeholders of the English row's, as the language tables do.
/// </summary>
public static class LanguageColumns
{
    public static IReadOnlyList<Problem> Check(string path)
    {
        List<Problem> problems = [];
        var rows = File.ReadAllLines(path).Select(line => line.Split('\t')).ToList();
        var columns = rows[0];
        var english = rows.Find(row => row[0] == Languages.English);
        if (english?.Length != columns.Length)
        {
            return [new Problem(path, 1, $"needs a row {Languages.English} with a text in each column")];
        }

        foreach (var (index, row) in rows.Index().Skip(1).Where(entry => entry.Item is not [""]))
        {
            void Report(string fault) => problems.Add(new Problem(path, index + 1, $"{row[0]} {fault}"));
            if (row.Length != columns.Length)
            {
                Report($"has {row.Length} cells where the first row has {columns.Length}");
                continue;
            }

            for (var column = 1; column < row.Length; column++)
            {
                var (text, original) = (row[column], english[column]);
                if (!Placeholders.AreWellFormed(text))
                {
                    Report($"{columns[column]} has a brace that is not part of a placeholder such as {{0}}");
                }
                else if (Placeholders.Of(text) is var found && found != Placeholders.Of(original))
                {
                    Report($"{columns[column]} has {found} where English has {Placeholders.Of(original)}");
                }
            }
        }

        return problems;
    }
}

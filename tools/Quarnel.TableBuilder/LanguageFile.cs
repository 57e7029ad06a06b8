/*
 * Reads one tab-separated file into rows keyed by id, and checks it on the way. Faults do not
 * throw: they go into a list that the caller owns and shares between files, so one run can gather
 * them all. The constructor fills Rows completely, after which CompareWith can hold a translation
 * against the English file.
 */
using Quarnel.App.Resources.Localization;

namespace Quarnel.TableBuilder;

/// <summary>One language of one table: a row a line, with tabs between its id, its text and an optional note.</summary>
internal sealed class LanguageFile
{
    private readonly string _path;
    private readonly List<Problem> _problems;

    public LanguageFile(string path, List<Problem> problems)
    {
        _path = path;
        _problems = problems;
        // Counting comes before blank lines and # lines are skipped, so reported numbers match the
        // file.
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            if (!string.IsNullOrWhiteSpace(line) && !line.StartsWith('#'))
            {
                ReadRow(line.Split('\t'), index + 1);
            }
        }
    }

    /// <summary>
    /// Keeps the order of the file, which the tables built from the English rows follow.
    /// </summary>
    public OrderedDictionary<string, Row> Rows { get; } = [];

    public void Report(Row row, string fault) => _problems.Add(new Problem(_path, row.Line, $"row {row.Id} {fault}"));

    public void ReportMissing(string id) => _problems.Add(new Problem(_path, 1, $"row {id} is missing"));

    /// <summary>Checks that this translation has the rows of the English file, with the same placeholders.</summary>
    public void CompareWith(LanguageFile english)
    {
        foreach (var id in english.Rows.Keys.Except(Rows.Keys))
        {
            ReportMissing(id);
        }

        foreach (var row in Rows.Values)
        {
            if (!english.Rows.TryGetValue(row.Id, out var original))
            {
                Report(row, "is not in the English file");
            }
            else if (Placeholders.Of(row.Text) != Placeholders.Of(original.Text))
            {
                Report(row, $"has {Placeholders.Of(row.Text)} where English has {Placeholders.Of(original.Text)}");
            }
        }
    }

    private void ReadRow(string[] cells, int line)
    {
        // A line break cannot stand inside a row, so the file spells it as a backslash and an n.
        var text = (cells.ElementAtOrDefault(1) ?? "").Replace("\\n", "\n");
        var row = new Row(cells[0], text, cells.ElementAtOrDefault(2) ?? "", line);
        // The first row with an id wins. A repeat is reported but not stored, and its text is not
        // checked.
        if (!Rows.TryAdd(row.Id, row))
        {
            Report(row, $"is repeated (first on line {Rows[row.Id].Line})");
        }
        else if (string.IsNullOrWhiteSpace(text))
        {
            Report(row, "has no text after a tab");
        }
        else if (!Placeholders.AreWellFormed(text))
        {
            // This string is not interpolated; with a $ in front, {0} would print as 0.
            Report(row, "has a brace that is not part of a placeholder such as {0}");
        }
    }

    public sealed record Row(string Id, string Text, string Note, int Line);
}

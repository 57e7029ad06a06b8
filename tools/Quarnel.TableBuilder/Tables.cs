/*
 * Reads three source folders, each named after its row type, and turns them into lists of rows for
 * protobuf files. One problem list passes through all the reading and converting, and writing
 * starts only if it is still empty. Two layouts exist: RowPerLanguage turns each text into a
 * column, while RowPerText turns each language into a column. Both fill rows by property name
 * through Set.
 */
using System.Globalization;
using pb;
using ProtoBuf;

namespace Quarnel.TableBuilder;

/// <summary>Turns the authored texts into the three binary tables that the app ships.</summary>
public static class Tables
{
    /// <summary>Writes all the tables, or none when a source has a problem.</summary>
    public static IReadOnlyList<Problem> Build(string sourceFolder, string outputFolder)
    {
        List<Problem> problems = [];
        TableSource Read(string table) => new(Path.Combine(sourceFolder, table), problems);

        var keyed = RowPerLanguage(Read(nameof(t_Language)));
        var cashOut = RowPerText<t_CashOutLanguage>(Read(nameof(t_CashOutLanguage)), language => language);
        var game = RowPerText<t_MosswickLanguage>(Read(nameof(t_MosswickLanguage)), Languages.GameColumnOf);
        // All three tables are converted before this test, so one run reports the faults of them
        // all. On a fault, earlier output files stay as they were.
        if (problems.Count == 0)
        {
            Write(keyed, outputFolder);
            Write(cashOut, outputFolder);
            Write(game, outputFolder);
        }

        return problems;
    }

    private static List<t_Language> RowPerLanguage(TableSource source)
    {
        // The properties of t_Language decide which ids the source must have, so adding one there
        // demands a new English row. The two loops below check both directions: columns without a
        // row, then rows without a column.
        var keys = typeof(t_Language).GetProperties()
            .Select(property => property.Name)
            .Except([nameof(t_Language.id), nameof(t_Language.language)])
            .ToList();
        foreach (var key in keys.Except(source.English.Rows.Keys))
        {
            source.English.ReportMissing(key);
        }

        foreach (var row in source.English.Rows.Values.ExceptBy(keys, row => row.Id))
        {
            source.English.Report(row, $"is not a column of {nameof(t_Language)}");
        }

        List<t_Language> rows = [];
        foreach (var language in Languages.Names)
        {
            var row = new t_Language { id = Languages.IdOf(language), language = language };
            keys.ForEach(key => Set(row, key, source.Text(language, key)));
            rows.Add(row);
        }

        return rows;
    }

    private static List<TRow> RowPerText<TRow>(TableSource source, Func<string, string> columnOf)
        where TRow : ITableRow, new()
    {
        List<TRow> rows = [];
        foreach (var english in source.English.Rows.Values)
        {
            // A leading zero would let one id be written in two ways, and so be repeated unnoticed.
            if (!int.TryParse(english.Id, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
                || english.Id.StartsWith('0'))
            {
                // Signs, spaces, 0, 007 and numbers too large for an int all end here. The row is
                // still built, so that later rows are checked too, but the problem stops it from
                // being written.
                source.English.Report(english, "needs a whole number from 1 up as its id");
            }

            var row = new TRow();
            Set(row, nameof(ITableRow.id), id);
            // The name comes from one type but is used for every TRow, so each needs a Description
            // property.
            Set(row, nameof(t_MosswickLanguage.Description), english.Note);
            foreach (var language in Languages.Names)
            {
                Set(row, columnOf(language), source.Text(language, english.Id));
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>
    /// The compiler cannot check these names: a column that the row type lacks throws at run time.
    /// </summary>
    private static void Set(ITableRow row, string column, object value) =>
        row.GetType().GetProperty(column)!.SetValue(row, value);

    private static void Write<TRow>(List<TRow> rows, string folder)
    {
        Directory.CreateDirectory(folder);
        // The type's name becomes the file's, as in t_Language.bytes, so renaming a type renames
        // its output. An existing file is overwritten.
        using var file = File.Create(Path.Combine(folder, typeof(TRow).Name + ".bytes"));
        Serializer.Serialize(file, rows);
    }
}

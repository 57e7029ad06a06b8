/*
 * Checks how translation files become binary tables, and which faults stop them. The constructor
 * writes a valid English file for each of three tables into a fresh temporary folder; a test then
 * adds or overwrites files with Author and calls Tables.Build, which returns the problems it
 * found. After a build without problems, Read loads a table back from the output folder.
 * LanguageColumns.Check is tested on another layout, one file with a row for each language.
 */
using pb;
using ProtoBuf;

namespace Quarnel.TableBuilder.Tests;

/// <summary>
/// xUnit creates a new instance for each test case, so every case has its own folder and may
/// overwrite the English files without touching another.
/// </summary>
public sealed class TablesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("quarnel-tables").FullName;

    public TablesTests()
    {
        Author("t_Language/English", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "keys.tsv")));
        Author("t_CashOutLanguage/English", "9\tNew player");
        // The comment and the blank line must be skipped. The third cell is a note, and the
        // backslash and n in row 30 are two characters in the file that the build turns into a
        // line break.
        Author("t_MosswickLanguage/English", "# A comment\n\n3\tFull\tA note\n30\tLevel {0}\\nof {1}");
    }

    /// <summary>
    /// Nothing here creates this folder, so its existence shows that a build has written something.
    /// </summary>
    private string Output => Path.Combine(_root, "out");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Translations_fill_their_columns_and_a_language_without_a_file_takes_English()
    {
        // This file lists its rows in reverse, ends its lines with CRLF and swaps the two
        // placeholders, none of which is a fault.
        Author("t_MosswickLanguage/Portuguese", "30\tDe {1}, nível {0}\r\n3\tCheio\r\n");

        Assert.Empty(Tables.Build(_root, Output));

        // The rows come out as 3 and 30 and take their notes from the English file. Korean has no
        // file and so shows the English text.
        Assert.Equal(
            [(3, "A note", "Cheio", "Full"), (30, "", "De {1}, nível {0}", "Level {0}\nof {1}")],
            Read<t_MosswickLanguage_List>("t_MosswickLanguage").items
                .Select(row => (row.id, row.Description, row.Portugunese, row.Korean)));
        // This table is turned round: each language is a row and each key a column. Arabic is the
        // last row.
        var arabic = Read<t_Language_List>("t_Language").items[^1];
        Assert.Equal((16, "Arabic", "Play"), (arabic.id, arabic.language, arabic.home_start));
    }

    /// <summary>
    /// Each case holds exactly one fault, since Assert.Single rejects a second. A German file
    /// therefore needs both rows 3 and 30 unless the missing row is the point. Placeholders are
    /// compared without regard to order and are reported sorted, so "{9} von {1}" is named as {1}
    /// {9}.
    /// </summary>
    [Theory]
    [InlineData("English", "3\tFull\n3\tWhole", 2, "row 3 is repeated")]
    [InlineData("English", "3\tFull\n03\tWhole", 2, "row 03 needs a whole number")]
    [InlineData("English", "3\t \tOnly a note", 1, "row 3 has no text")]
    [InlineData("English", "30\tLevel {0", 1, "row 30 has a brace")]
    [InlineData("German", "3\tVoll", 1, "row 30 is missing")]
    [InlineData("German", "3\tVoll\n30\tLevel {0}", 2, "row 30 has {0} where English has {0} {1}")]
    [InlineData("German", "3\tVoll\n30\tStufe {9} von {1}", 2, "row 30 has {1} {9} where English has {0} {1}")]
    [InlineData("German", "3\tVoll\n30\tStufe {0:bad} von {1}", 2, "row 30 has {0:bad} {1} where English has")]
    [InlineData("German", "3\tVoll\n30\tStufe {0} { von {1}", 2, "row 30 has a brace")]
    [InlineData("German", "3\tVoll {0}\n30\t{0} {1}", 1, "row 3 has {0} where English has no placeholder")]
    [InlineData("German", "3\tVoll\n30\t{0} {1}\n31\tNeu", 3, "row 31 is not in the English file")]
    [InlineData("Thai", "", 1, "Thai is none of")]
    public void A_faulty_row_is_named_and_nothing_is_written(string language, string rows, int line, string message)
    {
        Author("t_MosswickLanguage/" + language, rows);

        var problem = Assert.Single(Tables.Build(_root, Output));

        Assert.Equal((language + ".tsv", line), (Path.GetFileName(problem.File), problem.Line));
        Assert.StartsWith(message, problem.Message);
        // The other two tables are valid, yet one fault keeps them from being written too.
        Assert.False(Directory.Exists(Output));
    }

    [Fact]
    public void The_keyed_table_takes_exactly_its_columns()
    {
        var keys = File.ReadAllText(Path.Combine(_root, "t_Language/English.tsv"));
        // One renamed key gives two problems, the missing column first and then the unknown row.
        Author("t_Language/English", keys.Replace("home_start", "home_begin"));

        Assert.Equal(
            ["row home_start is missing", "row home_begin is not a column of t_Language"],
            Tables.Build(_root, Output).Select(problem => problem.Message));
    }

    [Fact]
    public void The_desktop_texts_take_the_placeholders_of_English_in_every_language()
    {
        Assert.Empty(LanguageColumns.Check(Path.Combine(AppContext.BaseDirectory, "overlay-texts.tsv")));
    }

    [Theory]
    [InlineData("German\tSie haben {9}\tOk", "German Won has {9} where English has {0}")]
    [InlineData("German\tSie haben {0:bad}\tOk", "German Won has {0:bad} where English has {0}")]
    [InlineData("German\tSie haben\tOk", "German Won has no placeholder where English has {0}")]
    [InlineData("German\tSie {haben {0}\tOk", "German Won has a brace")]
    [InlineData("German\tOk {0}", "German has 2 cells where the first row has 3")]
    public void A_desktop_text_that_differs_from_English_is_named_with_its_language(string row, string message)
    {
        Author("Texts", $"Language\tWon\tContinue\nEnglish\tYou have {{0}}\tContinue\n{row}\n");

        var problem = Assert.Single(LanguageColumns.Check(Path.Combine(_root, "Texts.tsv")));

        Assert.Equal(3, problem.Line);
        Assert.StartsWith(message, problem.Message);
    }

    private void Author(string name, string text)
    {
        // The name may contain a table folder, which is created when needed. An existing file is
        // replaced, which is how a test swaps out an English file.
        var path = Path.Combine(_root, name + ".tsv");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private T Read<T>(string table)
    {
        // Works only after a build without problems, as the file does not exist otherwise. T must
        // be the list type that belongs to the table.
        using var file = File.OpenRead(Path.Combine(Output, table + ".bytes"));
        return Serializer.Deserialize<T>(file);
    }
}

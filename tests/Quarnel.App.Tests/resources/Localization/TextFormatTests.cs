/*
 * Checks what is shown and logged when a row's text cannot be filled with the values it is given.
 * Each test lays a changed copy of a table over the shipped one through AppOptions.Content, starts
 * the app and asks for the text, either directly or through the level popup and a toast. Damaged,
 * Deserialize and Serialize build that copy from the program's built-in bytes; Start runs the app
 * in one language and lets the expected log lines pass.
 */
using Brindle.Core;
using pb;
using ProtoBuf;
using Quarnel.App.Framework.Player;
using Quarnel.App.Resources.Localization;
using Quarnel.App.Rewards.Forms;
using static Quarnel.App.Tests.Game.MenuPlayer;

namespace Quarnel.App.Tests.Resources.Localization;

/// <summary>A shipped text that does not fit the values of its row fails no screen, nor the report of a file.</summary>
public sealed class TextFormatTests
{
    private const string GameTable = "Localization/t_MosswickLanguage.bytes";

    /// <summary>
    /// Not all of these make string.Format throw: "Fase" silently drops the 7, and "{0:bad}" prints
    /// "bad" in its place. They are refused too, so fitting means more than formatting without an
    /// error. Row 14 takes three values, so there "{0} {1}" loses the third.
    /// </summary>
    [Theory]
    [InlineData("Fase {9}")]
    [InlineData("Fase {0")]
    [InlineData("Fase {0:bad}")]
    [InlineData("Fase")]
    [InlineData("Fase {0} {1}")]
    public void A_text_that_does_not_fit_gives_way_to_the_programs_copy_and_is_named_once(string damaged)
    {
        var options = new AppOptions();
        options.Content.Add(
            GameTable, Damaged<t_MosswickLanguage>(row => row.id == 30, row => row.Portugunese = damaged));
        options.Content.Add(
            "Localization/t_CashOutLanguage.bytes",
            Damaged<t_CashOutLanguage>(row => row.id == 14, row => row.Portuguese = damaged.Replace("Fase", "Dias")));
        using var app = Start(options, "Portuguese");

        Assert.Equal("Fase 7", ResManager.FormatGameLocalizationStringById(30, null, 7));
        // A second value goes through the same damaged row, yet the log below has one line for
        // that row.
        Assert.Equal("Fase 8", ResManager.FormatGameLocalizationStringById(30, null, 8));
        Assert.Equal("Dias de check-in: 3 (1/3)", CashOutTextId.CheckInCondition.Format(3, 1, 3));

        Assert.Equal(
            [
                $"t_MosswickLanguage row 30: \"{damaged}\" does not fit its values; \"Fase {{0}}\" is shown.",
                $"t_CashOutLanguage row 14: \"{damaged.Replace("Fase", "Dias")}\" does not fit its values; "
                    + "\"Dias de check-in: {0} ({1}/{2})\" is shown.",
            ],
            app.LogLines.Where(line => line.Contains(" row ")));
    }

    /// <summary>
    /// Row 5000 is added by the test, so there is no built-in copy to turn to, only the English
    /// column. In the second case "Fila {0}" could take the 7, but English has {1}, so the two
    /// disagree. English is chosen and, as it cannot take a single value either, appears with its
    /// placeholder unfilled.
    /// </summary>
    [Theory]
    [InlineData("Fila {9}", "Row {0}", "Row 7", "\"Row {0}\" is shown.")]
    [InlineData("Fila {0}", "Row {1}", "Row {1}", "\"Row {1}\" does not take 1 values; it is shown as it is.")]
    public void A_row_that_the_program_lacks_gives_way_to_English_and_values_that_fit_no_copy_leave_the_text_as_it_is(
        string portuguese, string english, string shown, string told)
    {
        var options = new AppOptions();
        var rows = Deserialize<t_MosswickLanguage>(XlsxData.BuiltInBytes<t_MosswickLanguage>());
        rows.Add(new t_MosswickLanguage { id = 5000, English = english, Portugunese = portuguese });
        options.Content.Add(GameTable, Serialize(rows));
        using var app = Start(options, "Portuguese");

        Assert.Equal(shown, ResManager.FormatGameLocalizationStringById(5000, null, 7));
        Assert.Single(app.LogLines, line => line.StartsWith("t_MosswickLanguage row 5000:") && line.EndsWith(told));
    }

    [Fact]
    public void The_level_popup_and_the_report_of_a_damaged_file_show_the_programs_copy_of_a_damaged_row()
    {
        // With the new-user reward already stored, the test goes from PlayButton to a level
        // without opening the chest first.
        var options = new AppOptions
        {
            BeforeBoot = started => started.Store.SetInt(PPKey.NewUserReward, 1),
        };
        options.Content.Add(GameTable, Damaged<t_MosswickLanguage>(
            row => row.id is 30 or 82,
            row => row.English = row.id == 30 ? "Level {9}" : "{0} is damaged {"));
        using var app = TestApp.Start(options);
        app.AllowError(" does not fit its values;");
        app.AllowError("Scenes/Nowhere.xml could not be read.");
        app.FinishLoading();
        app.Wait(0.5f);
        app.Click("PlayButton");

        app.Click(ButtonOf(1));
        app.Run(() => DamagedFile.Report(DamagedFile.ScreenTextId, "Scenes/Nowhere.xml", null));

        Assert.Equal("Level 1", app.TextOf("StartGamePopup/Panel/Ribbon/Title"));
        app.WaitUntil(() => app.IsShown("ToastRoot/Toast/Text"));
        Assert.Equal(
            "Scenes/Nowhere.xml is damaged, so that screen can't be opened.", app.TextOf("ToastRoot/Toast/Text"));
        // One line for each damaged row: row 30 from the popup's title, row 82 from the toast.
        Assert.Equal(2, app.LogLines.Count(line => line.Contains(" does not fit its values;")));
    }

    private static TestApp Start(AppOptions options, string language)
    {
        var app = TestApp.StartEmpty(options);
        // Complaints about rows are expected here and must not fail the test.
        app.AllowError(" row ");
        PlayerDataManger.Instance.language = language;
        return app;
    }

    /// <summary>The program's own copy of a table with some rows changed.</summary>
    private static byte[] Damaged<TRow>(Func<TRow, bool> which, Action<TRow> change)
        where TRow : ITableRow
    {
        // Deserializing makes new rows, so the change does not reach the built-in copy that the
        // tests expect as the fallback.
        var rows = Deserialize<TRow>(XlsxData.BuiltInBytes<TRow>());
        rows.Where(which).ToList().ForEach(change);
        return Serialize(rows);
    }

    private static List<TRow> Deserialize<TRow>(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return Serializer.Deserialize<List<TRow>>(stream);
    }

    private static byte[] Serialize<TRow>(List<TRow> rows)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, rows);
        return stream.ToArray();
    }
}

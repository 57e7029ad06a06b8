/*
 * Checks how texts, fonts and pictures are chosen by language, and what comes back when a row,
 * key, table or picture is missing. Start lays three small tables with gaps and a template of
 * labels over the app's content, and the tests that use it read them through the lookup methods or
 * the label components. The other tests bring their own content or use the shipped tables. Tests
 * that choose a language set it after the app has started and before the first lookup, since a
 * lookup can itself fill in an empty language.
 */
using pb;
using ProtoBuf;
using Quarnel.App.Framework.Player;
using Quarnel.App.Resources.Localization;

namespace Quarnel.App.Tests.Resources.Localization;

public sealed class TextLookupTests
{
    /// <summary>
    /// The fallbacks differ by table. The game row has no German text and gives an empty one, while
    /// the cash-out row turns to English. "Comment" names a column of the cash-out row, which holds
    /// "Note", but it is no language, so English answers. Arabic texts gain a leading right-to-left
    /// mark that the rows do not have.
    /// </summary>
    [Theory]
    [InlineData("Portuguese", "Nível {0}", "Pago", "Jogar")]
    [InlineData("Arabic", "\u200Fمستوى {0}", "Paid", "\u200Fالعب")]
    [InlineData("German", "", "Paid", "Spielen")]
    [InlineData("Comment", "Level {0}", "Paid", "Play")]
    [InlineData("", "Level {0}", "Paid", "Play")]
    public void Each_table_answers_in_the_language_with_its_own_fallback(
        string language, string game, string cashOut, string keyed)
    {
        using var app = Start(language);

        Assert.Equal(cashOut, CashOutLanguageMgr.GetCashOutLocalizationStringById(29));
        // The cash-out lookup leaves an empty language as it is; the lookups through ResManager
        // that follow turn it into English. The order of these lines therefore matters.
        Assert.Equal(language, PlayerDataManger.Instance.language);
        Assert.Equal(game, ResManager.GetGameLocalizationStringById(30));
        Assert.Equal(keyed, ResManager.GetTextById("home_start"));
        Assert.Equal("", ResManager.GetTextById("no_such_key"));
        Assert.Equal(language == "" ? "English" : language, PlayerDataManger.Instance.language);
    }

    [Fact]
    public void A_row_that_no_copy_has_gives_the_empty_text_and_an_unusable_table_gives_way_to_the_built_in_one()
    {
        var options = new AppOptions();
        options.Content.Add("Localization/t_CashOutLanguage.bytes", [0x0A, 0x7F, 0x08]);
        // Two rows share an id: the first, which has the text, answers, and the log names the
        // duplicate.
        AddTable<t_Language>(options, new() { id = 2, home_start = "Play" }, new() { id = 2 });
        using var app = TestApp.StartEmpty(options);
        app.AllowError("");

        Assert.Equal("", ResManager.GetGameLocalizationStringById(99_999));
        Assert.Equal("Play", ResManager.GetTextById("home_start"));
        Assert.Equal("Paid", CashOutLanguageMgr.GetCashOutLocalizationStringById(29));
        // A second lookup in the unusable table: the log must still have just one line for the
        // failed read.
        Assert.Equal("Rejected", CashOutLanguageMgr.GetCashOutLocalizationStringById(30));

        Assert.Contains("t_MosswickLanguage has no row 99999.", app.LogLines);
        Assert.Contains("t_Language has more than one row 2.", app.LogLines);
        Assert.Single(app.LogLines, line => line.StartsWith("反序列化异常"));
    }

    /// <summary>
    /// The fourth label expects an empty text although its key, home_start, is in the table and its
    /// template says "x": the component does not serve that key and clears the label.
    /// </summary>
    [Theory]
    [InlineData("Portuguese", "Nível {0}|Pago|Girar|", "Arial")]
    [InlineData("English", "Level {0}|Paid|Spin|", null)]
    public void Labels_take_their_text_and_font_when_they_start(string language, string texts, string? font)
    {
        using var app = Start(language);
        var root = Assets.Require<Template>("Labels").Instantiate();
        // The components fill their labels when they start, which takes a frame after the
        // instantiation.
        app.Step();

        var labels = root.GetComponentsInChildren<Label>();
        Assert.Equal(texts, string.Join('|', labels.Select(label => label.Text)));
        Assert.Equal(font, labels[0].Font?.Name);
    }

    /// <summary>
    /// An empty language gets the English picture, but a language that lacks one gets none at all.
    /// </summary>
    [Theory]
    [InlineData("", "Logo_English")]
    [InlineData("German", null)]
    public void An_image_takes_the_picture_of_the_language_if_there_is_one(string language, string? picture)
    {
        var options = new AppOptions();
        options.Content.Add(
            "Atlas/Language/Logo_English.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='32' />");
        options.Content.Add("Logo.xml", "<Object><Image /><LocalizationImageByKey KeyName='Logo' /></Object>");
        using var app = TestApp.StartEmpty(options);
        app.AllowError("Logo_German");
        PlayerDataManger.Instance.language = language;

        var logo = Assets.Require<Template>("Logo").Instantiate();
        app.Step();

        Assert.Equal(picture, logo.RequireComponent<Image>().Sprite?.Name);
    }

    [Fact]
    public void The_shipped_tables_serve_every_language_and_choose_its_character_forms()
    {
        using var app = TestApp.StartEmpty();
        foreach (var language in Languages.Names)
        {
            PlayerDataManger.Instance.language = language;

            Assert.Contains("{0}", ResManager.GetGameLocalizationStringById(61));
            Assert.Contains("{2}", CashOutLanguageMgr.GetCashOutLocalizationStringById(14));
            Assert.NotEmpty(ResManager.GetTextById("phone_guide_step2"));
            // Checked on each pass, so a language that comes after Japanese must also switch the
            // forms back.
            Assert.Equal(language == "Japanese", Font.HanForms == HanForms.Japanese);
        }
    }

    private static TestApp Start(string language)
    {
        var options = new AppOptions();
        AddTable(options, new t_MosswickLanguage
        {
            id = 30,
            English = "Level {0}",
            Portugunese = "Nível {0}",
            Arabic = "مستوى {0}",
        });
        AddTable(options, new t_CashOutLanguage { id = 29, English = "Paid", Portuguese = "Pago", Comment = "Note" });
        // Here a row is a language and a column is a text, the other way round from the two tables
        // above: row 2 is English, 6 Portuguese, 12 German and 16 Arabic.
        AddTable<t_Language>(
            options,
            new() { id = 2, home_start = "Play", phone_spin_run_button = "Spin" },
            new() { id = 6, home_start = "Jogar", phone_spin_run_button = "Girar" },
            new() { id = 12, home_start = "Spielen" },
            new() { id = 16, home_start = "العب" });
        options.Content.Add("Labels.xml", """
            <Object name="Labels">
              <Object name="Game"><Label /><LocalizationTextById ID="30" /></Object>
              <Object name="CashOut"><Label /><CashOutLocalizationTextById ID="29" /></Object>
              <Object name="Listed"><Label /><LocalizationScripte KeyStr="phone_spin_run_button" /></Object>
              <Object name="Unlisted"><Label Text="x" /><LocalizationScripte KeyStr="home_start" /></Object>
            </Object>
            """);
        var app = TestApp.StartEmpty(options);
        PlayerDataManger.Instance.language = language;
        return app;
    }

    private static void AddTable<TRow>(AppOptions options, params List<TRow> rows)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, rows);
        // The row type's name is the table's file name, so the type parameter alone decides which
        // table is replaced.
        options.Content.Add($"Localization/{typeof(TRow).Name}.bytes", stream.ToArray());
    }
}

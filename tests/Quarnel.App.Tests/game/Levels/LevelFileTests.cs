/*
 * Checks how level files and the game configuration are read, which values are refused, and how
 * screen size and level number select among them. Most tests hand the app a text as one of its
 * content files, load it through Level or GameConfiguration, and look at the result or at the
 * ContentException. Level files are made by changing one field of a valid two-tile level, so a
 * refusal can be put down to that field.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quarnel.App.Tests.Game.Levels;

public class LevelFileTests
{
    private const string CollectNone =
        """[{ "$type": "Brindle.Game.Common.CollectBlockGoal", "blockType": 0, "amount": 0 }]""";

    /// <summary>
    /// One below the smallest amount allowed: CollectNone with 0 loads, this with -1 is refused.
    /// </summary>
    private const string CollectFewer =
        """[{ "$type": "Brindle.Game.Common.CollectBlockGoal", "blockType": 0, "amount": -1 }]""";

    /// <summary>
    /// Seventeen goals, one more than the sixteen allowed, each acceptable by itself, so that only
    /// their number can be at fault. It is joined from constants because an attribute argument must
    /// be a constant.
    /// </summary>
    private const string ManyGoals = "[" + CollectNoneItem + ", " + CollectNoneItem + ", " + CollectNoneItem + ", "
        + CollectNoneItem + ", " + CollectNoneItem + ", " + CollectNoneItem + ", " + CollectNoneItem + ", "
        + CollectNoneItem + ", " + CollectNoneItem + ", " + CollectNoneItem + ", " + CollectNoneItem + ", "
        + CollectNoneItem + ", " + CollectNoneItem + ", " + CollectNoneItem + ", " + CollectNoneItem + ", "
        + CollectNoneItem + ", " + CollectNoneItem + "]";

    private const string CollectNoneItem =
        """{ "$type": "Brindle.Game.Common.CollectBlockGoal", "blockType": 0, "amount": 0 }""";

    /// <summary>
    /// Ten rounds of 0 to 5 and one more 0 make 61 entries, one past the limit of 60.
    /// </summary>
    private const string ManyColors = "[0,1,2,3,4,5,0,1,2,3,4,5,0,1,2,3,4,5,0,1,2,3,4,5,0,1,2,3,4,5,0,1,2,3,4,5,"
        + "0,1,2,3,4,5,0,1,2,3,4,5,0,1,2,3,4,5,0,1,2,3,4,5,0]";

    /// <summary>What a level file may say, and, when the game refuses it, what the error names.</summary>
    [Theory]
    [InlineData("goals", "[]", null)]
    [InlineData("goals", CollectNone, null)]
    [InlineData("goals", """[{ "$type": "Brindle.Game.Common.ReachScoreGoal", "score": 0 }]""", null)]
    [InlineData("penalty", "0", null)]
    [InlineData("penalty", "-1", null)]
    [InlineData("score2", "5000", null)] // Marks out of order: each star still has its mark.
    [InlineData("score3", "0", null)]
    [InlineData("collectableChance", "100", null)]
    [InlineData("width", "3", "tiles")]
    [InlineData("width", "0", "width")]
    [InlineData("tiles", "[]", "tiles")]
    [InlineData("tiles", """[{ "blockerType": "None" }, { "blockerType": "None" }]""", "tiles")]
    [InlineData("availableColors", "[]", "availableColors")]
    [InlineData("availableColors", "[9]", "availableColors")]
    [InlineData("availableBoosters", """{ "Dynamite": true }""", "availableBoosters")]
    [InlineData("goals", """[{ "$type": "System.IO.FileInfo, System.IO.FileSystem" }]""", "goals")]
    [InlineData("goals", CollectFewer, "goal")]
    [InlineData("goals", """[{ "$type": "Brindle.Game.Common.ReachScoreGoal", "score": -5 }]""", "goal")]
    [InlineData("limmit", "3", "limmit")]
    [InlineData("limit", "0", "limit")]
    [InlineData("collectableChance", "101", "collectableChance")]
    [InlineData("collectableChance", "-1", "collectableChance")]
    [InlineData("score1", "-1", "score1")]
    [InlineData(null, null, "Path '")] // Cut short in the middle, as a copy that broke off leaves it.
    [InlineData("width", "21", "at most 20")]
    [InlineData("height", "1000", "at most 20")]
    [InlineData("goals", ManyGoals, "at most 16 goals, not 17")]
    [InlineData("availableColors", ManyColors, "at most 60 entries")]
    public void A_level_file_is_refused_only_for_what_cannot_be_played(string? field, string? value, string? named)
    {
        // The board "11" is one row of two tiles. A width of 3 therefore disagrees with the tiles,
        // and the error names the tiles, while a width of 0 is refused as a width.
        var text = new TestLevel("11").ToJson();
        var json = JObject.Parse(text);
        if (field is not null)
        {
            // The indexer adds a property that is not there yet, which is how the misspelt
            // "limmit" gets into the file beside the real limit.
            json[field] = JToken.Parse(value!);
        }

        // Without a field the valid text is cut at half its length, which leaves JSON that cannot
        // be parsed; no single field is to blame, so the error gives a path.
        using var app = StartWith("Levels/7.json", field is null ? text[..(text.Length / 2)] : json.ToString());
        app.AllowException<JsonException>();

        if (named is null)
        {
            Assert.Equal(2, Level.Load(7).tiles.Count);
            return;
        }

        var error = Assert.Throws<ContentException>(() => Level.Load(7));
        // The message must open with the file's name and then name the culprit, so that whoever
        // edits levels can find both.
        Assert.StartsWith("Levels/7.json: ", error.Message);
        Assert.Contains(named, error.Message);
    }

    /// <summary>Far more than a board could hold is refused by its size, before any of it is parsed.</summary>
    [Fact]
    public void A_level_file_of_a_million_goals_is_refused_at_once_and_by_its_size()
    {
        var json = JObject.Parse(new TestLevel("11").ToJson());
        json["goals"] = new JArray();
        var goals = string.Join(",", Enumerable.Repeat(CollectNoneItem, 1_000_000));
        // The goals are put in as text, which spares building a million JSON objects.
        // Formatting.None is needed for that: indented output has a space after the colon, the
        // search text would not be found, and the file would keep its empty list.
        using var app = StartWith(
            "Levels/7.json", json.ToString(Formatting.None).Replace("\"goals\":[]", $"\"goals\":[{goals}]"));
        // Started after the text is built, so that only the refusal is timed. One goal is 80
        // characters, so the text runs to over 80 million; parsing it first could use up the
        // second allowed.
        var reading = System.Diagnostics.Stopwatch.StartNew();

        var error = Assert.Throws<ContentException>(() => Level.Load(7));

        Assert.InRange(reading.Elapsed.TotalSeconds, 0, 1);
        Assert.Equal("Levels/7.json", error.FileName);
        Assert.Contains("more than the 1048576 allowed", error.Message);
    }

    /// <summary>
    /// The same change in two notations, an object keyed by name and a list of key and value pairs.
    /// Either must change the last entry to 9 and leave 5, 5 and 6 as they were.
    /// </summary>
    [Theory]
    [InlineData("""{ "ColorBomb": 9 }""")]
    [InlineData("""[{ "Key": 3, "Value": 9 }]""")]
    public void A_table_replaces_only_the_defaults_that_it_names(string table)
    {
        // The refill period is given because a configuration without it is refused.
        var text = $$"""{ "timeToNextLife": 1, "boosterNeededMatches": {{table}} }""";
        using var app = StartWith("game_configuration.json", text);

        Assert.Equal([5, 5, 6, 9], GameConfiguration.Load().boosterNeededMatches.Values);
    }

    [Fact]
    public void A_refill_period_of_zero_is_refused()
    {
        // An empty object leaves timeToNextLife at zero, and the refusal must name that field.
        using var app = StartWith("game_configuration.json", "{}");

        Assert.Contains("timeToNextLife", Assert.Throws<ContentException>(GameConfiguration.Load).Message);
    }

    /// <summary>
    /// The override is for a height of 2340. At 2331, nine pixels off, the zoom falls back to 1.5
    /// but the scaling match is still 1; at 2330, ten off, both are the defaults.
    /// </summary>
    [Theory]
    [InlineData(2340, 2, 1)]
    [InlineData(2331, 1.5f, 1)]
    [InlineData(2330, 1.5f, 0.25f)]
    public void An_override_gives_its_zoom_to_one_screen_and_its_scaling_to_those_within_nine_pixels(
        int screenHeight, float zoom, float match)
    {
        const string Configuration = """
            {
              "timeToNextLife": 1, "defaultZoomLevel": 1.5, "defaultCanvasScalingMatch": 0.25,
              "resolutionOverrides": [{ "width": 1080, "height": 2340, "zoomLevel": 2, "canvasScalingMatch": 1 }]
            }
            """;
        using var app = TestApp.Start(new AppOptions
        {
            ScreenWidth = 1080,
            ScreenHeight = screenHeight,
            Content = { { "game_configuration.json", Configuration } },
        });

        var scaler = World.FindComponent<BaseScene>()!.canvas.RequireComponent<CanvasScaler>();
        Assert.Equal(zoom, QuarnelManager.instance.gameConfig.GetZoomLevel());
        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    /// <summary>
    /// With 30 files level 31 wraps to file 1, and level 60 gives 30 and not 0. With no files
    /// counted the level number is returned as it is, so nothing is divided by zero.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 30)]
    [InlineData(30, 31, 1)]
    [InlineData(30, 60, 30)]
    [InlineData(0, 45, 45)]
    public void Levels_beyond_the_last_file_go_through_the_files_again(int files, int level, int file)
    {
        using var app = TestApp.StartEmpty();

        Assert.Equal(file, new QuarnelManager { configuredLevelNum = files }.GetLevelFileNumber(level));
    }

    private static TestApp StartWith(string file, string text) =>
        TestApp.StartEmpty(new AppOptions { Content = { { file, text } } });
}

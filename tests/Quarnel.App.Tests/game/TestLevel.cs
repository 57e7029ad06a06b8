using Brindle.Game.Common;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quarnel.App.Tests.Game;

/// <summary>
/// A level drawn as text, with a space between rows: 1 to 6 are cubes, a to f the same under ice, ? a random cube,
/// . a hole, O a ball, # a stone, C a collectable, and H, V, D and * the boosters. Refills are sixes unless it says so.
/// </summary>
internal sealed record TestLevel(string Board)
{
    public const string BlockMarks = "123456?.O#C";
    public const string BoosterMarks = "HVD*";

    public LimitType LimitType { get; init; }

    public int Limit { get; init; } = 10;

    public int Penalty { get; init; }

    public Goal[] Goals { get; init; } = [new ReachScoreGoal { score = 99999 }];

    public int[] Colors { get; init; } = [6];

    public int[] StarScores { get; init; } = [1000, 2000, 3000];

    public BoosterType? Award { get; init; }

    public int CollectableChance { get; init; }

    public int Tip { get; init; }

    public static Goal Collect(BlockType type, int amount) =>
        new CollectBlockGoal { blockType = type, amount = amount };

    public string ToJson()
    {
        var rows = Board.Split(' ');
        return JsonConvert.SerializeObject(new
        {
            width = rows[0].Length,
            height = rows.Length,
            tiles = string.Concat(rows).Select(ToTile).Select(Tagged),
            limitType = LimitType.ToString(),
            limit = Limit,
            penalty = Penalty,
            tip = Tip,
            goals = Goals.Select(Tagged),
            availableColors = Colors.Select(color => "ColorBlock" + color),
            score1 = StarScores[0],
            score2 = StarScores[1],
            score3 = StarScores[2],
            awardBoostersWithRemainingMoves = Award is not null,
            awardedBoosterType = Award ?? default,
            collectableChance = CollectableChance,
            availableBoosters = Enum.GetValues<BoosterType>().ToDictionary(type => type, _ => true),
        });
    }

    private static LevelTile ToTile(char mark) => mark switch
    {
        >= 'a' and <= 'f' => new BlockTile { type = (BlockType)(mark - 'a'), blockerType = BlockerType.Ice },
        _ when BoosterMarks.Contains(mark) => new BoosterTile { type = (BoosterType)BoosterMarks.IndexOf(mark) },
        _ => new BlockTile { type = (BlockType)BlockMarks.IndexOf(mark) },
    };

    private static JObject Tagged(object record)
    {
        var json = JObject.FromObject(record);
        json["$type"] = record.GetType().FullName;
        return json;
    }
}

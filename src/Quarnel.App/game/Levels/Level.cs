using Brindle.Core;
using Brindle.Game.UI;

namespace Brindle.Game.Common;

/// <summary>One level design, as its file under "Levels/" gives it. See docs/levels.md.</summary>
public class Level : ICheckedContent
{
    /// <summary>
    /// The most columns or rows. The shipped levels have 6 to 9 columns and 6 to 10 rows; a board of 1,000 by 1,000
    /// took gigabytes and over a minute to lay out.
    /// </summary>
    public const int MaxSide = 20;

    /// <summary>The most goals: the HUD shows four, and 1,000,000 took gigabytes to read.</summary>
    public const int MaxGoals = 16;

    /// <summary>The most entries of availableColors, where a colour may stand twice to come more often.</summary>
    public const int MaxColorEntries = 60;

    /// <summary>
    /// The number under which the level is being played, which beyond the last file is not the file's.
    /// </summary>
    public int id;
    public int width;
    public int height;

    /// <summary>Row by row, from the top.</summary>
    public List<LevelTile> tiles = [];
    public LimitType limitType;

    /// <summary>Moves or seconds.</summary>
    public int limit;

    /// <summary>What a tap on a lone block takes off the limit.</summary>
    public int penalty;
    public List<Goal> goals = [];
    public List<ColorBlockType> availableColors = [];
    public int score1;
    public int score2;
    public int score3;
    public bool awardBoostersWithRemainingMoves;
    public BoosterType awardedBoosterType;

    /// <summary>The percentage of refills that are collectables, while any are still owed.</summary>
    public int collectableChance;
    public Dictionary<BoosterType, bool> availableBoosters = [];

    /// <summary>The id of a game text to show above the board, or 0.</summary>
    public int tip;

    public static Level Load(int fileNumber) =>
        FileUtils.LoadJsonFile<Level>(FileUtils.CreateSerializer(), PathOf(fileNumber));

    /// <summary>Null when the file or a picture of its goals is damaged, which the player is told, naming it.</summary>
    public static Level? LoadOrReport(int fileNumber)
    {
        try
        {
            var level = Load(fileNumber);

            // The pictures of its goals are named by the goals, not by a template: they are read here, where a damaged
            // one keeps the level from starting, rather than once its life is taken.
            foreach (var goal in level.goals.OfType<CollectGoal>())
            {
                _ = GoalUiElement.PictureOf(goal);
            }

            return level;
        }
        catch (ContentException fault)
        {
            DamagedFile.Report(DamagedFile.LevelTextId, fault, FileUtils.FileOf(PathOf(fileNumber)));
            return null;
        }
    }

    public bool Contains(TileDef cell) => cell.x >= 0 && cell.x < width && cell.y >= 0 && cell.y < height;

    public int IndexOf(TileDef cell) => cell.x + (cell.y * width);

    public TileDef CellAt(int index) => new(index % width, index / width);

    public BlockType DrawColor() => (BlockType)availableColors[Rng.Range(0, availableColors.Count)];

    public int StarsFor(int score) => score >= score3 ? 3 : score >= score2 ? 2 : score >= score1 ? 1 : 0;

    private static string PathOf(int fileNumber) => FormattableString.Invariant($"Levels/{fileNumber}");

    // Refuses only what the game cannot play. A level without goals is won by its first move, and a penalty of 0 or
    // less takes nothing off, so both are levels like any other.
    string? ICheckedContent.FindFault() => this switch
    {
        { width: < 1 } or { height: < 1 } => "width and height must be at least 1",
        { width: > MaxSide } or { height: > MaxSide } => $"width and height must be at most {MaxSide}",
        { goals.Count: > MaxGoals } => $"there must be at most {MaxGoals} goals, not {goals.Count}",
        { availableColors.Count: > MaxColorEntries } =>
            $"availableColors must have at most {MaxColorEntries} entries, not {availableColors.Count}",
        _ when tiles.Count != (long)width * height =>
            $"tiles must have {(long)width * height} entries, not {tiles.Count}",
        _ when tiles.Contains(null!) || goals.Contains(null!) => "tiles and goals must not hold null",
        { availableColors: [] } => "availableColors must not be empty",

        // With no move or second to begin with, a level would end before the player could play it.
        { limit: < 1 } => "limit must be at least 1",
        { collectableChance: < 0 or > 100 } => "collectableChance must be a percentage, from 0 to 100",

        // Nothing can be collected or scored a negative number of times; 0 is a goal met from the start.
        _ when goals.Exists(goal => goal is CollectGoal { amount: < 0 } or ReachScoreGoal { score: < 0 }) =>
            "the amount or score of a goal must not be negative",
        { score1: < 0 } or { score2: < 0 } or { score3: < 0 } => "score1, score2 and score3 must not be negative",
        _ when !Enum.GetValues<BoosterType>().All(availableBoosters.ContainsKey) =>
            "availableBoosters must name every booster",
        _ => null,
    };
}

using Brindle.Game.Common;
using Brindle.Game.Scenes;

namespace Quarnel.LevelBot.Playing;

/// <summary>
/// Chooses as an attentive casual player does: by what a tap does for the goals at once, with a liking for boosters,
/// without planning ahead, and not always rightly. Worth is counted in cubes of a wanted colour.
/// </summary>
internal sealed class Strategy(GameScene scene, BoardView board, Random random)
{
    private const double AnyTileWorth = 0.1;
    private const double ScoringTileWorth = 1;
    private const double WantedCubeWorth = 1;
    private const double ObstacleWorth = 3;
    private const double UnderCollectableWorth = 2.5;

    /// <summary>Of a tile whose going brings new neighbours to a wanted obstacle.</summary>
    private const double StirringWorth = 0.3;

    /// <summary>The share by which the worth of a move may be misjudged, either way.</summary>
    private const double Misjudgement = 0.3;

    /// <summary>With this few moves or seconds left, no booster is worth making or keeping.</summary>
    private const int LastMoments = 2;

    /// <summary>Null when the board offers no move.</summary>
    public Move? Choose()
    {
        var worth = board.Cells.ToDictionary(cell => cell, WorthOfClearing);
        return board.FindMoves().MaxBy(move =>
        {
            var misjudged = 1 + (Misjudgement * ((2 * random.NextDouble()) - 1));
            return (move.Cleared.Sum(cell => worth[cell]) + WorthOfKeeping(move.Earns)) * misjudged;
        });
    }

    private double WorthOfClearing(TileDef cell)
    {
        var worth = IsOpen<ReachScoreGoal>(_ => true) ? ScoringTileWorth : AnyTileWorth;
        if (board.IsCube(cell) && IsWanted(board.BlockAt(cell)))
        {
            worth += WantedCubeWorth;
        }

        if (IsWantedObstacle(cell))
        {
            worth += ObstacleWorth;
        }
        else if (board.Cells.Any(other => Math.Abs(other.x - cell.x) <= 1 && other.y <= cell.y + 1 && IsWantedObstacle(other)))
        {
            worth += StirringWorth;
        }

        var collectablesAbove = Enumerable.Range(0, cell.y)
            .Count(row => board.BlockAt(cell with { y = row }) == BlockType.Collectable);
        return worth + (collectablesAbove * UnderCollectableWorth) - (WorthOfKeeping(board.BoosterAt(cell)) / 2);
    }

    private double WorthOfKeeping(BoosterType? booster) => booster switch
    {
        _ when scene.currentLimit <= LastMoments => 0,
        BoosterType.HorizontalBomb or BoosterType.VerticalBomb => 4,
        BoosterType.Dynamite or BoosterType.ColorBomb => 5,
        _ => 0,
    };

    private bool IsWantedObstacle(TileDef cell) =>
        (board.HasIce(cell) && IsOpen<CollectBlockerGoal>(_ => true))
        || (board.BlockAt(cell) is BlockType.Ball or BlockType.Stone && IsWanted(board.BlockAt(cell)));

    private bool IsWanted(BlockType? type) => IsOpen<CollectBlockGoal>(goal => goal.blockType == type);

    private bool IsOpen<T>(Func<T, bool> matches)
        where T : Goal => scene.level.goals.OfType<T>().Any(goal => matches(goal) && !goal.IsComplete(scene.gameState));
}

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

    /// <summary>Of a tile beside a target, whose going brings new neighbours. It fades with distance.</summary>
    private const double StirringWorth = 1.2;
    private const double NewBoosterWorth = 3;

    /// <summary>The share of a new booster's row and column that the player counts on clearing with it.</summary>
    private const double AimShare = 0.15;

    /// <summary>The share by which the worth of a move may be misjudged, either way.</summary>
    private const double Misjudgement = 0.3;

    /// <summary>The cell to tap; null when the board offers no move.</summary>
    public TileDef? Choose()
    {
        // Targets are what the player works towards: wanted obstacles, and the tiles that hold up a collectable.
        var targets = board.Cells.Where(cell => IsWantedObstacle(cell) || CollectablesAbove(cell) > 0).ToList();
        var worth = board.Cells.ToDictionary(cell => cell, cell => WorthOfClearing(cell, targets));
        double WorthOfLines(TileDef at) =>
            targets.Where(cell => cell.x == at.x || cell.y == at.y).Sum(cell => worth[cell]);

        var best = board.FindMoves().MaxBy(move =>
        {
            var boosterWorth = move.EarnsBooster ? NewBoosterWorth + (AimShare * move.Taps.Max(WorthOfLines)) : 0;
            var misjudged = 1 + (Misjudgement * ((2 * random.NextDouble()) - 1));
            return (move.Cleared.Sum(cell => worth[cell]) + boosterWorth) * misjudged;
        });
        return best?.Taps.MaxBy(WorthOfLines);
    }

    private double WorthOfClearing(TileDef cell, List<TileDef> targets)
    {
        var worth = IsOpen<ReachScoreGoal>(_ => true) ? ScoringTileWorth : AnyTileWorth;
        worth += board.IsCube(cell) && IsWanted(board.BlockAt(cell)) ? WantedCubeWorth : 0;
        worth += IsWantedObstacle(cell) ? ObstacleWorth : 0;
        worth += CollectablesAbove(cell) * UnderCollectableWorth;
        if (targets.Count > 0)
        {
            var distance = targets.Min(target => Math.Abs(target.x - cell.x) + Math.Abs(target.y - cell.y));
            worth += StirringWorth / Math.Max(1, distance);
        }

        return worth;
    }

    private int CollectablesAbove(TileDef cell) => board.BlockAt(cell) == BlockType.Empty
        ? 0
        : Enumerable.Range(0, cell.y).Count(row => board.BlockAt(cell with { y = row }) == BlockType.Collectable);

    private bool IsWantedObstacle(TileDef cell) =>
        (board.HasIce(cell) && IsOpen<CollectBlockerGoal>(_ => true))
        || (board.BlockAt(cell) is BlockType.Ball or BlockType.Stone && IsWanted(board.BlockAt(cell)));

    private bool IsWanted(BlockType? type) => IsOpen<CollectBlockGoal>(goal => goal.blockType == type);

    private bool IsOpen<T>(Func<T, bool> matches)
        where T : Goal => scene.level.goals.OfType<T>().Any(goal => matches(goal) && !goal.IsComplete(scene.gameState));
}

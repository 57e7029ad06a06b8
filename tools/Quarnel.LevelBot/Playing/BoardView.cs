using Brindle.Game.Common;
using Brindle.Game.Scenes;

namespace Quarnel.LevelBot.Playing;

/// <summary>
/// The board as a player reads it. It works out what a tap would clear from the rules alone: asking the game would
/// draw its random numbers, and tell which colour a colour bomb is about to take.
/// </summary>
internal sealed class BoardView(GameScene scene, Random guesses)
{
    private Level Level => scene.level;

    public IEnumerable<TileDef> Cells => Enumerable.Range(0, Level.tiles.Count).Select(Level.CellAt);

    public BlockType? BlockAt(TileDef cell) => (scene.TileAt(cell) as Block)?.type;

    public bool HasIce(TileDef cell) => scene.blockers[Level.IndexOf(cell)] is not null;

    public bool IsCube(TileDef cell) => GameScene.IsColorBlock(scene.TileAt(cell));

    /// <summary>A move for each booster and each group that has a cell free of ice.</summary>
    public IEnumerable<Move> FindMoves()
    {
        var grouped = new HashSet<TileDef>();

        // From the bottom, so that a group is tapped at its lowest cell, where earned boosters tend to meet.
        foreach (var cell in Cells.Reverse().Where(cell => !HasIce(cell)))
        {
            if (BoosterAt(cell) is not null)
            {
                yield return new Move([cell], Spread(cell, AreaOf), EarnsBooster: false);
            }
            else if (IsCube(cell) && !grouped.Contains(cell) && Spread(cell, TwinsOf) is { Count: > 1 } group)
            {
                grouped.UnionWith(group);
                var broken = group.SelectMany(member => member.Neighbours)
                    .Where(beside => BlockAt(beside) is BlockType.Ball or BlockType.Stone);
                var earnsBooster = group.Count >= scene.gameConfig.boosterNeededMatches.Values.Min();
                yield return new Move(group.FindAll(member => !HasIce(member)), [.. group.Union(broken)], earnsBooster);
            }
        }
    }

    private static List<TileDef> Spread(TileDef start, Func<TileDef, IEnumerable<TileDef>> reach)
    {
        List<TileDef> cells = [start];
        for (var i = 0; i < cells.Count; i++)
        {
            cells.AddRange([.. reach(cells[i]).Except(cells)]);
        }

        return cells;
    }

    private BoosterType? BoosterAt(TileDef cell) => (scene.TileAt(cell) as Booster)?.type;

    private IEnumerable<TileDef> TwinsOf(TileDef cell) =>
        cell.Neighbours.Where(beside => BlockAt(beside) == BlockAt(cell));

    private IEnumerable<TileDef> AreaOf(TileDef origin)
    {
        if (BoosterAt(origin) is not { } type)
        {
            return [];
        }

        var beside = origin.Neighbours.Select(BoosterAt).ToList();
        var isPaired = beside.Contains(type);
        var widening = isPaired ? 1 : 0;
        var guessedColor = (BlockType)Level.availableColors[guesses.Next(Level.availableColors.Count)];
        bool Reaches(TileDef cell)
        {
            var (across, down) = (Math.Abs(cell.x - origin.x), Math.Abs(cell.y - origin.y));
            return type switch
            {
                BoosterType.Dynamite => Math.Max(across, down) <= 1 + widening,
                BoosterType.ColorBomb => isPaired ? IsCube(cell) : BlockAt(cell) == guessedColor,
                BoosterType.HorizontalBomb when !beside.Contains(BoosterType.VerticalBomb) => down <= widening,
                BoosterType.VerticalBomb when !beside.Contains(BoosterType.HorizontalBomb) => across <= widening,
                _ => across == 0 || down == 0,
            };
        }

        return Cells.Where(cell => Reaches(cell) && CanBeHit(cell));
    }

    private bool CanBeHit(TileDef cell) =>
        scene.TileAt(cell) is not (null or Block { type: BlockType.Empty or BlockType.Collectable });
}

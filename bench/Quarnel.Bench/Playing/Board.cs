/*
 * Chooses a cell to tap and turns it into a screen point; HasGroup and FindGroup run the same lazy
 * query, so each call reads the board as it then stands.
 */
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Quarnel.Engine;
using Quarnel.Engine.Rendering;

namespace Quarnel.Bench.Playing;

/// <summary>Where to tap on a board.</summary>
internal static class Board
{
    public static Vector2 PointOf(GameScene scene, TileDef cell) =>
        Camera.Main!.WorldToScreenPoint(scene.tilePositions[scene.level.IndexOf(cell)].ToVector3());

    public static bool HasGroup(GameScene scene) => CellsInGroups(scene).Any();

    /// <summary>
    /// Throws when the board has no group, so ask HasGroup first.
    /// </summary>
    public static TileDef FindGroup(GameScene scene) => CellsInGroups(scene).Last();

    private static IEnumerable<TileDef> CellsInGroups(GameScene scene)
    {
        // Null for a tile that is no Block, which equals no block's type.
        BlockType? TypeAt(TileDef cell) => (scene.TileAt(cell) as Block)?.type;

        return Enumerable.Range(0, scene.tileEntities.Count)
            .Where(index => scene.blockers[index] is null && GameScene.IsColorBlock(scene.tileEntities[index]))
            .Select(scene.level.CellAt)
            .Where(cell => cell.Neighbours.Any(beside => TypeAt(beside) == TypeAt(cell)));
    }
}

/*
 * Collects the square of tiles around the booster, with a reach of one cell, or two when a
 * neighbour is also a dynamite. AddTile decides which cells count, and ShowFx plays the particles
 * and sound.
 */
using Brindle.Game.Scenes;

namespace Brindle.Game.Common;

/// <summary>Clears three by three cells, or five by five beside another dynamite.</summary>
public class Dynamite : Booster
{
    public override List<TileEntity> Resolve(GameScene scene, int idx)
    {
        var (x, y) = scene.level.CellAt(idx);
        var tiles = new List<TileEntity>();
        var widest = NeighboursOf<Dynamite>(scene, idx).Count > 0 ? 2 : 1;
        // Rings are added from the inside out; the second pass covers the inner nine cells again,
        // and AddTile drops the repeats.
        for (var reach = 1; reach <= widest; reach++)
        {
            for (var row = y - reach; row <= y + reach; row++)
            {
                for (var column = x - reach; column <= x + reach; column++)
                {
                    AddTile(tiles, scene, column, row);
                }
            }
        }

        return tiles;
    }

    public override void ShowFx(GamePools pools, GameScene scene, int idx) =>
        Detonate(pools.dynamiteParticlesPool, scene, idx, "Dynamite");
}

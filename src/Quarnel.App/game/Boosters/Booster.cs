using Brindle.Core;
using Brindle.Game.Scenes;

namespace Brindle.Game.Common;

/// <summary>A tile that clears an area when it is tapped or caught in another's.</summary>
public class Booster : TileEntity
{
    public BoosterType type;

    public static bool IsValidTile(Level level, int x, int y) => level.Contains(new TileDef(x, y));

    /// <summary>The tiles that it destroys from this cell, itself among them.</summary>
    public virtual List<TileEntity> Resolve(GameScene scene, int idx) => [];

    /// <summary>Shows and sounds what <see cref="Resolve"/> has just found.</summary>
    public virtual void ShowFx(GamePools pools, GameScene scene, int idx)
    {
    }

    /// <summary>Adds a cell's tile, once. Holes and collectables are never hit.</summary>
    protected virtual void AddTile(List<TileEntity> tiles, GameScene scene, int x, int y)
    {
        if (scene.TileAt(new TileDef(x, y)) is { } tile and not Block { type: BlockType.Empty or BlockType.Collectable }
            && !tiles.Contains(tile))
        {
            tiles.Add(tile);
        }
    }

    /// <summary>The boosters of a kind above, below, left and right of a cell.</summary>
    protected static List<T> NeighboursOf<T>(GameScene scene, int idx)
        where T : Booster => [.. scene.level.CellAt(idx).Neighbours.Select(scene.TileAt).OfType<T>()];

    protected static void Detonate(ObjectPool effects, GameScene scene, int idx, string sound)
    {
        GamePools.PlayEffect(effects, scene.tilePositions[idx]);
        SoundManager.instance.PlaySound(sound);
    }
}

using Brindle.Core;
using Brindle.Game.Common;

namespace Brindle.Game.Scenes;

// Boosters on the board: how they come to be, and how they go off.
public partial class GameScene
{
    public ObjectPool GetBoosterPool(BoosterType type) => gamePools.GetBoosterPool(type);

    /// <summary>
    /// Leaves the best booster that a group of this size earns, if any; of equally good ones, a random one.
    /// </summary>
    public void CreateBooster(int numMatchedBlocks, int blockIdx)
    {
        var earned = gameConfig.boosterNeededMatches.Where(entry => entry.Value <= numMatchedBlocks).ToList();
        var best = earned.FindAll(entry => earned.TrueForAll(other => other.Value <= entry.Value));
        if (best.Count > 0)
        {
            var pool = GetBoosterPool(best[Rng.Range(0, best.Count)].Key);
            CreateBooster(pool.GetObject().RequireComponent<TileEntity>(), blockIdx);
        }
    }

    public void CreateBooster(BoosterType type, int blockIdx) =>
        CreateBooster(SpawnTile(new BoosterTile { type = type }), blockIdx);

    public void CreateBooster(TileEntity booster, int blockIdx)
    {
        PlaceTile(booster, blockIdx);
        GamePools.PlayEffect(gamePools.boosterSpawnParticlesPool, tilePositions[blockIdx]);
    }

    /// <summary>Sets off a booster and every booster that it reaches, as one move.</summary>
    public void DestroyBooster(TileEntity tapped)
    {
        var blocksToDestroy = new List<TileEntity>();
        DestroyBoosterRecursive((Booster)tapped, blocksToDestroy, []);
        FinishMove(blocksToDestroy.Sum(Blast), tapped);
    }

    // Nothing is destroyed before the chain is known, so every area is taken from the unchanged board.
    private void DestroyBoosterRecursive(
        Booster booster, List<TileEntity> blocksToDestroy, HashSet<Booster> usedBoosters)
    {
        var idx = tileEntities.IndexOf(booster);
        var area = booster.Resolve(this, idx);
        usedBoosters.Add(booster);
        booster.ShowFx(gamePools, this, idx);
        foreach (var caught in area.OfType<Booster>())
        {
            if (!currentlyAwardingBoosters && !usedBoosters.Contains(caught))
            {
                DestroyBoosterRecursive(caught, blocksToDestroy, usedBoosters);
            }
        }

        blocksToDestroy.AddRange([.. area.Except(blocksToDestroy)]);
    }

    private int Blast(TileEntity tile)
    {
        var idx = tileEntities.IndexOf(tile);
        return DestroyIce(tile, idx) + DestroyTileEntity(tile, idx, playSound: false);
    }
}

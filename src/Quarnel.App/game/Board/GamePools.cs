/*
 * Hands out pooled objects for tiles, boosters, ice and breaking effects. GetTileEntity goes from
 * a level's cell to a new tile, and GetParticles from a live block to its effect; both choose a
 * pool by type and take one object from it. The pool fields must be set before OnWake, which
 * gathers the six colour pools into an array.
 */
using Brindle.Core;

namespace Brindle.Game.Common;

/// <summary>The pools of everything on the board, so that play makes and destroys nothing.</summary>
public class GamePools : Component
{
    public ObjectPool block1Pool = null!;
    public ObjectPool block2Pool = null!;
    public ObjectPool block3Pool = null!;
    public ObjectPool block4Pool = null!;
    public ObjectPool block5Pool = null!;
    public ObjectPool block6Pool = null!;
    public ObjectPool emptyTilePool = null!;
    public ObjectPool ballPool = null!;
    public ObjectPool stonePool = null!;
    public ObjectPool collectablePool = null!;
    public ObjectPool horizontalBombPool = null!;
    public ObjectPool verticalBombPool = null!;
    public ObjectPool dynamitePool = null!;
    public ObjectPool colorBombPool = null!;
    public ObjectPool icePool = null!;

    /// <summary>
    /// GetParticles chooses among the block, ball, stone and collectable pools only. Bomb passes
    /// the horizontal and vertical ones to PlayEffect itself, and DestroyIce takes from the ice
    /// pool directly.
    /// </summary>
    public ObjectPool block1ParticlesPool = null!;
    public ObjectPool block2ParticlesPool = null!;
    public ObjectPool block3ParticlesPool = null!;
    public ObjectPool block4ParticlesPool = null!;
    public ObjectPool block5ParticlesPool = null!;
    public ObjectPool block6ParticlesPool = null!;
    public ObjectPool ballParticlesPool = null!;
    public ObjectPool stoneParticlesPool = null!;
    public ObjectPool collectableParticlesPool = null!;
    public ObjectPool boosterSpawnParticlesPool = null!;
    public ObjectPool horizontalBombParticlesPool = null!;
    public ObjectPool verticalBombParticlesPool = null!;
    public ObjectPool dynamiteParticlesPool = null!;
    public ObjectPool colorBombParticlesPool = null!;
    public ObjectPool iceParticlesPool = null!;

    /// <summary>
    /// Indexed by a colour's numeric value, so the order must follow BlockType: 0 gives block1Pool
    /// and 5 gives block6Pool. It is empty until OnWake, and asking for a coloured tile before then
    /// throws.
    /// </summary>
    private ObjectPool[] blockPools = [];

    /// <summary>Plays an effect at a point. It goes back to its pool by itself.</summary>
    public static SceneObject PlayEffect(ObjectPool pool, Vector2 position)
    {
        var effect = pool.GetObject();
        // A reused object already has this component from an earlier use, so it is added once and
        // not piled up.
        effect.GetOrAddComponent<AutoKillPooled>();
        effect.Transform.Position = position.ToVector3();
        effect.GetComponentsInChildren<ParticleSystem>().ForEach(particles => particles.Play(withChildren: false));
        return effect;
    }

    /// <summary>
    /// Takes a tile for a level's cell, or null for a kind that has no pool. The caller still has
    /// to spawn and place it.
    /// </summary>
    public TileEntity? GetTileEntity(Level level, LevelTile tile)
    {
        // The special types must come before the general BlockTile arm, which uses the type's
        // number as a colour index. A RandomBlock gets its colour here, by a draw at each call.
        var pool = tile switch
        {
            BlockTile { type: BlockType.RandomBlock } => blockPools[(int)level.DrawColor()],
            BlockTile { type: BlockType.Empty } => emptyTilePool,
            BlockTile { type: BlockType.Ball } => ballPool,
            BlockTile { type: BlockType.Stone } => stonePool,
            BlockTile { type: BlockType.Collectable } => collectablePool,
            BlockTile color => blockPools[(int)color.type],
            BoosterTile booster => GetBoosterPool(booster.type),
            _ => null,
        };
        return pool?.GetObject().RequireComponent<TileEntity>();
    }

    /// <summary>
    /// Whatever is not one of the three named types gets a colour bomb, so a new booster type needs
    /// its own arm.
    /// </summary>
    public ObjectPool GetBoosterPool(BoosterType type) => type switch
    {
        BoosterType.HorizontalBomb => horizontalBombPool,
        BoosterType.VerticalBomb => verticalBombPool,
        BoosterType.Dynamite => dynamitePool,
        _ => colorBombPool,
    };

    /// <summary>Takes the effect with which a tile breaks; null for a tile that has none.</summary>
    public SceneObject? GetParticles(TileEntity tile) => ((tile as Block)?.type switch
    {
        BlockType.Block1 => block1ParticlesPool,
        BlockType.Block2 => block2ParticlesPool,
        BlockType.Block3 => block3ParticlesPool,
        BlockType.Block4 => block4ParticlesPool,
        BlockType.Block5 => block5ParticlesPool,
        BlockType.Block6 => block6ParticlesPool,
        BlockType.Ball => ballParticlesPool,
        BlockType.Stone => stoneParticlesPool,
        BlockType.Collectable => collectableParticlesPool,
        _ => null,
    })?.GetObject();

    protected override void OnWake() =>
        blockPools = [block1Pool, block2Pool, block3Pool, block4Pool, block5Pool, block6Pool];
}

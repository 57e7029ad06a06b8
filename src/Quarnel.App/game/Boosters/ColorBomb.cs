using Brindle.Game.Scenes;

namespace Brindle.Game.Common;

/// <summary>Clears every block of a random colour, or of all colours beside another colour bomb.</summary>
public partial class ColorBomb : Booster
{
    public override List<TileEntity> Resolve(GameScene scene, int idx)
    {
        var partners = NeighboursOf<ColorBomb>(scene, idx);
        BlockType? color = partners.Count > 0 ? null : scene.level.DrawColor();
        var blocks = scene.tileEntities.OfType<Block>()
            .Where(block => color is null ? GameScene.IsColorBlock(block) : block.type == color);
        return [.. blocks, this, .. partners];
    }

    public override void ShowFx(GamePools pools, GameScene scene, int idx) =>
        Detonate(pools.colorBombParticlesPool, scene, idx, "ColorBomb");
}

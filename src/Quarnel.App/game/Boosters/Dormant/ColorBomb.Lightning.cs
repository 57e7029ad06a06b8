/*
 * Spreads a colour bomb's strikes over time. For each tile the routine draws a bolt from the
 * bomb's starting position and dispatches LightingDestory, then ColorBombFinish after the last,
 * with data of the kind that GameScene's lightning handlers read to add up the score and finish
 * the move.
 */
using System.Collections;
using Brindle.Game.Scenes;
using Quarnel.App.Framework.Events;

namespace Brindle.Game.Common;

public partial class ColorBomb
{
    private const float StrikeSeconds = 0.5f;

    public Template? LightningPrefab;
    public Template? ReplacePrefab;

    /// <summary>
    /// Strikes the tiles one by one, as one move. The scene runs it, since the bomb may be among them.
    /// </summary>
    public Routine StrikeWithLightning(GameScene scene, List<TileEntity> tiles) =>
        scene.StartRoutine(Strike(scene, tiles, Transform.Position));

    private IEnumerator Strike(GameScene scene, List<TileEntity> tiles, Vector3 origin)
    {
        foreach (var tile in tiles)
        {
            // The index is taken before the dispatch, as a listener may remove the tile; it is -1
            // for a tile already gone.
            var data = new LightingDestoryData(scene.tileEntities.IndexOf(tile), tile);
            LightningPrefab?.Instantiate<Lightning>().SetLight(origin, tile.Transform.Position);
            var strike = ReplacePrefab?.Instantiate();
            strike?.Transform.Position = tile.Transform.Position;
            strike?.Destroy(StrikeSeconds);
            EventDispatcher.Dispatch(EventName.LightingDestory, data);
            // The last tile is recognised by identity, so the tiles must be distinct.
            if (tile == tiles[^1])
            {
                EventDispatcher.Dispatch(EventName.ColorBombFinish, data);
                yield break;
            }

            yield return Wait.Seconds(0.2f);
        }
    }
}

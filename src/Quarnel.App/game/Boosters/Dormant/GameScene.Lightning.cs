using Brindle.Game.Common;
using Quarnel.App.Framework.Events;

namespace Brindle.Game.Scenes;

// The board's side of the colour bomb's lightning.
public partial class GameScene
{
    private int score1;

    private void OnLightningStrike(Notification notification)
    {
        // A tile may have left the board since the sequence began.
        if (notification.Data is LightingDestoryData { block: var tile } && tileEntities.Contains(tile))
        {
            score1 += Blast(tile);
        }
    }

    private void OnLightningFinished(Notification notification)
    {
        if (notification.Data is LightingDestoryData { block: var tile })
        {
            FinishMove(score1, tile);
            score1 = 0;
        }
    }
}

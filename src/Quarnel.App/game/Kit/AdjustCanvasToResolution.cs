/*
 * Sets the canvas scaler's match on waking, from the first configured resolution that fits the
 * screen, or else from the default.
 */
using Brindle.Game.Common;
using Quarnel.App.Framework.Logging;

namespace Brindle.Game.UI;

/// <summary>Gives its canvas the scaling that the configuration names for this screen.</summary>
public class AdjustCanvasToResolution : Component
{
    private const int HeightTolerance = 9;

    protected override void OnWake()
    {
        var config = QuarnelManager.instance.gameConfig;
        // The width must be equal, but the height may differ by 9: an entry of 1920 fits 1911 to
        // 1929.
        var match = config.resolutionOverrides.Find(
            entry => entry.width == Screen.Width && Math.Abs(entry.height - Screen.Height) <= HeightTolerance);
        RequireComponent<CanvasScaler>().MatchWidthOrHeight =
            match?.canvasScalingMatch ?? config.defaultCanvasScalingMatch;
        if (match is not null)
        {
            Log.Info($"调整适配:height:{match.height}width:{match.width}match:{match.canvasScalingMatch}");
        }
    }
}

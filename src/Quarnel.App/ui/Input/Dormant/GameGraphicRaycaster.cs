namespace Quarnel.App.UI.Input.Dormant;

/// <summary>The custom raycaster that makes its tiles anew when the screen changes size.</summary>
public sealed class GameGraphicRaycaster : TiledGraphicRaycaster
{
    public RaycastMode raycastMode = RaycastMode.Game;
    public int raycast_mask = 4;

    public enum RaycastMode
    {
        Engine,
        Game,
        Game_tile,
    }

    protected override bool IsCustom => raycastMode != RaycastMode.Engine;

    protected override bool IsTiled => raycastMode == RaycastMode.Game_tile;

    protected override void OnFrame()
    {
        if (IsTiled && AreTilesStale)
        {
            canvas?.Fit();
            MakeTiles();
        }
    }
}

/*
 * Converts lengths between screen pixels and form units, and brings the form through a change of
 * screen size. OnScreenResolutionChanged only switches the mode, sets a countdown and stamps a
 * tile request. CustomLateUpdate finishes the work over the next frames, through
 * RefreshTilesWhenDue and RevertRenderModeWhenDue.
 */
namespace UGUI;

// How the form follows the screen's size.
public sealed partial class CUIForm
{
    public const int c_renderModeRevertCounter = 30;

    private const int TileRefreshFrames = 2;

    /// <summary>Null while no refresh is pending.</summary>
    private int? m_requestTolmarGraphicRaycasterUpdateTilesFrameStamp;
    private int m_renderModeRevertCounter;

    public void MatchScreen()
    {
        canvasScaler?.ReferenceResolution = m_referenceResolution;
        canvasScaler?.ScaleMode = ScaleMode.ScaleWithScreenSize;
        canvasScaler?.ScreenMatchMode = ScreenMatchMode.MatchWidthOrHeight;
    }

    public float ChangeScreenValueToForm(float value) => value / PixelsPerUnit();

    public float ChangeFormValueToScreen(float value) => value * PixelsPerUnit();

    public bool IsUseTolmarGraphicRaycaster() =>
        tolmarGraphicRaycaster is { } raycaster && raycaster.IsInitialized() && raycaster.IsUseTolmarMode();

    /// <summary>The custom raycaster sorts its elements into tiles again, once the layout has settled.</summary>
    public void RequestTolmarGraphicRaycasterUpdateTiles()
    {
        if (IsUseTolmarGraphicRaycaster())
        {
            m_requestTolmarGraphicRaycasterUpdateTilesFrameStamp = m_renderFrameStamp;
        }
    }

    public void ChangeRenderMode(RenderMode mode)
    {
        if (canvas is null || canvas.RenderMode == mode)
        {
            return;
        }

        canvas.RenderMode = mode;
        if (mode != RenderMode.World)
        {
            RequestTolmarGraphicRaycasterUpdateTiles();
        }
    }

    /// <summary>A form that lies in the world follows its camera for some frames, to take on the new size.</summary>
    public void OnScreenResolutionChanged()
    {
        // Tested before the mode changes below, or a world form would get no countdown to bring it
        // back. A second resize finds the form in camera mode, and the running counter makes it
        // start again at 30.
        if (GetRenderMode() == RenderMode.World || m_renderModeRevertCounter > 0)
        {
            m_renderModeRevertCounter = c_renderModeRevertCounter;
        }

        if (GetRenderMode() == RenderMode.World)
        {
            ChangeRenderMode(RenderMode.ScreenCamera);
        }

        RequestTolmarGraphicRaycasterUpdateTiles();
    }

    /// <summary>
    /// The scaler's match must be exactly 0 for width or 1 for height; any other value, or no
    /// scaler, gives 1. With a reference width of 750, a screen 1500 wide gives 2, so 100 pixels
    /// are 50 units.
    /// </summary>
    private float PixelsPerUnit() => canvasScaler?.MatchWidthOrHeight switch
    {
        0 => Screen.Width / canvasScaler.ReferenceResolution.X,
        1 => Screen.Height / canvasScaler.ReferenceResolution.Y,
        _ => 1,
    };

    private void RefreshTilesWhenDue()
    {
        // With no request the stamp is null, so the comparison is false. A request stamped 10 is
        // served at 12, and a newer one restarts the wait.
        if (m_renderFrameStamp - m_requestTolmarGraphicRaycasterUpdateTilesFrameStamp >= TileRefreshFrames)
        {
            m_requestTolmarGraphicRaycasterUpdateTilesFrameStamp = null;
            tolmarGraphicRaycaster?.UpdateTiles();
        }
    }

    private void RevertRenderModeWhenDue()
    {
        if (m_renderModeRevertCounter > 0 && --m_renderModeRevertCounter == 0)
        {
            ChangeRenderMode(RenderMode.World);
        }
    }
}

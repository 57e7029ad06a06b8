/*
 * Steers the shared raycaster through raycastMode, which decides whether the custom hit test runs
 * and whether it is narrowed to tiles. The base start collects the candidates, and only then does
 * IsInitialized report true.
 */
namespace Quarnel.App.UI.Input.Dormant;

/// <summary>The custom raycaster that a form knows of, and asks to update its tiles.</summary>
public sealed class TolmarGraphicRaycaster : TiledGraphicRaycaster
{
    public RaycastMode raycastMode = RaycastMode.Tolmar;

    private bool m_isInitialized;

    public enum RaycastMode
    {
        Engine,
        Tolmar,
        Tolmar_tile,
    }

    protected override bool IsCustom => raycastMode != RaycastMode.Engine;

    protected override bool IsTiled => raycastMode == RaycastMode.Tolmar_tile;

    public bool IsInitialized() => m_isInitialized;

    public bool IsUseTolmarMode() => IsCustom;

    /// <summary>
    /// The caller's useTiles decides here, whatever raycastMode says; without tiles the whole list
    /// is searched.
    /// </summary>
    public void Raycast2(PointerEventData eventData, List<RaycastResult> results, bool useTiles) =>
        CustomRaycast(eventData, results, useTiles);

    protected override void OnStart()
    {
        base.OnStart();
        m_isInitialized = true;
    }
}

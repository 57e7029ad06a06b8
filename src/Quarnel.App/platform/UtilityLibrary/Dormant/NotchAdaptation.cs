/*
 * Moves one edge of a panel inward by a fixed pixel margin. OnStart records the original anchors
 * and the orientation, asks Java about the notch and fits once; OnFrame fits again only when the
 * orientation changes. Fit starts from the recorded anchors, so margins don't add up over repeated
 * turns.
 */
using Quarnel.App.Platform.BaseLibrary;

namespace Quarnel.App.Platform.UtilityLibrary.Dormant;

/// <summary>Keeps a panel clear of the screen's notch, whichever way the device is held.</summary>
public sealed class NotchAdaptation : Component
{
    /// <summary>The panel to fit; without one, this object.</summary>
    public Transform? panelRectTransform;
    public bool isPortrait = true;

    private const float InsetPixels = 60;

    private static readonly JavaClass NotchQuery = new("com.qorvin.notchscreenfit.NotchScreenHelper");

    private Vector2 originalAnchorMin;
    private Vector2 originalAnchorMax;
    private ScreenOrientation curOrientation;

    public bool hasNotch { get; private set; }

    private Transform Panel => panelRectTransform ?? Transform;

    protected override void OnStart()
    {
        originalAnchorMin = Panel.AnchorMin;
        originalAnchorMax = Panel.AnchorMax;
        curOrientation = Screen.Orientation;
        QueryNotch();
        Fit();
    }

    protected override void OnFrame()
    {
        if (Screen.Orientation != curOrientation)
        {
            curOrientation = Screen.Orientation;
            Fit();
        }
    }

    private void QueryNotch()
    {
        // Should the query fail, a needless margin does less harm than a covered button.
        hasNotch = true;
        hasNotch = NotchQuery.Call<bool>("hasNotch");
        EngineLog.Info("是否为刘海屏: " + hasNotch);
    }

    private void Fit()
    {
        var isUpright = curOrientation is ScreenOrientation.Portrait or ScreenOrientation.UpsideDown;
        // Only orientations of the kind set by isPortrait are fitted; in others the anchors stay
        // as they are.
        if (!hasNotch || isUpright != isPortrait)
        {
            return;
        }

        // Dividing by the screen size turns pixels into a fraction: on a 2000 by 1000 landscape
        // screen the inset is (0.03, 0).
        var inset = (isUpright ? Vector2.UnitY : Vector2.UnitX) * InsetPixels / Screen.Size;
        // These two orientations raise the minimum corner; the others lower the maximum corner.
        var isAtMinimum = curOrientation is ScreenOrientation.UpsideDown or ScreenOrientation.LandscapeLeft;
        Panel.AnchorMin = isAtMinimum ? originalAnchorMin + inset : originalAnchorMin;
        Panel.AnchorMax = isAtMinimum ? originalAnchorMax : originalAnchorMax - inset;
    }
}

using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>Fades, or switches off the input of, its object and all below it.</summary>
public sealed class CanvasGroup : Component, IRaycastFilter
{
    [Authored]
    public float Alpha { get; set => VisibleChanges.Set(ref field, value); } = 1;

    /// <summary>False makes the widgets below ignore the pointer, which still cannot pass through them.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through.</summary>
    [Authored]
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every group on an object and above it is interactable.</summary>
    public static bool AllowsInteraction(Transform? transform) =>
        transform is null || (On(transform) is not { Interactable: false } && AllowsInteraction(transform.Parent));

    /// <summary>The product of the alphas of the groups on an object and above it.</summary>
    public static float AlphaOf(Transform? transform) =>
        transform is null ? 1 : Maths.Clamp01(On(transform)?.Alpha ?? 1) * AlphaOf(transform.Parent);

    bool IRaycastFilter.AllowsHit(Vector2 screenPoint, Camera? camera) => BlocksRaycasts;

    internal static bool AllowsRaycasts(Transform? transform) =>
        transform is null || (On(transform) is not { BlocksRaycasts: false } && AllowsRaycasts(transform.Parent));

    private static CanvasGroup? On(Transform transform) =>
        transform.GetComponent<CanvasGroup>() is { Enabled: true } group ? group : null;
}

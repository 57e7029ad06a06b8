using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Input;

/// <summary>One object under a pointer, with what decides whether it is drawn above another.</summary>
public readonly record struct RaycastResult(SceneObject SceneObject, Raycaster Raycaster)
{
    public SortingLayer SortingLayer { get; init; }

    public int SortingOrder { get; init; }

    /// <summary>The place in the drawing order of its canvas.</summary>
    public int Depth { get; init; }

    /// <summary>World units from the camera; 0 without one.</summary>
    public float Distance { get; init; }

    /// <summary>The length of the result list before this result was added.</summary>
    public int Index { get; init; }

    /// <summary>Orders results from the topmost down.</summary>
    internal static int CompareTopmostFirst(RaycastResult a, RaycastResult b)
    {
        var order = (b.Raycaster.ViewDepth, (int)b.SortingLayer, b.SortingOrder)
            .CompareTo((a.Raycaster.ViewDepth, (int)a.SortingLayer, a.SortingOrder));

        // Depths say nothing about two canvases that are drawn apart, so those are told apart first.
        if (order == 0 && a.Raycaster != b.Raycaster)
        {
            order = a.Raycaster.CompareWithPeer(b.Raycaster);
        }

        return order != 0 ? order : (b.Depth, a.Distance, a.Index).CompareTo((a.Depth, b.Distance, b.Index));
    }
}

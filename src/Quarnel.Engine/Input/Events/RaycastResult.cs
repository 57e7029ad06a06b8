using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Input;

/// <summary>One object under a pointer, with what decides whether it is drawn above another.</summary>
public readonly record struct RaycastResult(SceneObject SceneObject, Raycaster Raycaster)
{
    /// <summary>The place of the sorting layer: a higher one is drawn later.</summary>
    public int SortingLayer { get; init; }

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
        var order = (b.Raycaster.ViewDepth, b.SortingLayer, b.SortingOrder)
            .CompareTo((a.Raycaster.ViewDepth, a.SortingLayer, a.SortingOrder));
        if (order != 0)
        {
            return order;
        }

        // Depths count within one canvas, so they say nothing about the results of two raycasters.
        return a.Raycaster == b.Raycaster
            ? (b.Depth, a.Distance, a.Index).CompareTo((a.Depth, b.Distance, b.Index))
            : a.Raycaster.CompareWithPeer(b.Raycaster);
    }
}

/*
 * Collects changed layouts by their topmost group or fitter and rebuilds each as a whole. Add
 * climbs from the changed object to that top; Flush works through the set in rounds, since a
 * rebuild can dirty other layouts. Within a rebuild, widths are measured and arranged before
 * heights.
 */
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>Holds the tops of the layouts that are dirty, and rebuilds them.</summary>
internal sealed class LayoutQueue
{
    // Layouts that keep upsetting each other go on in the next frame, rather than hang this one.
    private const int MostRounds = 16;

    private readonly HashSet<Transform> _dirty = [];
    private readonly List<Transform> _round = [];
    private Transform? _rebuilding;

    public void Add(Transform transform)
    {
        var top = transform;
        while (top.Parent is { } parent && Find<ILayoutGroup>(parent) is not null)
        {
            top = parent;
        }

        // Resizing children during a rebuild marks them dirty again. Marks that lead to the top
        // being rebuilt are dropped, or it would requeue itself in each round.
        if (top != _rebuilding && (Find<ILayoutGroup>(top) is not null || Find<ContentSizeFitter>(top) is not null))
        {
            _dirty.Add(top);
        }
    }

    public void Flush()
    {
        // A Flush called from within a rebuild does nothing, which also keeps the list being
        // enumerated unchanged.
        for (var i = 0; i < MostRounds && _dirty.Count > 0 && _rebuilding is null; i++)
        {
            _round.AddRange(_dirty);
            // Outer layouts go first, as they may resize the inner ones. The id settles ties
            // between equal depths.
            _round.Sort(static (a, b) => (DepthOf(a), a.InstanceId).CompareTo((DepthOf(b), b.InstanceId)));
            foreach (var top in _round)
            {
                // Removed before its rebuild, so a top dirtied earlier in this round is rebuilt
                // once, and one dirtied after its turn waits for the next.
                _dirty.Remove(top);
                Rebuild(top);
            }

            _round.Clear();
        }
    }

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private static T? Find<T>(Transform transform)
        where T : class
    {
        foreach (var component in transform.SceneObject.Components)
        {
            if (component.IsActiveAndEnabled && component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// Children go first, because the group adds up their sizes. Without an active group the walk
    /// stops here.
    /// </summary>
    private static void Measure(Transform transform, int axis)
    {
        if (Find<ILayoutGroup>(transform) is { } group)
        {
            for (var i = 0; i < transform.ChildCount; i++)
            {
                Measure(transform.GetChild(i), axis);
            }

            group.Measure(axis);
        }

        // Fitting comes first, so that a parent which leaves sizes alone sees the fitted one.
        Find<ContentSizeFitter>(transform)?.Fit(axis);
    }

    /// <summary>
    /// Parents go first, because a nested group divides the length that its parent has just given
    /// it.
    /// </summary>
    private static void Arrange(Transform transform, int axis)
    {
        if (Find<ILayoutGroup>(transform) is { } group)
        {
            group.Arrange(axis);
            for (var i = 0; i < transform.ChildCount; i++)
            {
                Arrange(transform.GetChild(i), axis);
            }
        }
    }

    private void Rebuild(Transform top)
    {
        _rebuilding = top;
        try
        {
            for (var axis = 0; axis < 2; axis++)
            {
                Measure(top, axis);
                Arrange(top, axis);
            }
        }
        catch (Exception exception)
        {
            // A layout that throws is logged, and the rest of the round goes on.
            EngineLog.Error(exception);
        }

        _rebuilding = null;
    }
}

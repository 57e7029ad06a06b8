/*
 * Reports which graphics of its object's canvas lie under the pointer. The canvas collects the
 * hits into a reused buffer, and each becomes a result with that canvas's sorting values. Two
 * raycasters are ranked through the canvases that sort them.
 */
using Quarnel.Engine.Input;
using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.UI;

/// <summary>
/// Lets the pointer hit the graphics of the canvas on its object. A canvas that sorts itself needs its own.
/// </summary>
public class GraphicRaycaster : Raycaster
{
    private readonly List<Graphic> _hits = [];

    public Canvas? Canvas => GetComponent<Canvas>();

    public Camera? EventCamera => Canvas?.EventCamera;

    public override float ViewDepth => EventCamera?.Depth ?? base.ViewDepth;

    public override Vector2 ScreenToWorld(Vector2 screenPoint) =>
        RectangleUtility.ScreenToWorld(screenPoint, EventCamera).ToVector2();

    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        if (Canvas is not { } canvas)
        {
            return;
        }

        canvas.Raycast(eventData.Position, _hits);
        foreach (var graphic in _hits)
        {
            // Index is read before the add: after three earlier results, this one gets 3.
            results.Add(new RaycastResult(graphic.SceneObject, this)
            {
                SortingLayer = canvas.SortingLayer,
                SortingOrder = canvas.SortingOrder,
                Depth = graphic.Depth,
                Index = results.Count,
            });
        }

        _hits.Clear();
    }

    internal override int CompareWithPeer(Raycaster other)
    {
        if (SortingCanvas(Canvas) is not { } own || SortingCanvas((other as GraphicRaycaster)?.Canvas) is not { } peer)
        {
            return base.CompareWithPeer(other);
        }

        // The operands are swapped, so the canvas that DrawOrder ranks later compares as smaller.
        return new DrawOrder(default, 0, peer).CompareTo(new DrawOrder(default, 0, own));
    }

    /// <summary>
    /// Each step starts at the parent, as a search from the canvas's own object would find it
    /// again.
    /// </summary>
    private static Canvas? SortingCanvas(Canvas? canvas) => canvas is { SortsItself: false }
        ? SortingCanvas(canvas.Transform.Parent!.SceneObject.GetComponentInParent<Canvas>())
        : canvas;
}

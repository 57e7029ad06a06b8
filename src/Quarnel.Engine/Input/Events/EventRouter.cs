/*
 * Takes one frame's events in order, passes pointer events to one tracker per pointer id, and
 * sends keys and text to the selected object. Event systems and raycasters add themselves to the
 * lists here while enabled. With no event system left, the remaining events are dropped and the
 * pointers are cancelled. Trackers call back into this class to find the topmost hit and to move
 * the selection.
 */
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Input;

/// <summary>
/// The working half of <see cref="EventSystem"/>: hands each frame's input to pointers and the selection.
/// </summary>
internal sealed class EventRouter
{
    private readonly List<PointerTracker> _pointers = [];
    private readonly List<RaycastResult> _hits = [];

    public List<EventSystem> Systems { get; } = [];

    public List<Raycaster> Raycasters { get; } = [];

    public EventSystem? Current => Systems.Count > 0 ? Systems[0] : null;

    public SceneObject? Selected { get; private set; }

    public void Dispatch(List<InputEvent> events)
    {
        if (Selected is { IsActiveInHierarchy: false })
        {
            Select(null);
        }

        foreach (var pointer in _pointers)
        {
            pointer.BeginFrame();
        }

        // Any handler may switch the event system off.
        for (var i = 0; i < events.Count && Current is not null; i++)
        {
            Handle(events[i]);
        }

        // Runs after the events, so that a move held back by a tracker is handled once, or dropped
        // if the event system went away.
        foreach (var pointer in _pointers)
        {
            if (Current is null)
            {
                pointer.Cancel();
            }
            else
            {
                pointer.EndFrame();
            }
        }
    }

    public void Select(SceneObject? target)
    {
        if (target == Selected)
        {
            return;
        }

        // The new selection is stored before any handler runs, because OnDeselect may select
        // again. If it picks C while B is being selected, the inner call tells C and the outer one
        // skips OnSelect for B.
        var previous = Selected;
        Selected = target;
        EventDelivery.Send(previous, static (IDeselectHandler handler) => handler.OnDeselect());
        if (Selected == target)
        {
            EventDelivery.Send(target, static (ISelectHandler handler) => handler.OnSelect());
        }
    }

    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        for (var i = 0; i < Raycasters.Count; i++)
        {
            // A raycaster that throws loses only the hits it had yet to add; the others are still
            // asked.
            try
            {
                Raycasters[i].Raycast(eventData, results);
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }
        }

        results.Sort(RaycastResult.CompareTopmostFirst);
    }

    public RaycastResult? FindTopmost(PointerEventData eventData)
    {
        RaycastAll(eventData, _hits);
        RaycastResult? topmost = _hits.Count > 0 ? _hits[0] : null;
        // The result is a copied struct, so it survives the clearing, which keeps the shared list
        // from holding on to scene objects.
        _hits.Clear();
        return topmost;
    }

    private void Handle(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                PointerWith(input.PointerId).Press(input.Position, input.Button);
                break;
            case InputKind.PointerMove:
                PointerWith(input.PointerId).Move(input.Position);
                break;
            case InputKind.PointerUp:
                PointerWith(input.PointerId).Release(input.Position, input.Button);
                break;
            case InputKind.PointerCancel:
                PointerWith(input.PointerId).Cancel();
                break;
            case InputKind.Wheel:
                PointerWith(input.PointerId).Turn(input.Position, input.Scroll);
                break;
            // Enter reaches submit handlers only; other keys fall through to the default case,
            // along with text and compositions.
            case InputKind.KeyDown when input.Key == Key.Enter:
                EventDelivery.Send(Selected, static (ISubmitHandler handler) => handler.OnSubmit());
                break;
            default:
                EventDelivery.Send(
                    Selected, input, static (IKeyboardHandler handler, InputEvent key) => handler.OnKeyboardInput(key));
                break;
        }
    }

    /// <summary>
    /// A tracker is made on the first event of an id and then kept, so a finger that returns still
    /// has its last press time and place for counting repeats.
    /// </summary>
    private PointerTracker PointerWith(int id)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Id == id)
            {
                return pointer;
            }
        }

        _pointers.Add(new PointerTracker(this, id));
        return _pointers[^1];
    }
}

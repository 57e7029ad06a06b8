/*
 * Turns one pointer's raw events into hover, press, click, drag and drop calls, all sharing one
 * event data instance. A frame starts with BeginFrame, then takes events, and closes with EndFrame
 * or Cancel. Presses, releases and wheel turns act at once, while moves only leave a position for
 * EndFrame. Each new position passes through GoTo, which raycasts, updates the hovered objects and
 * then drives the drag.
 */
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;
using static Quarnel.Engine.Input.EventDelivery;

namespace Quarnel.Engine.Input;

/// <summary>Follows the mouse or one finger through hovering, pressing, dragging and releasing.</summary>
internal sealed class PointerTracker(EventRouter router, int id)
{
    private const float RepeatedPressSeconds = 0.4f;

    // Things move under a resting mouse too, but that need not be noticed at once.
    private const int FramesBetweenIdleRaycasts = 6;

    private readonly PointerEventData _data = new() { PointerId = id };
    /// <summary>
    /// Objects that were told of the pointer's entry and not yet of its exit.
    /// </summary>
    private readonly List<SceneObject> _entered = [];
    private SceneObject? _clickTarget;
    private Vector2? _pendingPosition;
    /// <summary>
    /// False until the first position arrives and again after the pointer leaves, so that a finger
    /// landing elsewhere does not count as a movement.
    /// </summary>
    private bool _isPresent;
    private int _idleFrames;
    private float _pressTime = float.NegativeInfinity;

    public int Id => id;

    /// <summary>
    /// Without a current event system the comparison with null is false, so the pointer counts as
    /// still at its press point.
    /// </summary>
    private bool HasLeftPressPoint =>
        Vector2.Distance(_data.Position, _data.PressPosition) >= router.Current?.DragThreshold;

    public void BeginFrame() => _data.Delta = Vector2.Zero;

    /// <summary>A mouse reports many moves a frame. They are handled as one.</summary>
    public void Move(Vector2 position) => _pendingPosition = position;

    public void EndFrame()
    {
        if (_pendingPosition is { } position)
        {
            GoTo(position);
        }
        else if (_isPresent && ++_idleFrames >= FramesBetweenIdleRaycasts)
        {
            UpdateHit();
        }
    }

    public void Press(Vector2 position, PointerButton button)
    {
        if (_data.IsPressed)
        {
            // Only one button is followed at a time; a second one is ignored until the first is
            // released.
            if (button != _data.Button)
            {
                return;
            }

            // The release of the last press was lost.
            EndPress();
        }

        GoTo(position);
        // Must come before the press time and position are overwritten, since it compares with the
        // previous press. With a threshold of 10, a press 0.3 seconds later and 4 pixels away
        // raises the count to 2; one after 0.5 seconds resets it to 1.
        var isRepeat = Time.Unscaled - _pressTime < RepeatedPressSeconds && !HasLeftPressPoint;
        var hit = _data.Hit?.SceneObject;
        _pressTime = Time.Unscaled;
        _clickTarget = FindHandler<IPointerClickHandler>(hit);
        _data.PressCount = isRepeat ? _data.PressCount + 1 : 1;
        _data.Button = button;
        _data.Delta = Vector2.Zero;
        _data.PressPosition = position;
        _data.PressHit = _data.Hit;
        // An object that handles only the release can still take the press, if nothing from the
        // hit upwards handles the press itself.
        _data.PressTarget = FindHandler<IPointerDownHandler>(hit) ?? FindHandler<IPointerUpHandler>(hit);
        _data.DragTarget = FindHandler<IDragHandler>(hit);
        _data.IsPressed = true;
        _data.CanClick = true;
        _data.UsesDragThreshold = true;

        // A press on something without a keyboard handler clears the selection. This precedes
        // OnPointerDown, so that handler can still select another object.
        router.Select(FindHandler<IKeyboardHandler>(hit));
        Tell<IPointerDownHandler>(_data.PressTarget, static (handler, data) => handler.OnPointerDown(data));
        Tell<IPrepareDragHandler>(_data.DragTarget, static (handler, data) => handler.OnPrepareDrag(data));
    }

    public void Release(Vector2 position, PointerButton button)
    {
        if (!_data.IsPressed || button != _data.Button)
        {
            return;
        }

        // May itself begin a drag, if the release lies beyond the threshold, and so rule out the
        // click.
        GoTo(position);
        var hit = _data.Hit?.SceneObject;
        var isOverClickTarget = FindHandler<IPointerClickHandler>(hit) == _clickTarget;
        ReleasePressTarget();
        // Read after OnPointerUp, so that handler can still refuse the click.
        if (_data.CanClick && isOverClickTarget)
        {
            Tell<IPointerClickHandler>(_clickTarget, static (handler, data) => handler.OnPointerClick(data));
        }

        // The drop comes before EndPress, which clears the drag target that drop handlers read.
        if (_data.IsDragging)
        {
            Tell<IDropHandler>(FindHandler<IDropHandler>(hit), static (handler, data) => handler.OnDrop(data));
        }

        EndPress();
        if (id != InputEvent.Mouse)
        {
            Leave();
        }
    }

    public void Turn(Vector2 position, Vector2 notches)
    {
        GoTo(position);
        _data.Scroll = notches;
        var target = FindHandler<IWheelHandler>(_data.Hit?.SceneObject);
        Tell<IWheelHandler>(target, static (handler, data) => handler.OnWheel(data));
        _data.Scroll = Vector2.Zero;
    }

    public void Cancel()
    {
        _data.CanClick = false;
        EndPress();
        Leave();
    }

    private void GoTo(Vector2 position)
    {
        // The first position after an absence gives a zero step. Later steps add up in Delta,
        // because one frame can bring several events.
        var step = _isPresent ? position - _data.Position : Vector2.Zero;
        _pendingPosition = null;
        _isPresent = true;
        _data.Position = position;
        _data.Delta += step;
        UpdateHit();
        if (step != Vector2.Zero && _data.DragTarget is not null)
        {
            Drag();
        }
    }

    private void Drag()
    {
        if (!_data.IsDragging)
        {
            if (_data.UsesDragThreshold && !HasLeftPressPoint)
            {
                return;
            }

            _data.IsDragging = true;
            // Dragging a list by a button inside it costs the button its click, but an object that
            // is both clicked and dragged keeps it. With a threshold of 10, 6 pixels of travel do
            // nothing; at 12 the list gets OnBeginDrag, the button OnPointerUp, and the list
            // OnDrag.
            _data.CanClick &= _clickTarget == _data.DragTarget;
            Tell<IBeginDragHandler>(_data.DragTarget, static (handler, data) => handler.OnBeginDrag(data));
            if (_data.PressTarget != _data.DragTarget)
            {
                ReleasePressTarget();
            }
        }

        Tell<IDragHandler>(_data.DragTarget, static (handler, data) => handler.OnDrag(data));
    }

    private void ReleasePressTarget()
    {
        Tell<IPointerUpHandler>(_data.PressTarget, static (handler, data) => handler.OnPointerUp(data));
        // Cleared so that a later call, such as the one in EndPress, does not report the same
        // release twice.
        _data.PressTarget = null;
    }

    private void EndPress()
    {
        ReleasePressTarget();
        if (_data.IsDragging)
        {
            Tell<IEndDragHandler>(_data.DragTarget, static (handler, data) => handler.OnEndDrag(data));
        }

        // The state is reset only after OnEndDrag, whose handlers still see the drag target. With
        // no press under way this method sends nothing.
        _clickTarget = null;
        _data.DragTarget = null;
        _data.IsPressed = false;
        _data.IsDragging = false;
        _data.CanClick = false;
    }

    private void Leave()
    {
        _isPresent = false;
        _pendingPosition = null;
        _data.Hit = null;
        UpdateEntered();
    }

    private void UpdateHit()
    {
        // A button is hit at its full size, or a press near its edge would slip off as it squashes.
        var motion = _data.PressTarget?.GetComponent<Selectable>()?.Motion;
        motion?.Suspend();
        _data.Hit = router.FindTopmost(_data);
        motion?.Apply();
        _idleFrames = 0;
        UpdateEntered();
    }

    private void UpdateEntered()
    {
        var under = _data.Hit?.SceneObject.Transform;
        // Going backwards keeps RemoveAt from skipping entries and lets children exit before the
        // parents entered ahead of them. Moving from A to its sibling B in a panel exits A alone,
        // then enters B.
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            var entered = _entered[i];
            if (under is null || !under.IsWithin(entered.Transform))
            {
                _entered.RemoveAt(i);
                Tell<IPointerExitHandler>(entered, static (handler, data) => handler.OnPointerExit(data));
            }
        }

        Enter(under);
    }

    private void Enter(Transform? node)
    {
        if (node is null)
        {
            return;
        }

        // Parents are entered first, which gives the list its outer-to-inner order.
        Enter(node.Parent);
        if (!_entered.Contains(node.SceneObject))
        {
            _entered.Add(node.SceneObject);
            Tell<IPointerEnterHandler>(node.SceneObject, static (handler, data) => handler.OnPointerEnter(data));
        }
    }

    private void Tell<THandler>(SceneObject? target, Action<THandler, PointerEventData> call) =>
        Send(target, _data, call);
}

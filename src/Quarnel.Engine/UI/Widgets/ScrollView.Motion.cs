using Quarnel.Engine.Content;
using Quarnel.Engine.Input;

namespace Quarnel.Engine.UI;

// Distances are in the viewport's units, and rates are per second of unscaled time.
public partial class ScrollView : IPrepareDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float SpringRate = 16;
    private const float WheelRate = 16;
    private const float SpeedTrackingRate = 24;
    private const float RestSpeed = 6;

    // A press on content that is faster than this only stops it.
    private const float CatchSpeed = 400;

    private Vector2 _velocity;
    private Vector2 _wheelTravel;
    private PointerEventData? _drag;
    private Vector2 _grabPoint;
    private Vector2 _grabbedPosition = Vector2.Zero;
    private Vector2 _lastFramePosition;

    // Where this view last put the content. Any other position was set from outside.
    private Vector2 _ownPosition = Vector2.NaN;

    [Authored]
    public ScrollMovement Movement { get; set; }

    /// <summary>Whether the content coasts after a drag.</summary>
    [Authored]
    public bool Inertia { get; set; } = true;

    /// <summary>How fast coasting dies away: a flick travels its speed divided by this.</summary>
    [Authored]
    public float Friction { get; set; } = 2.4f;

    /// <summary>The distance of one notch of the wheel.</summary>
    [Authored]
    public float WheelStep { get; set; } = 140;

    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool IsDragging => _drag is not null;

    public void StopMovement()
    {
        _velocity = Vector2.Zero;
        _wheelTravel = Vector2.Zero;
    }

    public virtual void OnPrepareDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && !IsDragging)
        {
            eventData.CanClick &= _velocity.Length() < CatchSpeed;
            StopMovement();
        }
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !Content.IsAlive())
        {
            return;
        }

        // The newest finger takes over.
        _drag = eventData;
        _grabPoint = eventData.PositionIn(View);
        _lastFramePosition = Content.AnchoredPosition;
        _wheelTravel = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var (min, max) = RangeOn(axis);
            var within = Math.Clamp(_lastFramePosition[axis], min, max);
            _grabbedPosition[axis] = within + PullFor(_lastFramePosition[axis] - within, axis);
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData != _drag || !IsActiveAndEnabled)
        {
            return;
        }

        var wanted = _grabbedPosition + eventData.PositionIn(View) - _grabPoint;
        for (var axis = 0; axis < 2; axis++)
        {
            if (Scrolls(axis))
            {
                var (min, max) = RangeOn(axis);
                var within = Math.Clamp(wanted[axis], min, max);
                MoveContent(axis, within + StretchFor(wanted[axis] - within, axis));
            }
        }
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData == _drag)
        {
            _drag = null;
        }
    }

    public virtual void OnWheel(PointerEventData eventData)
    {
        // Most mice have one wheel, so it also serves a view that only moves sideways.
        var notches = Vertical ? -eventData.Scroll : new Vector2(eventData.Scroll.Y - eventData.Scroll.X, 0);
        if (!IsDragging)
        {
            _velocity = Vector2.Zero;
            _wheelTravel += notches * WheelStep;
        }
    }

    // The drag is kept, so a view that is switched off for a part of a gesture goes on with it afterwards.
    protected override void OnDisable() => StopMovement();

    private bool Scrolls(int axis) => axis == 0 ? Horizontal : Vertical;

    private void MoveContent(int axis, float position)
    {
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, position);
        _ownPosition[axis] = position;
    }

    /// <summary>How far past an end a pull takes the content: ever less, and never a whole view.</summary>
    private float StretchFor(float pull, int axis) =>
        Movement == ScrollMovement.Elastic ? pull / (2 + (MathF.Abs(pull) * 2 / MathF.Max(1, View.Size[axis]))) : 0;

    /// <summary>The inverse of <see cref="StretchFor"/>, for content that is caught while it springs back.</summary>
    private float PullFor(float stretch, int axis) =>
        2 * stretch / MathF.Max(0.1f, 1 - (MathF.Abs(stretch) * 2 / MathF.Max(1, View.Size[axis])));

    private void Advance(float seconds)
    {
        // The end of a drag passes a disabled view by.
        if (_drag is { IsDragging: false })
        {
            _drag = null;
        }

        if (!IsDragging)
        {
            Coast(0, seconds);
            Coast(1, seconds);
        }
        else if (seconds > 0)
        {
            var speed = Inertia ? (Content.AnchoredPosition - _lastFramePosition) / seconds : Vector2.Zero;
            _velocity = Vector2.Lerp(speed, _velocity, MathF.Exp(-SpeedTrackingRate * seconds));
        }

        _lastFramePosition = Content.AnchoredPosition;
    }

    private void Coast(int axis, float seconds)
    {
        var (min, max) = RangeOn(axis);
        var position = Content.AnchoredPosition[axis];
        var within = Math.Clamp(position, min, max);
        if (!Scrolls(axis))
        {
            // Content that fits may be placed freely across the view.
            _velocity[axis] = 0;
            _wheelTravel[axis] = 0;
            MoveContent(axis, max > min ? within : position);
            return;
        }

        var overshoot = MathF.Abs(position - within);
        var springs = Movement == ScrollMovement.Elastic && position == _ownPosition[axis];
        if (springs && overshoot > 0.1f && overshoot < View.Size[axis])
        {
            MoveContent(axis, within + SpringBack(axis, position - within, seconds));
            return;
        }

        var next = within + Glide(axis, seconds);
        if (next < min || next > max)
        {
            _wheelTravel[axis] = 0;
            if (Movement == ScrollMovement.Clamped || _velocity[axis] == 0)
            {
                _velocity[axis] = 0;
                next = Math.Clamp(next, min, max);
            }
        }

        MoveContent(axis, next);
    }

    /// <summary>Steps a critically damped spring, and gives the distance from the end that is left.</summary>
    private float SpringBack(int axis, float offset, float seconds)
    {
        var decay = MathF.Exp(-SpringRate * seconds);
        var drift = (_velocity[axis] + (SpringRate * offset)) * seconds;
        var next = (offset + drift) * decay;
        var hasArrived = MathF.Abs(next) <= 0.1f;
        _velocity[axis] = hasArrived ? 0 : (_velocity[axis] - (SpringRate * drift)) * decay;
        return hasArrived ? 0 : next;
    }

    /// <summary>The distance that inertia and the wheel cover in this frame.</summary>
    private float Glide(int axis, float seconds)
    {
        var speed = Inertia ? _velocity[axis] * MathF.Exp(-Friction * seconds) : 0;
        _velocity[axis] = MathF.Abs(speed) < RestSpeed ? 0 : speed;

        var travel = _wheelTravel[axis];
        _wheelTravel[axis] = MathF.Abs(travel) < 0.5f ? 0 : travel * MathF.Exp(-WheelRate * seconds);
        return (_velocity[axis] * seconds) + travel - _wheelTravel[axis];
    }
}

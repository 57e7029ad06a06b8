/*
 * Turns presses and drags along a track into a number between MinValue and MaxValue, and draws
 * that number by anchoring Fill and Handle. Input handlers go through Value, which stores the
 * number and raises OnValueChanged when it differs. OnAfterFrame draws it separately by moving the
 * shown place toward NormalizedValue, so the picture may trail the value for some frames.
 * OnPointerDown resets the state that OnDrag and OnPointerClick read, so a press has to come
 * before them.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>Picks a number from a range. With just two whole values it is a switch, which a click flips.</summary>
public class Slider : Selectable, IDragHandler, IPointerClickHandler
{
    private const float GlideRate = 24;

    public readonly Signal<float> OnValueChanged = new();

    private float _value;
    private float _shownPlace;
    /// <summary>
    /// How far the pointer stood from the value when it took hold of the handle, as a share of the
    /// track.
    /// </summary>
    private float _grabOffset;
    private bool _hasDragChangedValue;

    /// <summary>Stretches from the start of its parent to the value.</summary>
    [Authored]
    public Transform? Fill { get; set; }

    /// <summary>Travels the length of its parent.</summary>
    [Authored]
    public Transform? Handle { get; set; }

    [Authored]
    public TrackDirection Direction { get; set; }

    [Authored]
    public float MinValue { get; set; }

    [Authored]
    public float MaxValue { get; set; } = 1;

    [Authored]
    public bool WholeNumbers { get; set; }

    [Authored]
    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetWithoutNotify(value);
            // The stored number is compared, not the given one, so a value that is clamped or
            // rounded back to the old number raises nothing.
            if (_value != previous && IsInScene)
            {
                OnValueChanged.Raise(_value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, _value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    protected override Transform? MovingPart => Handle;

    private bool IsSwitch => WholeNumbers && MaxValue - MinValue == 1;

    public void SetWithoutNotify(float value)
    {
        // A template may give the value before the range.
        var allowed = MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
        // Outside a scene the raw value is kept, and OnEnable sends it through here again once the
        // range is known. Halves round to even: 2.5 becomes 2, 3.5 becomes 4.
        _value = IsInScene ? allowed : value;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        _hasDragChangedValue = false;
        _grabOffset = 0;
        if (IsSwitch || !Accepts(eventData))
        {
            return;
        }

        eventData.UsesDragThreshold = false;
        if (Handle is not null && Handle.Rect.Contains(eventData.PositionIn(Handle)))
        {
            // Keeps the handle from jumping to the pointer. Grabbed at 0.53 with the value at 0.5,
            // the offset is 0.03, and a drag to 0.73 gives 0.7.
            _grabOffset = PlaceOf(eventData) - NormalizedValue;
        }
        else
        {
            NormalizedValue = PlaceOf(eventData);
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            var previous = _value;
            NormalizedValue = PlaceOf(eventData) - _grabOffset;
            // Stays set until the next press, so that the click ending a drag does not flip back a
            // switch that the drag has just moved.
            _hasDragChangedValue |= _value != previous;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsSwitch && !_hasDragChangedValue && Accepts(eventData))
        {
            Value = _value == MinValue ? MaxValue : MinValue;
        }
    }

    protected override void OnEnable()
    {
        SetWithoutNotify(_value);
        Show(NormalizedValue);
    }

    protected override void OnAfterFrame()
    {
        // Only the user's changes glide: a value that code sets as a screen opens is simply there.
        var goal = NormalizedValue;
        var glides = Motion is not null && MathF.Abs(goal - _shownPlace) > 0.002f;
        // The share of the gap that remains depends on elapsed time, not on the number of frames:
        // after 1/60 s it is exp(-0.4), about 0.67. The approach alone would not arrive, so a gap
        // of 0.002 or less is closed at once.
        Show(glides ? float.Lerp(goal, _shownPlace, MathF.Exp(-GlideRate * Time.UnscaledDelta)) : goal);
    }

    private float PlaceOf(PointerEventData eventData) =>
        Direction.PlaceOf(eventData, (Handle ?? Fill)?.Parent ?? Transform);

    private void Show(float place)
    {
        _shownPlace = place;
        Direction.Anchor(Fill, 0, place);
        Direction.Anchor(Handle, place, place);
    }
}

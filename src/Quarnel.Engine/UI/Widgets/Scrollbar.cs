using Quarnel.Engine.Content;
using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// Shows and sets the position of a <see cref="ScrollView"/>. A press beside the handle brings it there.
/// </summary>
public class Scrollbar : Selectable, IDragHandler
{
    public readonly Signal<float> OnValueChanged = new();

    private float _value;

    // Where the pointer holds the handle, as a place on the track measured from the handle's start.
    private float _grabOffset;

    /// <summary>Stretches over a part of its parent.</summary>
    [Authored]
    public Transform? Handle { get; set; }

    [Authored]
    public TrackDirection Direction { get; set; }

    /// <summary>The handle's share of the track. It never gets too small to take hold of.</summary>
    [Authored]
    public float Size
    {
        get;
        set => field = Math.Clamp(value, 0.08f, 1);
    } = 0.2f;

    /// <summary>From 0 to 1.</summary>
    [Authored]
    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetWithoutNotify(value);
            if (_value != previous && IsInScene)
            {
                OnValueChanged.Raise(_value);
            }
        }
    }

    protected override Transform? MovingPart => null;

    private float HandleStart => _value * (1 - Size);

    public void SetWithoutNotify(float value)
    {
        _value = Maths.Clamp01(value);
        if (IsActiveAndEnabled)
        {
            Show();
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        eventData.UsesDragThreshold = false;
        _grabOffset = PlaceOf(eventData) - HandleStart;
        if (_grabOffset < 0 || _grabOffset > Size)
        {
            _grabOffset = Size / 2;
            OnDrag(eventData);
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (Accepts(eventData) && Size < 1)
        {
            Value = (PlaceOf(eventData) - _grabOffset) / (1 - Size);
        }
    }

    protected override void OnStart() => Show();

    private float PlaceOf(PointerEventData eventData) => Direction.PlaceOf(eventData, Handle?.Parent ?? Transform);

    private void Show() => Direction.Anchor(Handle, HandleStart, HandleStart + Size);
}

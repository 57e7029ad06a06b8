using Quarnel.Engine.Content;
using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// The base of everything that is pressed. It swells a little under the mouse and squashes under a press.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    // In design pixels. A wide row gives way no more than a large button, and a backdrop not at all.
    private const float LargestShrink = 30;
    private const float BackdropSide = 500;
    private const float HoverShare = 0.4f;

    private int? _pressingPointer;
    private bool _isPointerInside;
    private bool _isHovered;

    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateMotion();
        }
    } = true;

    /// <summary>The share of its size that the object loses under a press. 0 keeps it still.</summary>
    [Authored]
    public float Squash { get; set; } = 0.1f;

    /// <summary>What squashes, about its pivot, if not the widget's usual part.</summary>
    [Authored]
    public Transform? SquashTarget { get; set; }

    /// <summary>
    /// Whether the widget answers now: it is enabled and interactable, and no canvas group forbids it.
    /// </summary>
    public bool IsInteractable => IsActiveAndEnabled && Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsPressed => _pressingPointer is not null;

    internal PressMotion? Motion { get; private set; }

    /// <summary>The part that squashes unless the template names another; null for none.</summary>
    protected virtual Transform? MovingPart => Transform;

    /// <summary>False while a template is read or copied, when setting a value must not raise signals.</summary>
    protected bool IsInScene => !Transform.Root.SceneObject.IsPrototype;

    /// <summary>Gives this object the keyboard.</summary>
    public void Select() => EventSystem.Current?.Select(SceneObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            _pressingPointer = eventData.PointerId;
            _isPointerInside = true;
            UpdateMotion();
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (_pressingPointer == eventData.PointerId)
        {
            _pressingPointer = null;
            _isHovered &= !eventData.IsDragging;
            UpdateMotion();
        }
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _isPointerInside = true;
        _isHovered = eventData.PointerId == InputEvent.Mouse && !eventData.IsDragging;
        UpdateMotion();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _isPointerInside = false;
        _isHovered = false;
        UpdateMotion();
    }

    /// <summary>Whether an event is of the primary button and the widget may answer it.</summary>
    protected bool Accepts(PointerEventData eventData) => eventData.Button == PointerButton.Left && IsInteractable;

    protected override void OnDisable()
    {
        _pressingPointer = null;
        _isPointerInside = false;
        _isHovered = false;
        UpdateMotion();
    }

    private void UpdateMotion()
    {
        var isSquashed = IsPressed && _isPointerInside;
        if (!(isSquashed || _isHovered) || !IsInteractable || (SquashTarget ?? MovingPart) is not { } part)
        {
            Motion?.MoveTo(1);
            return;
        }

        var (width, height) = (part.Rect.Width, part.Rect.Height);
        var amount = MathF.Min(Squash, LargestShrink / MathF.Max(1, MathF.Max(width, height)));
        if (amount > 0 && MathF.Min(width, height) < BackdropSide)
        {
            Motion = part.SceneObject.GetOrAddComponent<PressMotion>();
            Motion.MoveTo(isSquashed ? 1 - amount : 1 + (amount * HoverShare));
        }
    }
}

namespace Quarnel.App.UI.Widgets.Dormant;

/// <summary>Hands its object's pointer events to callbacks.</summary>
public sealed class UGUIEvent : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler,
    IPointerDownHandler, IPointerEnterHandler, IPointerUpHandler
{
    public Action<PointerEventData, UGUIEvent>? onBeginDrag { get; set; }

    public Action<PointerEventData, UGUIEvent>? onDrag { get; set; }

    public Action<PointerEventData, UGUIEvent>? onEndDrag { get; set; }

    public Action<PointerEventData, UGUIEvent>? onPointerClick { get; set; }

    public Action<PointerEventData, UGUIEvent>? onPointerDown { get; set; }

    public Action<PointerEventData, UGUIEvent>? onPointerEnter { get; set; }

    public Action<PointerEventData, UGUIEvent>? onPointerUp { get; set; }

    public void OnBeginDrag(PointerEventData eventData) => onBeginDrag?.Invoke(eventData, this);

    public void OnDrag(PointerEventData eventData) => onDrag?.Invoke(eventData, this);

    public void OnEndDrag(PointerEventData eventData) => onEndDrag?.Invoke(eventData, this);

    public void OnPointerClick(PointerEventData eventData) => onPointerClick?.Invoke(eventData, this);

    public void OnPointerDown(PointerEventData eventData) => onPointerDown?.Invoke(eventData, this);

    public void OnPointerEnter(PointerEventData eventData) => onPointerEnter?.Invoke(eventData, this);

    public void OnPointerUp(PointerEventData eventData) => onPointerUp?.Invoke(eventData, this);
}

using Quarnel.App.UI.Listeners;

namespace UIEventTriggerBase;

/// <summary>A component that passes its element's pointer events on to the handlers attached to it.</summary>
public interface IUIEventTrigger
    : IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    PointerHandlers Handlers { get; }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Handlers.OnClick?.Invoke(eventData);

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData) => Handlers.OnEnter?.Invoke(eventData);

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData) => Handlers.OnExit?.Invoke(eventData);

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => Handlers.OnDown?.Invoke(eventData);

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => Handlers.OnUp?.Invoke(eventData);
}

/*
 * Routes the five pointer callbacks to handler properties through default interface methods, so an
 * implementing component has only to declare the properties. UIEventListener fills them, and an
 * event whose property is null is ignored.
 */
using Quarnel.App.UI.Listeners;

namespace UIEventTriggerBase;

/// <summary>A component that passes its element's pointer events on to the handlers attached to it.</summary>
public interface IUIEventTrigger
    : IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    UIVoidPointerEvent? OnClick { get; set; }

    UIVoidPointerEvent? OnEnter { get; set; }

    UIVoidPointerEvent? OnExit { get; set; }

    UIVoidPointerEvent? OnDown { get; set; }

    UIVoidPointerEvent? OnUp { get; set; }

    /// <summary>
    /// These bodies are reached through the handler interfaces and are not members of the
    /// implementing class. A class that implements the same handler method itself replaces the
    /// forwarding.
    /// </summary>
    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => OnClick?.Invoke(eventData);

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData) => OnEnter?.Invoke(eventData);

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData) => OnExit?.Invoke(eventData);

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => OnDown?.Invoke(eventData);

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => OnUp?.Invoke(eventData);
}

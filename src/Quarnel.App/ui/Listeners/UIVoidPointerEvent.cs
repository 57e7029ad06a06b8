namespace Quarnel.App.UI.Listeners;

/// <summary>A handler that <see cref="UIEventListener"/> attaches to an element.</summary>
public delegate void UIVoidPointerEvent(PointerEventData eventData);

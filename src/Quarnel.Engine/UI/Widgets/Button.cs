/*
 * Raises one signal for both a left click and a submit, provided the widget is interactable at
 * that moment.
 */
using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>Raises a signal when it is clicked.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public readonly Signal OnClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            OnClick.Raise();
        }
    }

    public virtual void OnSubmit()
    {
        // No pointer event comes with a submit, so there is no mouse button to test.
        if (IsInteractable)
        {
            OnClick.Raise();
        }
    }
}

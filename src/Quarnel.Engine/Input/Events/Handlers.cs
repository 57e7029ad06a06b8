namespace Quarnel.Engine.Input;

// A pointer event goes to the nearest object, from the one that was hit upwards, that has an enabled component with
// the event's interface. Every such component on that object is called.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>
/// Ends every press, wherever the pointer is by then: on release, on cancel, or when a drag takes over.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>A press and a release on the same object, without another object's drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>Reaches the object under the pointer and every object above it in the tree.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}

/// <summary>Tells an object with an <see cref="IDragHandler"/> of a press that may become its drag.</summary>
public interface IPrepareDragHandler
{
    void OnPrepareDrag(PointerEventData eventData);
}

/// <summary>Called only on an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

/// <summary>Called only on an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

/// <summary>
/// A drag was released over this object. <see cref="PointerEventData.DragTarget"/> is what was dragged.
/// </summary>
public interface IDropHandler
{
    void OnDrop(PointerEventData eventData);
}

public interface IWheelHandler
{
    void OnWheel(PointerEventData eventData);
}

// The events below go to the selected object alone.

public interface ISelectHandler
{
    void OnSelect();
}

public interface IDeselectHandler
{
    void OnDeselect();
}

/// <summary>The Enter key.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>Keys, text and compositions. A press on an object with this handler selects it.</summary>
public interface IKeyboardHandler
{
    void OnKeyboardInput(InputEvent input);
}

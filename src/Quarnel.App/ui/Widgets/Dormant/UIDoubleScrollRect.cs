namespace Quarnel.App.UI.Widgets.Dormant;

/// <summary>Shares a drag between two nested scroll views: each step goes to the one whose way it points.</summary>
public sealed class UIDoubleScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public ScrollView hScroll = null!;
    public ScrollView vScroll = null!;

    public void OnBeginDrag(PointerEventData eventData)
    {
        hScroll.OnBeginDrag(eventData);
        vScroll.OnBeginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var isSideways = DragStep.IsSideways(eventData.Delta);
        hScroll.Enabled = isSideways;
        vScroll.Enabled = !isSideways;
        hScroll.OnDrag(eventData);
        vScroll.OnDrag(eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        hScroll.OnEndDrag(eventData);
        vScroll.OnEndDrag(eventData);
        hScroll.Enabled = true;
        vScroll.Enabled = true;
    }
}

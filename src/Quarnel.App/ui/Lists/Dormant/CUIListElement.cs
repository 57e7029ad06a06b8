/*
 * Ties a reusable row to its CUIList, so that a click on the row can hand its index back to the
 * list's SelectElement.
 */
namespace UGUI;

/// <summary>An item of a <see cref="CUIList"/>.</summary>
public class CUIListElement : VirtualListItem
{
    public enPivotType m_pivotType = enPivotType.LeftTop;

    protected override bool IsPivotCentred => m_pivotType == enPivotType.Centre;

    public void Enable(CUIList list, int index, string name, stRect rect, bool selected)
    {
        // Comes before Enable, which passes m_belongedListScript on to the components below.
        SetBelongedList(list, index);
        Enable(index, name, rect, selected);
    }

    public override void OnSelected(PointerEventData eventData) =>
        (m_belongedListScript as CUIList)?.SelectElement(m_index, true);

    public void CustomGameToFalse() => SceneObject.SetActive(false);
}

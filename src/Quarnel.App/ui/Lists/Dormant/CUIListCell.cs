namespace UGUI;

/// <summary>An item of a <see cref="CUIListView"/>.</summary>
public class CUIListCell : VirtualListItem
{
    public enPivotType m_pivotType = enPivotType.LeftTop;

    public enum enPivotType
    {
        Centre,
        LeftTop,
    }

    /// <summary>Only the cell knows its list view: the inherited member is for a <see cref="CUIList"/>.</summary>
    public new CUIListView? m_belongedListScript { get; private set; }

    protected override bool IsPivotCentred => m_pivotType == enPivotType.Centre;

    public void Enable(CUIListView list, int index, string name, stRect rect, bool selected)
    {
        m_belongedListScript = list;
        Enable(index, name, rect, selected);
    }

    public override void OnSelected(PointerEventData eventData) => m_belongedListScript?.SelectElement(m_index, true);
}

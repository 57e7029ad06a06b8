namespace Quarnel.App.UI.Tables;

/// <summary>A cell object of a <see cref="CUITableView"/>, and the item that it shows.</summary>
public class CTableCell(int index, Transform trans)
{
    private static readonly Vector2 ParkingPlace = new(10000);

    public int index { get; set; } = index;

    public Transform trans { get; } = trans;

    /// <summary>Makes a cell of an active copy of a template, under its table.</summary>
    public static CTableCell Copy(SceneObject template, CUITableView table, int index)
    {
        var copy = template.Instantiate(table.Transform);
        copy.SetActive(true);
        return new CTableCell(index, copy.Transform);
    }

    /// <summary>Nothing is needed: placing a parked cell brings it back.</summary>
    public void Active() { }

    /// <summary>Parks the cell out of sight. It stays active.</summary>
    public void Deactive() => trans.AnchoredPosition = ParkingPlace;
}

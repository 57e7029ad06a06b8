/*
 * Hides the template cell, subscribes its handler and then sets the item count, so that the
 * handler is in place for any cell the table requests.
 */
using System.Globalization;
using Quarnel.App.UI.Tables;

namespace Quarnel.App.Devtools.LegacyUI;

/// <summary>A sample that fills a table view with numbered cells.</summary>
public sealed class TableViewDemo : Component
{
    public CUITableView table = null!;
    public int count;
    public SceneObject itemPfb = null!;

    public void OnInitItem(ref CTableCell? cell, int index, int cellNum)
    {
        // Copies the template only when no cell is passed in; a cell that is passed in gets its
        // name and text rewritten for the new index.
        cell ??= CTableCell.Copy(itemPfb, table, index);
        var number = index.ToString(CultureInfo.InvariantCulture);
        cell.trans.Name = "Item_" + number;
        cell.trans.SceneObject.Require<Label>("Text").Text = number;
    }

    protected override void OnStart()
    {
        itemPfb.SetActive(false);
        table.onInitItem += OnInitItem;
        table.SetItemCount(count);
    }
}

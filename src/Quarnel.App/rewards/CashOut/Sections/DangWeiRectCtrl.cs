/*
 * Lays out one cell per tier of the held reply in rows of three, and owns the single conditions
 * panel that they share. Init builds the rows and, after a short delay, selects the first visible
 * tier. A cell answers a selection by calling DangweiItemSelect, which moves the mark, places the
 * panel under the cell's row and resizes the grid. Countdown values and refreshes are passed on to
 * the cells, which decide for themselves what to show.
 */
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.CashOut.Sections;

/// <summary>The grid of tiers. The selected tier's conditions unfold below its row.</summary>
public sealed class DangWeiRectCtrl : Component
{
    public const int Columns = 3;

    private const float Width = 750;
    private const int RowHeight = 200;
    private const int Margins = 40;
    private const int DetailHeight = 120;
    private const int DetailHeightWithLevel = 190;
    private const int SelectDelayMilliseconds = 100;
    private const float RevealSeconds = 0.25f;
    private const float RevealMargin = 16;

    /// <summary>
    /// A cell's place here equals its tier's place in the reply's bracketList, and selection by
    /// index relies on that.
    /// </summary>
    private readonly List<DangweiItemCtrl> dangweiItemCtrlList = [];
    private readonly List<Transform> dangweiRowParentList = [];
    private Transform dangWeiPoint = null!;
    private ItemDetailCtrl itemDetailCtrl = null!;

    public int selectedIndex { get; private set; }

    private SceneObject Item => SceneObject.Require("Item");

    private SceneObject RowParent => SceneObject.Require("RowParent");

    private SceneObject itemDetail => itemDetailCtrl.SceneObject;

    /// <param name="tixianDangweiNum">The number of tiers in the held reply.</param>
    public void Init(int tixianDangweiNum)
    {
        dangWeiPoint = SceneObject.Require("dangWeiPoint").Transform;
        itemDetailCtrl = SceneObject.Require<ItemDetailCtrl>("ItemDetail");
        Item.SetActive(false);

        for (var index = 0; index < tixianDangweiNum; index++)
        {
            // Starts a row at 0, 3, 6 and so on; seven tiers make three rows, the last with one
            // cell.
            if (index % Columns == 0)
            {
                var row = RowParent.Instantiate(dangWeiPoint);
                row.SetActive(true);
                dangweiRowParentList.Add(row.Transform);
            }

            var cell = Item.Instantiate(dangweiRowParentList[^1]).RequireComponent<DangweiItemCtrl>();
            cell.SceneObject.SetActive(true);
            dangweiItemCtrlList.Add(cell);
            cell.Init(index, this);
        }

        Resize(detailHeight: 0);
        OneShotTimer.Start(this, SelectDelayMilliseconds, nexDangweiAuto);
    }

    /// <summary>Selects the first visible tier, as a tap would.</summary>
    public void nexDangweiAuto() => dangweiItemCtrlList.Find(cell => cell.SceneObject.IsActive)?.ItemBtnOn();

    /// <summary>
    /// The panel is hidden first, so a tier without conditions leaves the grid at its closed
    /// height.
    /// </summary>
    public void DangweiItemSelect(int index, bool showDetail)
    {
        selectedIndex = index;
        dangweiItemCtrlList.ForEach(cell => cell.SelectShow(index));
        itemDetail.SetActive(false);
        if (!showDetail)
        {
            Resize(detailHeight: 0);
            return;
        }

        // A tier with level 0 has no level line in the panel and needs less height.
        var height = dangweiItemCtrlList[index].bracket.level != 0 ? DetailHeightWithLevel : DetailHeight;
        itemDetail.Transform.SetParent(dangWeiPoint);
        // The rows are laid out under the same parent, so the panel goes right after the tier's
        // own: index 4 lies in row 1, which gives 4 / 3 + 1 = 2, behind rows 0 and 1.
        itemDetail.Transform.SiblingIndex = (index / Columns) + 1;
        itemDetail.SetActive(true);
        itemDetailCtrl.ItemSelect(index, height);
        Resize(height);
    }

    /// <summary>Scrolls as far as it takes to show conditions that have unfolded below the edge of the view.</summary>
    public void RevealDetail()
    {
        // Nothing to reveal for a tier without conditions, or outside a scroll view.
        if (!itemDetail.IsActive || SceneObject.GetComponentInParent<ScrollView>() is not { } view)
        {
            return;
        }

        // The panel has just moved and grown, and its bounds are right only after the layout has
        // caught up.
        Layout.Flush();
        var viewport = view.Viewport ?? view.Transform;
        var detail = RectangleUtility.RelativeBounds(viewport, itemDetailCtrl.Transform);
        // Compares the lower edges, with a margin. For a view that ends at -500 and a panel that
        // ends at -560, this is -500 + 16 + 560 = 76, so the content moves up by 76 and 16 stay
        // free below. Zero or less means the panel already fits.
        var cutOff = viewport.Rect.Y + RevealMargin - detail.Y;
        if (cutOff > 0)
        {
            var target = view.Content.AnchoredPosition + new Vector2(0, cutOff);
            view.Content.TweenAnchoredPosition(target, RevealSeconds).WithEase(Ease.OutCubic).Unscaled();
        }
    }

    /// <summary>Shows the counts of the held reply again.</summary>
    public void RefreshItem() => dangweiItemCtrlList.ForEach(cell => cell.Show());

    public void ItemsCountDown(int seconds)
    {
        foreach (var cell in dangweiItemCtrlList)
        {
            cell.CountDown(seconds);
        }
    }

    /// <summary>Destroys the grid, and with it the selection.</summary>
    public void Clean()
    {
        // The withdraw button reads this, and must not act on a tier whose cell is gone.
        CashOutData.Instance.selectedBracket = null;
        dangweiItemCtrlList.ForEach(cell => cell.Clean());
        dangweiItemCtrlList.Clear();
        itemDetailCtrl.Clean();
        SceneObject.Destroy();
    }

    /// <summary>
    /// Seven tiers take 3 * 200 + 40 = 640 when closed, and 830 with a panel of 190.
    /// </summary>
    private void Resize(int detailHeight) =>
        Transform.SizeDelta = new Vector2(Width, (dangweiRowParentList.Count * RowHeight) + detailHeight + Margins);
}

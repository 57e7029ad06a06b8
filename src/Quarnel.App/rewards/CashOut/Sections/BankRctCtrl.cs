using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.CashOut.Sections;

/// <summary>The payment methods, three to a line, and the bubble that edits the selected one's account.</summary>
public sealed class BankRctCtrl : Component
{
    private const int Columns = 3;
    private const float Width = 750;
    private const float ColumnPitch = 236;
    private const float PlainHeight = 150;
    private const float HeightWithBubble = 259;

    /// <summary>What each further line of methods adds: a cell, and room for the bubble of the line above.</summary>
    private const float LinePitch = 232;
    private const int SelectDelayMilliseconds = 150;

    public Transform? pointRect;

    private readonly List<BankItemCtrl> bankItemCtrlList = [];
    private SceneObject EditParte = null!;
    private Transform sanjiao = null!;
    private EditInfoCtrl editInfoCtrl = null!;

    public int selectedIndex { get; private set; }

    private SceneObject bankItem => SceneObject.Require("bankItem");

    private Transform AllBankRoot => SceneObject.Require("AllBankRoot").Transform;

    public void Init(int itemCount)
    {
        EditParte = SceneObject.Require("EditRoot/EditParte");
        sanjiao = EditParte.Require("Bg/sanjiao").Transform;
        editInfoCtrl = EditParte.RequireComponent<EditInfoCtrl>();
        EditParte.SetActive(false);
        bankItem.SetActive(false);

        for (var index = 0; index < itemCount; index++)
        {
            var cell = bankItem.Instantiate(AllBankRoot).RequireComponent<BankItemCtrl>();
            cell.SceneObject.SetActive(true);
            bankItemCtrlList.Add(cell);
            cell.Init(index, this);
        }

        // Sized for the coming selection already, so that the tiers below do not jump when it is made.
        var first = bankItemCtrlList.Find(cell => cell.paytype != null);
        Resize(withBubble: first?.account.isShowEdit ?? false);
        OneShotTimer.Start(this, SelectDelayMilliseconds, () => first?.ItemBtnOn());
    }

    /// <param name="index">The method to select.</param>
    /// <param name="itemHight">The y of its cell's anchored position.</param>
    public void BankItemOn(int index, float itemHight)
    {
        bankItemCtrlList.ForEach(cell => cell.ItemSecelShow(index));
        var isEditable = bankItemCtrlList[index].account.isShowEdit;
        EditParte.SetActive(false);
        Resize(isEditable);
        if (isEditable)
        {
            ShowBankTip(index, itemHight);
        }

        selectedIndex = index;
    }

    public void ShowBankTip(int index, float hight)
    {
        EditParte.SetActive(true);
        EditParte.Transform.AnchoredPosition = new Vector2(256, hight);
        sanjiao.AnchoredPosition = new Vector2(((index % Columns) - 1) * ColumnPitch, 53);
    }

    /// <summary>A withdrawal locks the player to its method and account.</summary>
    public void HideOtherBankType(PayType type)
    {
        foreach (var cell in bankItemCtrlList)
        {
            cell.account.isShowEdit = false;
            cell.SceneObject.SetActive(cell.paytype == type);
        }

        EditParte.SetActive(false);
        Resize(withBubble: false);
        bankItemCtrlList.Find(cell => cell.paytype == type)?.ItemBtnOn();
    }

    public void Clean()
    {
        bankItemCtrlList.ForEach(cell => cell.Clean());
        bankItemCtrlList.Clear();
        editInfoCtrl.Clean();
        SceneObject.Destroy();
    }

    private void Resize(bool withBubble)
    {
        var furtherLines = Math.Max(0, bankItemCtrlList.Count(cell => cell.SceneObject.IsActive) - 1) / Columns;
        var height = (withBubble ? HeightWithBubble : PlainHeight) + (furtherLines * LinePitch);
        Transform.SizeDelta = new Vector2(Width, height);
    }
}

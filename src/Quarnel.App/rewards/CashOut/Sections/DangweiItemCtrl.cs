/*
 * Presents one Bracket of the held reply in one of three looks: new-user, used up or available.
 * Show draws the look, while the remaining-time text of a used-up tier comes from CountDown, which
 * the form's countdown reaches through the grid. A selection stores the tier in CashOutData for
 * the withdraw button and then has the grid update marks and conditions.
 */
using System.Globalization;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;
using Quarnel.App.UI.Listeners;

namespace Quarnel.App.Rewards.CashOut.Sections;

/// <summary>One tier: its amount, and the withdrawals left today or the time until there are more.</summary>
public sealed class DangweiItemCtrl : Component
{
    private int index;
    private DangWeiRectCtrl dangWeiRectCtrl = null!;
    private Image bgImg = null!;
    private Label moneyText = null!;
    private Label remainText = null!;
    private SceneObject xuanZhong = null!;

    public Bracket bracket { get; private set; } = null!;

    private bool IsForNewUser => bracket.bracketId == Bracket.NewUserId;

    /// <summary>
    /// The new-user tier is left out whatever its count, so it keeps its own text and never shows a
    /// countdown.
    /// </summary>
    private bool IsUsedUp => !IsForNewUser && bracket.remanentFrequency <= 0;

    public void Init(int index, DangWeiRectCtrl owner)
    {
        this.index = index;
        dangWeiRectCtrl = owner;
        bracket = CashOutData.Instance.withdrawDetailDTO!.bracketList[index];
        bgImg = RequireComponent<Image>();
        moneyText = SceneObject.Require<Label>("MoneyText");
        remainText = SceneObject.Require<Label>("RemainText");
        xuanZhong = SceneObject.Require("xuanZhong");
        UIEventListener.AddOnClickListener(SceneObject, OnTapped);
        Show();
    }

    /// <summary>
    /// Reads the bracket afresh, so calling it again picks up changed counts. For a used-up tier it
    /// leaves remainText alone, and the next CountDown call fills it.
    /// </summary>
    public void Show()
    {
        var amount = CashOutNumberFormatUtil.FormatCashoutItem(bracket.balance / CashOutData.Instance.exchangeRate);
        moneyText.Text = CashOutTexts.Money(bracket.currency, amount);
        if (IsForNewUser)
        {
            remainText.Text = CashOutTextId.NewUserTier.Text();
            bgImg.Sprite = WithdrawAtlas.Sprite("bg_bracket3");
        }
        else if (IsUsedUp)
        {
            bgImg.Sprite = WithdrawAtlas.Sprite("bg_bracket2");
        }
        else
        {
            remainText.Text = CashOutTextId.WithdrawalsLeft.Format(bracket.remanentFrequency);
            bgImg.Sprite = WithdrawAtlas.Sprite("bg_bracket1");
        }
    }

    /// <summary>
    /// The parameter hides the field of the same name: it is the selected index, and this.index the
    /// cell's own.
    /// </summary>
    public void SelectShow(int index) => xuanZhong.SetActive(index == this.index);

    public void CountDown(int seconds)
    {
        if (IsUsedUp && SceneObject.IsActive)
        {
            // Hours, minutes and seconds, each with at least two digits: 3725 gives 01:02:05.
            remainText.Text = string.Create(
                CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}");
        }
    }

    /// <summary>
    /// Also called by the grid to select without a tap. The new-user tier is selected without
    /// unfolding conditions.
    /// </summary>
    public void ItemBtnOn()
    {
        CashOutData.Instance.selectedBracket = bracket;
        dangWeiRectCtrl.DangweiItemSelect(index, showDetail: !IsForNewUser);
    }

    public void Clean()
    {
        UIEventListener.RemoveOnClickListener(SceneObject, OnTapped);
        SceneObject.Destroy();
    }

    /// <summary>
    /// Only a real tap scrolls to the conditions; an automatic selection leaves the view where it
    /// is.
    /// </summary>
    private void OnTapped(PointerEventData eventData)
    {
        ItemBtnOn();
        dangWeiRectCtrl.RevealDetail();
    }
}

/*
 * Binds one cell to one account of the held reply, which must be in CashOutData before Init. A tap
 * stores the payment method there and reports the cell's index to BankRctCtrl, which then calls
 * ItemSecelShow on all its cells so that the mark moves.
 */
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;
using Quarnel.App.UI.Listeners;

namespace Quarnel.App.Rewards.CashOut.Sections;

/// <summary>One payment method. One that this version does not know shows a padlock and cannot be selected.</summary>
public sealed class BankItemCtrl : Component
{
    private int itemIndex;
    private SceneObject Xuanzhong = null!;
    private BankRctCtrl? bankRctCtrl;

    public Account account { get; private set; } = null!;

    /// <summary>
    /// Null for a type that PayTypes does not find. Such a cell gets no badge, ignores taps and is
    /// passed over when BankRctCtrl picks the first selection.
    /// </summary>
    public PayType? paytype { get; private set; }

    private SceneObject itemBgBtn => SceneObject;

    private Transform rectTr => Transform;

    private Image sprite => SceneObject.Require<Image>("bankName/sprite");

    public void Init(int index, BankRctCtrl owner)
    {
        itemIndex = index;
        bankRctCtrl = owner;
        account = CashOutData.Instance.withdrawDetailDTO!.userData.accounts[index];
        Xuanzhong = SceneObject.Require("Xuanzhong");
        Xuanzhong.SetActive(false);
        paytype = PayTypes.Find(account.type);
        if (paytype is { } known)
        {
            WithdrawAtlas.ShowBadge(sprite, known);
        }

        UIEventListener.AddOnClickListener(itemBgBtn, ItemBtnOn);
    }

    /// <summary>
    /// The argument is optional because BankRctCtrl also calls this to select without a tap.
    /// </summary>
    public void ItemBtnOn(PointerEventData? eventData = null)
    {
        if (bankRctCtrl != null && paytype is { } known)
        {
            CashOutData.Instance.UsePayType = known;
            bankRctCtrl.BankItemOn(itemIndex, rectTr.AnchoredPosition.Y);
        }
    }

    public void ItemSecelShow(int index) => Xuanzhong.SetActive(index == itemIndex);

    public void Clean()
    {
        // With the owner gone, a selection that arrives late does nothing.
        bankRctCtrl = null;
        UIEventListener.RemoveOnClickListener(itemBgBtn, ItemBtnOn);
        SceneObject.Destroy();
    }
}

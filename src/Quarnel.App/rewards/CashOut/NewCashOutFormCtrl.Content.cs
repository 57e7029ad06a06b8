using System.Diagnostics.CodeAnalysis;
using Quarnel.App.Rewards.CashOut.Dormant;
using Quarnel.App.Rewards.CashOut.Sections;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Rewards.CashOut;

// The sections, which are built anew from each reply.
public sealed partial class NewCashOutFormCtrl
{
    /// <summary>The sections that do not destroy themselves.</summary>
    private readonly List<SceneObject> cashOutGoList = [];

    private AccountBalanceCtrl? accountBalanceCtrl;
    private BankRctCtrl? bankRctCtrl;
    private DangWeiRectCtrl? dangWeiRectCtr;

    /// <summary>Shows a withdrawal that the held reply already accounts for.</summary>
    public void CashOutSuccess(Bracket tier, PayType payType)
    {
        accountBalanceCtrl?.GuideShow();
        bankRctCtrl?.HideOtherBankType(payType);
        if (dangWeiRectCtr == null)
        {
            return;
        }

        if (tier.bracketId == Bracket.NewUserId)
        {
            var tiers = Data.withdrawDetailDTO!.bracketList;
            tiers.Remove(tier);
            dangWeiRectCtr.Clean();
            BuildTierGrid(tiers.Count);
            scrollRect.VerticalNormalizedPosition = 1;
        }
        else
        {
            dangWeiRectCtr.RefreshItem();
        }

        dangWeiRectCtr.ItemsCountDown(oddSecondsOfDay);
    }

    /// <summary>Adds a withdraw button that scrolls with the content.</summary>
    public CashOutBtnRootCtrl SpwanCashOutBtnRoot()
    {
        var holder = AddSection("Prefab/CashOutBtnRoot", scrollRect.Content);
        cashOutGoList.Add(holder);
        return holder.RequireComponent<CashOutBtnRootCtrl>();
    }

    private static SceneObject AddSection(string path, Transform parent) =>
        Assets.Require<Template>(path).Instantiate(parent);

    private void BuildContent(WithdrawDetailDTO detail)
    {
        CleanItems();
        var header = AddSection("Prefab/AccountBalance", Transform);
        header.Transform.SiblingIndex = 1;
        cashOutGoList.Add(header);
        accountBalanceCtrl = header.RequireComponent<AccountBalanceCtrl>();
        accountBalanceCtrl.Init();

        cashOutGoList.Add(AddSection("Prefab/BankTiltle", scrollRect.Content));
        bankRctCtrl = AddSection("Prefab/BankRct", scrollRect.Content).RequireComponent<BankRctCtrl>();
        bankRctCtrl.Init(detail.userData.accounts.Count);

        cashOutGoList.Add(AddSection("Prefab/DangWeiTiltle", scrollRect.Content));
        BuildTierGrid(detail.bracketList.Count);

        TipsBtn.SetActive(true);
        RecordBtn.SetActive(true);
        CashOutBtn.SetActive(true);
    }

    [MemberNotNull(nameof(dangWeiRectCtr))]
    private void BuildTierGrid(int tierCount)
    {
        dangWeiRectCtr = AddSection("Prefab/DangWeiRect", scrollRect.Content).RequireComponent<DangWeiRectCtrl>();
        dangWeiRectCtr.Init(tierCount);
    }

    private void CleanItems()
    {
        foreach (var section in cashOutGoList)
        {
            section.Destroy();
        }

        cashOutGoList.Clear();
        bankRctCtrl?.Clean();
        dangWeiRectCtr?.Clean();
        (accountBalanceCtrl, bankRctCtrl, dangWeiRectCtr) = (null, null, null);
    }
}

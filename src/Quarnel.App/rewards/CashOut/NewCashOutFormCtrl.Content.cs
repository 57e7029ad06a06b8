/*
 * Builds, updates and clears the sections of the withdrawal form. CanOpen is called before the
 * form exists and checks the templates and the atlas; BuildContent then replaces the sections from
 * a server reply, and CashOutSuccess adjusts them after a withdrawal. They share three controller
 * references, which are null while nothing is built, and a list of sections to destroy. The bank
 * and tier sections stay out of that list, because their controllers' Clean removes them.
 */
using System.Diagnostics.CodeAnalysis;
using Brindle.Core;
using Quarnel.App.Game.Kit;
using Quarnel.App.Rewards.CashOut.Dormant;
using Quarnel.App.Rewards.CashOut.Sections;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Rewards.CashOut;

// The sections, which are built anew from each reply.
public sealed partial class NewCashOutFormCtrl
{
    private const string AccountBalanceSection = "Prefab/AccountBalance";
    private const string BankTitleSection = "Prefab/BankTiltle";
    private const string BankSection = "Prefab/BankRct";
    private const string TierTitleSection = "Prefab/DangWeiTiltle";
    private const string TierSection = "Prefab/DangWeiRect";
    private const string CashOutButtonSection = "Prefab/CashOutBtnRoot";

    /// <summary>The sections that do not destroy themselves.</summary>
    private readonly List<SceneObject> cashOutGoList = [];

    private AccountBalanceCtrl? accountBalanceCtrl;
    private BankRctCtrl? bankRctCtrl;
    private DangWeiRectCtrl? dangWeiRectCtr;

    /// <summary>
    /// Whether the screen and the sections that it is built of can be read. Its sections are made only once the
    /// server has answered, so they are read before it opens; when one is damaged, a toast names it and nothing opens.
    /// </summary>
    public static bool CanOpen()
    {
        string[] paths =
        [
            CashOutFormPath.NewCashOutForm, AccountBalanceSection, BankTitleSection, BankSection, TierTitleSection,
            TierSection, CashOutButtonSection,
        ];
        foreach (var path in paths)
        {
            // Stops at the first damaged template, so the player gets one toast and not one for
            // each path.
            try
            {
                TemplateCheck.Read(Assets.Require<Template>(path));
            }
            catch (ContentException fault)
            {
                DamagedFile.Report(DamagedFile.ScreenTextId, fault, path + ".xml");
                return false;
            }
        }

        // The atlas is not a template, so the loop above does not cover it.
        try
        {
            WithdrawAtlas.Check();
            return true;
        }
        catch (ContentException fault)
        {
            DamagedFile.Report(DamagedFile.ScreenTextId, fault, "Atlas/Withdraw");
            return false;
        }
    }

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
            // Removes the tier from the held reply itself, so the list and the new grid's count
            // agree: with 6 tiers, the grid is rebuilt for 5.
            var tiers = Data.withdrawDetailDTO!.bracketList;
            tiers.Remove(tier);
            // Must come before BuildTierGrid, which overwrites the only reference to the old grid.
            dangWeiRectCtr.Clean();
            BuildTierGrid(tiers.Count);
            scrollRect.VerticalNormalizedPosition = 1;
        }
        else
        {
            dangWeiRectCtr.RefreshItem();
        }

        // Runs after either branch, since a rebuilt grid has been given only its tier count.
        dangWeiRectCtr.ItemsCountDown(oddSecondsOfDay);
    }

    /// <summary>Adds a withdraw button that scrolls with the content.</summary>
    public CashOutBtnRootCtrl SpwanCashOutBtnRoot()
    {
        var holder = AddSection(CashOutButtonSection, scrollRect.Content);
        cashOutGoList.Add(holder);
        return holder.RequireComponent<CashOutBtnRootCtrl>();
    }

    private static SceneObject AddSection(string path, Transform parent) =>
        Assets.Require<Template>(path).Instantiate(parent);

    private void BuildContent(WithdrawDetailDTO detail)
    {
        // Without this, a second reply would add its sections beside the old ones.
        CleanItems();
        var header = AddSection(AccountBalanceSection, Transform);
        // The header hangs on the form and not in the scrolling content, so its place among the
        // siblings is set by hand; indexes start at 0, so 1 is second.
        header.Transform.SiblingIndex = 1;
        cashOutGoList.Add(header);
        accountBalanceCtrl = header.RequireComponent<AccountBalanceCtrl>();
        accountBalanceCtrl.Init();

        cashOutGoList.Add(AddSection(BankTitleSection, scrollRect.Content));
        bankRctCtrl = AddSection(BankSection, scrollRect.Content).RequireComponent<BankRctCtrl>();
        bankRctCtrl.Init(detail.userData.accounts.Count);

        cashOutGoList.Add(AddSection(TierTitleSection, scrollRect.Content));
        BuildTierGrid(detail.bracketList.Count);

        TipsBtn.SetActive(true);
        RecordBtn.SetActive(true);
        CashOutBtn.SetActive(true);
    }

    /// <summary>
    /// Lets callers use dangWeiRectCtr after the call without a null check.
    /// </summary>
    [MemberNotNull(nameof(dangWeiRectCtr))]
    private void BuildTierGrid(int tierCount)
    {
        dangWeiRectCtr = AddSection(TierSection, scrollRect.Content).RequireComponent<DangWeiRectCtrl>();
        dangWeiRectCtr.Init(tierCount);
    }

    private void CleanItems()
    {
        foreach (var section in cashOutGoList)
        {
            section.Destroy();
        }

        // Emptied so that the next clean-up does not destroy the same objects again.
        cashOutGoList.Clear();
        bankRctCtrl?.Clean();
        dangWeiRectCtr?.Clean();
        (accountBalanceCtrl, bankRctCtrl, dangWeiRectCtr) = (null, null, null);
    }
}

/*
 * Keeps a label equal to the cash-out bonus and opens the cash-out form when pressed. OnStart
 * shows the present bonus and registers for two sources; only the BonusChange event moves the
 * label, by counting from the last settled value to the new one, while the coins callback does
 * nothing. OnDestroy takes back both registrations.
 */
using Brindle.Game.Common;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Player;
using Quarnel.App.Rewards.CashOut;
using Quarnel.App.Rewards.Economy;
using UGUI;

namespace Brindle.Game.UI;

/// <summary>The balance bar. It shows the bonus, not the coins, and leads to the cash-out screens.</summary>
public class BuyCoinsBar : Component
{
    private const float CountSeconds = 0.5f;

    public Label numCoinsText = null!;

    /// <summary>
    /// Written only by Settle, so it holds the value shown at the start or the one that the last
    /// finished count ended on.
    /// </summary>
    private decimal lastBonus;
    private CoinsSystem? coinsSystem;

    public void OnCoinClick()
    {
        if (!PlayerDataManger.Instance.IsBuyUser || !NewCashOutFormCtrl.CanOpen())
        {
            return;
        }

        var form = CUIManager.Instance.OpenForm(CashOutFormPath.NewCashOutForm, useFormPool: false);
        CashOutStatEvent.click_cashout_entrance.Send();
        if (CashOutData.Instance.NeedGuideCashout)
        {
            CashOutStatEvent.cashout_step1.Send();
            form?.RequireComponent<NewCashOutFormCtrl>().needShowGuide = true;
        }
    }

    protected override void OnStart()
    {
        Settle(CashOutData.Instance.Bonus);
        coinsSystem = QuarnelManager.instance.coinsSystem;
        coinsSystem.Subscribe(OnCoinsChanged);
        EventDispatcher.AddMessageListener(CashOutEventName.BonusChange, OnBonusChange);
    }

    protected override void OnDestroy()
    {
        // Null when OnStart has not run, and then there is nothing to unsubscribe.
        coinsSystem?.Unsubscribe(OnCoinsChanged);
        EventDispatcher.RemoveMessageListener(CashOutEventName.BonusChange, OnBonusChange);
    }

    private static void OnCoinsChanged(int coins)
    {
    }

    private void OnBonusChange(Notification notification)
    {
        // Both ends are fixed before the count starts: from 10 to 20, a share of 0.25 shows 12.5,
        // and Settle stores 20 at the end.
        var (from, target) = (lastBonus, CashOutData.Instance.Bonus);
        Tween.StopAll(this);
        Tween.Value(this, 0, 1, CountSeconds, share => Show(from + ((target - from) * (decimal)share)))
            .Unscaled()
            .OnComplete(() => Settle(target));
    }

    private void Settle(decimal bonus)
    {
        lastBonus = bonus;
        Show(bonus);
    }

    private void Show(decimal bonus) => numCoinsText.Text = CashOutNumberFormatUtil.FormatBalanceBar(bonus);
}

using System.Globalization;
using Quarnel.App.Framework.Events;
using Quarnel.App.Platform.BaseLibrary;

namespace Quarnel.App.Rewards.Economy;

// What outlives the run. Nothing is cached: every access goes to the store.
public partial class CashOutData
{
    // Anything beyond is damage, and would overflow when a reward is added or the balance bar counts up from it.
    private const decimal GreatestAmount = 1e28m;

    public bool EverGotUserData
    {
        get => Store.GetInt(CashOutPPKey.EverGotUserData) == 1;
        set => Store.SetInt(CashOutPPKey.EverGotUserData, value ? 1 : 0);
    }

    /// <summary>Whether the first chest, which needs no video, is still to be opened.</summary>
    public bool IsNewCashoutUser
    {
        get => Store.GetInt(CashOutPPKey.NewCashoutUser) == 1;
        set => Store.SetInt(CashOutPPKey.NewCashoutUser, value ? 1 : 0);
    }

    public int ShowChestTimes
    {
        get => Store.GetInt(CashOutPPKey.ShowChestFormTimes);
        set => Store.SetInt(CashOutPPKey.ShowChestFormTimes, value);
    }

    /// <summary>Stored inverted, so that the guide is pending on a fresh installation.</summary>
    public bool NeedGuideCashout
    {
        get => Store.GetInt(CashOutPPKey.NeedGuideCashout) == 0;
        set => Store.SetInt(CashOutPPKey.NeedGuideCashout, value ? 0 : 1);
    }

    /// <summary>The chest videos watched on this UTC day. The first read of a day starts the count again.</summary>
    public int ShowChestAdTimes
    {
        get
        {
            var today = DateTimeOffset.FromUnixTimeMilliseconds(VuvudAdu.GetNetTimeStamp()).DayOfYear;
            if (today != Store.GetInt(CashOutPPKey.LastChestAdDay))
            {
                Store.SetInt(CashOutPPKey.LastChestAdDay, today);
                Store.SetInt(CashOutPPKey.TodayShowChestADTimes, 0);
            }

            return Store.GetInt(CashOutPPKey.TodayShowChestADTimes);
        }

        set => Store.SetInt(CashOutPPKey.TodayShowChestADTimes, value);
    }

    /// <summary>The balance in bonus units. Every write raises <see cref="CashOutEventName.BonusChange"/>.</summary>
    public decimal Bonus
    {
        get => ReadAmount(CashOutPPKey.Bonus);
        set
        {
            WriteAmount(CashOutPPKey.Bonus, value);
            EventDispatcher.Dispatch(CashOutEventName.BonusChange);
        }
    }

    /// <summary>The bonus limit: at this balance, chests stay shut.</summary>
    public decimal RL
    {
        get => ReadAmount(CashOutPPKey.RL);
        set => WriteAmount(CashOutPPKey.RL, value);
    }

    /// <summary>The sum of all chest rewards shown.</summary>
    public float AddUpBonus
    {
        get => Store.GetFloat(CashOutPPKey.AddUpBonus);
        set => Store.SetFloat(CashOutPPKey.AddUpBonus, value);
    }

    /// <summary>The highest level passed.</summary>
    public int PassLevel
    {
        get => Store.GetInt(CashOutPPKey.PassLevel);
        set => Store.SetInt(CashOutPPKey.PassLevel, value);
    }

    public string CurrencySymbol
    {
        get => Store.GetString(CashOutPPKey.CurrencySymbol);
        set => Store.SetString(CashOutPPKey.CurrencySymbol, value);
    }

    /// <summary>Kept by the base library.</summary>
    public string TimeZoneId
    {
        get => RevirOrurAdu.GetTimeZone();
        set => RevirOrurAdu.SetTimeZone(value);
    }

    private static KeyValueStore Store => KeyValueStore.Current;

    /// <summary>Whether the balance has reached the limit. It has until the server names one.</summary>
    public bool isRL() => Bonus >= RL;

    public string GetCashoutAccount(PayType payType) => Store.GetString(payType + CashOutPPKey.PayAccountSuffix);

    public string GetCashoutPayName(PayType payType) => Store.GetString(payType + CashOutPPKey.PayNameSuffix);

    public void SetCashoutAccount(PayType payType, string account, string? name)
    {
        Store.SetString(payType + CashOutPPKey.PayAccountSuffix, account);
        Store.SetString(payType + CashOutPPKey.PayNameSuffix, name);
    }

    // A saved game may hold an amount in its device's number format, so a comma is a decimal mark too.
    private static decimal ReadAmount(string key)
    {
        var text = Store.GetString(key).Replace(',', '.');
        var isAmount = decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            && Math.Abs(amount) <= GreatestAmount;
        return isAmount ? amount : 0;
    }

    private static void WriteAmount(string key, decimal amount) =>
        Store.SetString(key, amount.ToString(CultureInfo.InvariantCulture));
}

namespace Quarnel.App.Rewards.Economy;

/// <summary>The economy's keys in the key-value store.</summary>
public static class CashOutPPKey
{
    public const string EverGotUserData = "EverGotUserData";
    public const string NewCashoutUser = "NewCashoutUser";
    public const string ShowChestFormTimes = "ShowChestFormTimes";
    public const string NeedGuideCashout = "NeedGuideCashout";
    public const string TodayShowChestADTimes = "TodayShowChestADTimes";
    public const string LastChestAdDay = "LastChestAdDay";
    public const string Bonus = "Bonus";
    public const string RL = "RL";
    public const string AddUpBonus = "AddUpBonus";
    public const string PassLevel = "PassLevel";
    public const string CurrencySymbol = "CurrencySymbol";
    public const string TimeZoneId = "TimezoneId";

    /// <summary>Follows the name of a <see cref="PayType"/>.</summary>
    public const string PayAccountSuffix = "Account";

    /// <summary>Follows the name of a <see cref="PayType"/>.</summary>
    public const string PayNameSuffix = "Name";
}

namespace Quarnel.App.Rewards.Economy;

/// <summary>The economy's events on the event bus. None carries data.</summary>
public static class CashOutEventName
{
    /// <summary>Asks the main cash-out form to close.</summary>
    public const string CloseCashOutForm = "CloseCashOutForm";

    /// <summary>The bonus balance was written.</summary>
    public const string BonusChange = "BonusChange";

    /// <summary>The map should point a new player to the balance bar.</summary>
    public const string ShowCashoutGuide = "ShowCashoutGuide";

    /// <summary>The cash-out form has taken the guide over from the map.</summary>
    public const string HideCashoutGuide = "HideCashoutGuide";

    /// <summary>The chest is done with, opened or not.</summary>
    public const string OpenChestViewHide = "OpenChestViewHide";
}

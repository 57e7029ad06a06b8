namespace Quarnel.App.Rewards.Protocol;

/// <summary>The settings that say which cash-out server the app talks to.</summary>
public static class CashOutSettings
{
    public static string ProductionUrl => Application.Setting("CashOut:ProductionUrl") ?? "";

    public static string TestUrl => Application.Setting("CashOut:TestUrl") ?? "";

    /// <summary>Eight lower-case letters, shared with the server.</summary>
    public static string PayloadKey => Application.Setting("CashOut:PayloadKey") ?? "";

    /// <summary>Whether the server pays no real money, which the forms then tell the player.</summary>
    public static bool IsPlayMoney =>
        string.Equals(Application.Setting("CashOut:PlayMoney"), "true", StringComparison.OrdinalIgnoreCase);
}

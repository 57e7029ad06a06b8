/*
 * Holds the paths by which forms are opened, looked up and closed, so all three must use the same
 * constant. ChestOpening also appends ".xml" to the chest's path to name a damaged file.
 */
namespace Quarnel.App.Rewards.Economy;

/// <summary>The templates of the economy's forms.</summary>
public static class CashOutFormPath
{
    public const string OpenChestForm = "Form/Canvas_OpenChestForm";
    public const string NetLoading = "Form/Canvas_NetLoading";
    public const string NewCashOutForm = "Form/Canvas_NewCashOutForm";
    public const string InformationForm = "Form/Canvas_InformationForm";
    public const string MyRecordForm = "Form/Canvas_MyRecordForm";
    public const string WithdrawalForm = "Form/Canvas_WithdrawalForm";
    public const string WithdrawalTipsForm = "Form/Canvas_WithdrawTipsForm";
    public const string CongratulationForm = "Form/Canvas_CongratulationForm";
}

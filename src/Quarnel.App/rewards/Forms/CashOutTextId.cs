/*
 * Ties each text to its row by an explicit number, so members can be added or moved without
 * shifting others; a changed number would show a different row.
 */
namespace Quarnel.App.Rewards.Forms;

/// <summary>The rows of the cash-out text table that code shows.</summary>
public enum CashOutTextId
{
    NewUserTier = 9,
    WithdrawalsLeft = 10,
    FieldsEmpty = 12,
    AccountSaved = 13,
    CheckInCondition = 14,
    LevelCondition = 15,
    LevelTooLow = 18,
    NoWithdrawalsLeft = 19,
    WithdrawalCancelled = 20,
    Apply = 23,
    WithdrawalFailed = 26,
    StatusApplied = 28,
    StatusPaid = 29,
    StatusRejected = 30,
    RejectionReason = 31,
    RequestFailed = 43,
    ChestNotSaved = 44,
    BalanceTooLow = 52,
    TooFewCheckIns = 53,
    AccountMalformed = 55,
}

namespace Quarnel.CashOutServer.Protocol;

/// <summary>The envelope's code. The client tells only success from everything else.</summary>
internal enum ReplyCode
{
    Success = 20000,

    UnknownOperation = 40000,
    BadDevice = 40001,
    BadBody = 40002,

    UnknownTier = 41000,
    NoWithdrawalsLeft = 41001,
    BalanceTooLow = 41002,
    TooFewCheckIns = 41003,
    LevelTooLow = 41004,
    BadAccount = 41005,
    AccountLocked = 41006,

    LimitReached = 42000,

    ServerError = 50000,
}

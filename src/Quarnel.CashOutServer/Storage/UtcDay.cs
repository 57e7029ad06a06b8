namespace Quarnel.CashOutServer.Storage;

/// <summary>The ledger's days begin at midnight UTC, wherever the player is.</summary>
internal static class UtcDay
{
    public static DateOnly Of(DateTimeOffset time) => DateOnly.FromDateTime(time.UtcDateTime);
}

/*
 * Holds the ledger's rows as immutable values; a withdrawal's UTC day is computed from AppliedAt,
 * not stored.
 */
namespace Quarnel.CashOutServer.Storage;

internal sealed record Player(long Balance, int Level, int ChestsOpened);

internal sealed record Payee(string Method, string Account, string Name);

internal sealed record Withdrawal(int TierId, long Amount, DateTimeOffset AppliedAt, Payee Payee)
{
    public DateOnly Day => UtcDay.Of(AppliedAt);
}

using Microsoft.Data.Sqlite;

namespace Quarnel.CashOutServer.Storage;

/// <summary>The open ledger. Transactions take turns, also with another process on the same file.</summary>
internal sealed class Ledger(SqliteConnection connection) : IDisposable
{
    private readonly Lock _turn = new();

    /// <summary>When this returns, the work is on disk. When it throws, none of it is.</summary>
    public T Transact<T>(string deviceId, Func<Passbook, T> work)
    {
        lock (_turn)
        {
            using var transaction = connection.BeginTransaction(deferred: false);
            var result = work(new Passbook(connection, deviceId));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            connection.Dispose();
        }
    }
}

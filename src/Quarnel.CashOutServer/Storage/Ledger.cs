using Microsoft.Data.Sqlite;

namespace Quarnel.CashOutServer.Storage;

/// <summary>The open ledger. Transactions take turns, also with another process on the same file.</summary>
/// <param name="reopen">Opens the ledger's file again, where it was, once it has been deleted.</param>
/// <param name="clearJournals">
/// Makes room at the journals' names before each transaction, since SQLite makes each journal anew by its name.
/// </param>
internal sealed class Ledger(
    SqliteConnection connection, Func<SqliteConnection>? reopen = null, Action? clearJournals = null) : IDisposable
{
    // SQLite's answer to a write once the open file has been deleted or moved away (SQLITE_READONLY_DBMOVED).
    private const int Moved = 1032;

    private readonly Lock _turn = new();
    private SqliteConnection _connection = connection;

    /// <summary>When this returns, the work is on disk. When it throws, none of it is.</summary>
    public T Transact<T>(string deviceId, Func<Passbook, T> work)
    {
        lock (_turn)
        {
            // The data folder was deleted while the game ran. Kept open, the deleted file would go on answering and
            // refuse every write for as long as the game runs; a ledger begins again where it was, as for a new
            // player.
            if (reopen is not null && !File.Exists(_connection.DataSource))
            {
                Reopen();
            }

            clearJournals?.Invoke();
            try
            {
                return Run(deviceId, work);
            }
            catch (SqliteException error) when (error.SqliteExtendedErrorCode == Moved && reopen is not null)
            {
                Reopen();
                return Run(deviceId, work);
            }
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            _connection.Dispose();
        }
    }

    private void Reopen()
    {
        var again = reopen!();
        _connection.Dispose();
        _connection = again;
    }

    private T Run<T>(string deviceId, Func<Passbook, T> work)
    {
        using var transaction = _connection.BeginTransaction(deferred: false);
        var result = work(new Passbook(_connection, deviceId));
        transaction.Commit();
        return result;
    }
}

/*
 * Reads and writes one device's rows over a connection that the caller opens and closes. Reads go
 * through Query and writes through Execute; both take their command from CreateCommand, which
 * binds $device, so each statement is confined to that device. Nothing here begins or commits a
 * transaction, so several writes stand or fall together only within the caller's.
 */
using Microsoft.Data.Sqlite;

namespace Quarnel.CashOutServer.Storage;

/// <summary>One player's part of the ledger, for the length of a transaction.</summary>
internal sealed class Passbook(SqliteConnection connection, string deviceId)
{
    /// <summary>A device that the ledger has not seen is a player with nothing.</summary>
    public Player ReadPlayer()
    {
        var rows = Query(
            "SELECT balance, level, chests_opened FROM players WHERE device = $device",
            row => new Player(row.GetInt64(0), row.GetInt32(1), row.GetInt32(2)));
        // The pattern matches exactly one row; an unseen device gives zeros, and no row is made
        // for it until Write.
        return rows is [var player] ? player : new Player(0, 0, 0);
    }

    public List<DateOnly> ReadCheckIns() =>
        Query("SELECT day FROM check_ins WHERE device = $device", row => row.GetFieldValue<DateOnly>(0));

    /// <summary>Newest first.</summary>
    public List<Withdrawal> ReadWithdrawals() => Query(
        "SELECT tier, amount, applied_at, method, account, name FROM withdrawals WHERE device = $device"
            + " ORDER BY id DESC",
        row => new Withdrawal(
            row.GetInt32(0),
            row.GetInt64(1),
            DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(2)),
            new Payee(row.GetString(3), row.GetString(4), row.GetString(5))));

    /// <summary>
    /// REPLACE deletes a conflicting row before inserting, so a column left out here would lose its
    /// value, not keep it.
    /// </summary>
    public void Write(Player player) => Execute(
        "REPLACE INTO players (device, balance, level, chests_opened) VALUES ($device, $balance, $level, $chests)",
        ("$balance", player.Balance),
        ("$level", player.Level),
        ("$chests", player.ChestsOpened));

    /// <summary>
    /// A day that conflicts with a stored row is skipped without an error, and the caller is not
    /// told.
    /// </summary>
    public void AddCheckIn(DateOnly day) =>
        Execute("INSERT OR IGNORE INTO check_ins (device, day) VALUES ($device, $day)", ("$day", day));

    /// <summary>
    /// The moment is stored as whole Unix milliseconds without its offset: 12:00 +02:00 reads back
    /// as 10:00 +00:00.
    /// </summary>
    public void Add(Withdrawal withdrawal) => Execute(
        "INSERT INTO withdrawals (device, tier, amount, applied_at, method, account, name)"
            + " VALUES ($device, $tier, $amount, $appliedAt, $method, $account, $name)",
        ("$tier", withdrawal.TierId),
        ("$amount", withdrawal.Amount),
        ("$appliedAt", withdrawal.AppliedAt.ToUnixTimeMilliseconds()),
        ("$method", withdrawal.Payee.Method),
        ("$account", withdrawal.Payee.Account),
        ("$name", withdrawal.Payee.Name));

    /// <summary>
    /// Copies the rows into a list, since the reader is disposed on return; no rows give an empty
    /// list.
    /// </summary>
    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read)
    {
        using var command = CreateCommand(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    private void Execute(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        using var command = CreateCommand(sql);
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        command.ExecuteNonQuery();
    }

    private SqliteCommand CreateCommand(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$device", deviceId);
        return command;
    }
}

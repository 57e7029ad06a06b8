using Microsoft.Data.Sqlite;

namespace Quarnel.CashOutServer.Storage;

/// <summary>
/// Finds what SQLite's integrity check lets pass but the ledger could never read back or write to: tables of another
/// layout, and values outside the ranges that the rows in <see cref="Passbook"/> hold.
/// </summary>
internal static class LedgerCheck
{
    private static readonly string[] Tables = ["players", "check_ins", "withdrawals"];

    // One query a table, true when a row is out of range. Integers must fit the fields that they are read into, a day
    // must be a real date in the form that the ledger writes, and a time must lie within DateTimeOffset's range.
    private static readonly string[] OutOfRange =
    [
        """
        SELECT EXISTS (SELECT 1 FROM players
            WHERE NOT (balance >= 0 AND level BETWEEN 0 AND $int AND chests_opened BETWEEN 0 AND $int))
        """,
        """
        SELECT EXISTS (SELECT 1 FROM check_ins
            WHERE NOT (day BETWEEN '0001-01-01' AND '9999-12-31' AND day IS date(day)))
        """,
        """
        SELECT EXISTS (SELECT 1 FROM withdrawals
            WHERE NOT (tier BETWEEN -$int - 1 AND $int AND amount >= 0 AND applied_at BETWEEN $first AND $last))
        """,
    ];

    /// <summary>What is wrong with the ledger, or null when nothing is.</summary>
    /// <param name="ledger">An open ledger on which <paramref name="schema"/> has run.</param>
    /// <param name="schema">Makes the tables of an empty ledger; the layout is compared with what it makes.</param>
    public static string? FindDamage(SqliteConnection ledger, string schema)
    {
        using var reference = new SqliteConnection("Data Source=:memory:");
        reference.Open();
        using (var create = new SqliteCommand(schema, reference))
        {
            create.ExecuteNonQuery();
        }

        if (DescribeLayout(ledger) != DescribeLayout(reference))
        {
            return "its tables differ from the expected ones";
        }

        foreach (var query in OutOfRange)
        {
            using var command = new SqliteCommand(query, ledger);
            command.Parameters.AddWithValue("$int", int.MaxValue);
            command.Parameters.AddWithValue("$first", DateTimeOffset.MinValue.ToUnixTimeMilliseconds());
            command.Parameters.AddWithValue("$last", DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
            if (command.ExecuteScalar() is not 0L)
            {
                return "it holds a value out of range";
            }
        }

        return null;
    }

    /// <summary>
    /// Every object that is not SQLite's own, and of each table its strictness, its columns and its indexes, in a
    /// form that does not depend on how the schema's text is laid out.
    /// </summary>
    private static string DescribeLayout(SqliteConnection connection)
    {
        var lines = Read(
            connection,
            "SELECT type, name, tbl_name FROM sqlite_schema WHERE name NOT LIKE 'sqlite\\_%' ESCAPE '\\' ORDER BY name");
        foreach (var table in Tables)
        {
            lines.AddRange(Read(connection, "SELECT strict FROM pragma_table_list($table)", table));
            lines.AddRange(Read(connection, "SELECT * FROM pragma_table_info($table) ORDER BY cid", table));
            lines.AddRange(Read(connection, "SELECT * FROM pragma_index_list($table) ORDER BY name", table));
        }

        return string.Join('\n', lines);
    }

    private static List<string> Read(SqliteConnection connection, string sql, string? table = null)
    {
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$table", table ?? "");
        using var reader = command.ExecuteReader();
        var lines = new List<string>();
        while (reader.Read())
        {
            var values = new object[reader.FieldCount];
            reader.GetValues(values);
            lines.Add(string.Join('|', values));
        }

        return lines;
    }
}

using Microsoft.Data.Sqlite;

namespace Quarnel.CashOutServer.Storage;

/// <summary>Opens the ledger's file, and begins a new one when the old one is damaged.</summary>
internal static class LedgerFile
{
    private const string FileName = "cash-out-ledger.db";

    // SQLite's result codes. A busy, full or read-only disk is not damage, and must not cost the ledger. Its generic
    // error comes of a file whose names clash with the ledger's, such as an index called as a table.
    private const int Error = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private const string Schema = """
        BEGIN IMMEDIATE;
        CREATE TABLE IF NOT EXISTS players (
            device TEXT PRIMARY KEY,
            balance INTEGER NOT NULL CHECK (balance >= 0),
            level INTEGER NOT NULL,
            chests_opened INTEGER NOT NULL
        ) STRICT;
        CREATE TABLE IF NOT EXISTS check_ins (
            device TEXT NOT NULL,
            day TEXT NOT NULL,
            PRIMARY KEY (device, day)
        ) STRICT;
        CREATE TABLE IF NOT EXISTS withdrawals (
            id INTEGER PRIMARY KEY,
            device TEXT NOT NULL,
            tier INTEGER NOT NULL,
            amount INTEGER NOT NULL,
            applied_at INTEGER NOT NULL, -- Unix milliseconds
            method TEXT NOT NULL,
            account TEXT NOT NULL,
            name TEXT NOT NULL
        ) STRICT;
        COMMIT;
        """;

    /// <summary>Where the ledger of a data directory lies.</summary>
    public static string PathIn(string directory) => Path.Combine(Path.GetFullPath(directory), FileName);

    /// <param name="setAside">Hears where a damaged ledger now lies.</param>
    /// <param name="report">Hears where something else at a journal's name now lies.</param>
    public static Ledger Open(string directory, Action<string> setAside, Action<string>? report = null)
    {
        report ??= _ => { };
        var path = PathIn(OwnerOnlyFile.MakeFolder(directory).FullName);
        SqliteConnection Reopen()
        {
            var again = PathIn(OwnerOnlyFile.MakeFolder(directory).FullName);
            SetAsideStrangers(again, setAside, report);
            return Connect(again);
        }

        SetAsideStrangers(path, setAside, report);
        void ClearJournals() => SetAsideStrangeJournals(path, report);
        try
        {
            return new Ledger(Connect(path), Reopen, ClearJournals);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Error or Corrupt or NotADatabase)
        {
            // Only a file that SQLite could open can be damaged; what else lies at its name, such as a folder, is not
            // the game's to move.
            var target = SetAside(path);
            setAside(target);
            return new Ledger(Connect(path), Reopen, ClearJournals);
        }
    }

    /// <summary>
    /// The devices that hold something in a data directory's ledger: a balance, a chest opened or a withdrawal. Empty
    /// where there is no ledger of the server's own or it cannot be read. The ledger is only read.
    /// </summary>
    public static List<string> PlayersIn(string directory)
    {
        var path = PathIn(directory);
        if (!File.Exists(path) || OwnerOnlyFile.IsStrange(path))
        {
            return [];
        }

        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            Mode = SqliteOpenMode.ReadOnly,
            DefaultTimeout = 2,
        };
        try
        {
            using var connection = new SqliteConnection(settings.ConnectionString);
            connection.Open();
            using var query = new SqliteCommand(
                "SELECT device FROM players WHERE balance > 0 OR chests_opened > 0 UNION SELECT device FROM withdrawals",
                connection);
            using var rows = query.ExecuteReader();
            var devices = new List<string>();
            while (rows.Read())
            {
                devices.Add(rows.GetValue(0) as string ?? "");
            }

            return devices;
        }
        catch (SqliteException)
        {
            // A damaged ledger is set aside when the server starts, and holds nobody until then.
            return [];
        }
    }

    private static SqliteConnection Connect(string path)
    {
        // Without pooling, disposing the connection really closes the file.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();

            // It names payment accounts and their holders. SQLite gives its journal the same mode.
            OwnerOnlyFile.SetMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);

            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            if (check.ExecuteScalar() is not "ok")
            {
                throw new SqliteException("The ledger failed its integrity check.", Corrupt);
            }

            using var create = new SqliteCommand(Schema, connection);
            create.ExecuteNonQuery();
            if (LedgerCheck.FindDamage(connection, Schema) is { } damage)
            {
                throw new SqliteException($"The ledger failed its check: {damage}.", Corrupt);
            }

            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A link, a second name of another file or a pipe at the ledger's name or at one of its journals' is somebody
    /// else's: SQLite would write through it, or wait on it. It is kept under another name, as a damaged ledger is, and
    /// the ledger begins again; one at a journal's name only makes room.
    /// </summary>
    private static void SetAsideStrangers(string path, Action<string> setAside, Action<string> report)
    {
        SetAsideStrangeJournals(path, report);
        if (OwnerOnlyFile.IsStrange(path))
        {
            setAside(SetAside(path));
        }
    }

    private static void SetAsideStrangeJournals(string path, Action<string> report)
    {
        foreach (var journal in new[] { "-journal", "-wal", "-shm" })
        {
            if (OwnerOnlyFile.IsStrange(path + journal))
            {
                var kept = FreeName(number => $"{path}.damaged-{number}{journal}");
                OwnerOnlyFile.Rename(path + journal, kept);
                report($"A link, a second name of another file or a pipe lay at {path + journal}; it is kept as {kept}.");
            }
        }
    }

    private static string SetAside(string path)
    {
        var target = FreeName(number => $"{path}.damaged-{number}");
        OwnerOnlyFile.Rename(path, target);
        return target;
    }

    private static string FreeName(Func<int, string> nameFor) => Enumerable.Range(1, int.MaxValue - 1)
        .Select(nameFor)
        .First(candidate => !Path.Exists(candidate) && new FileInfo(candidate).LinkTarget is null);
}

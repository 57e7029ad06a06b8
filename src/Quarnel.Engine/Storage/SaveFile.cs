using Microsoft.Data.Sqlite;

namespace Quarnel.Engine.Storage;

/// <summary>
/// The SQLite file behind the store. It keeps the rollback journal: with a write-ahead log, even reading would need
/// a writable directory and free space. Its layout's version is SQLite's user_version, and a file of a version or a
/// layout that this build does not know is never written to.
/// </summary>
internal sealed class SaveFile(string directory) : IDisposable
{
    /// <summary>
    /// The layout that this build reads and writes. Every write stamps it, in the transaction of its changes, and so
    /// upgrades an older file in place. The first saves had no version, and differ from the first one in nothing else.
    /// </summary>
    private const int Version = 1;

    // One table of keys and untyped values, as PRAGMA table_info gives it: name, type, not null, part of the key.
    private const string Layout = "key TEXT 0 1,value  0 0";

    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;

    // SQLite opens these by the save's name, and writes a journal's header before it reads what was there.
    private static readonly string[] Journals = ["-journal", "-wal", "-shm"];

    private readonly string _path = Path.GetFullPath(Path.Combine(directory, "save.db"));
    private SqliteConnection? _connection;
    private Action<StoreProblem> _report = _ => { };

    /// <summary>
    /// Everything stored, or null when the file exists but can be neither read nor set aside, or belongs to another
    /// version or program.
    /// </summary>
    public Dictionary<string, object>? Load(Action<StoreProblem> report)
    {
        _report = report;
        try
        {
            try
            {
                // What lies there is somebody else's, and SQLite would follow a link, write into a file's second
                // name or wait for a pipe's writer. It is kept under another name, as a damaged save is.
                if (OwnFile.Inspect(_path) is var nature && IsStrange(nature))
                {
                    report(new StoreProblem(StoreProblemKind.Damaged, SetAside(), Describe(nature)));
                    return [];
                }

                return File.Exists(_path) ? ReadAll(report) : [];
            }
            catch (SqliteException error) when (error.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
            {
                report(new StoreProblem(StoreProblemKind.Damaged, SetAside(), error.Message));
                return [];
            }
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            report(new StoreProblem(StoreProblemKind.Unreadable, _path, error.Message));
            return null;
        }
    }

    /// <summary>Commits the changes and gives null, or leaves the file as it was and says why.</summary>
    public StoreProblem? Write(ChangeSet changes)
    {
        try
        {
            Commit(changes);
            return null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // A connection that was opened on a read-only file stays read-only, so the next try makes a new one.
            Dispose();
            var isFull = error is SqliteException { SqliteErrorCode: Full };
            var kind = isFull ? StoreProblemKind.DiskFull : StoreProblemKind.NotWritable;
            return new StoreProblem(kind, _path, error.Message);
        }
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    // A folder is left as it is: the save cannot be written then, and says so.
    private static bool IsStrange(FileNature nature) =>
        nature is FileNature.SymbolicLink or FileNature.HardLinked or FileNature.Special;

    private static string Describe(FileNature nature) => nature switch
    {
        FileNature.SymbolicLink => "it is a symbolic link",
        FileNature.HardLinked => "it is a second name of another file",
        _ => "it is a pipe, a socket or a device",
    };

    private static bool IsDiskTrouble(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException;

    private static object FromColumn(object value) => value switch
    {
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        double number => (float)number,
        _ => value,
    };

    private Dictionary<string, object>? ReadAll(Action<StoreProblem> report)
    {
        if (Execute("PRAGMA quick_check(1)") is string verdict and not "ok")
        {
            throw new SqliteException(verdict, Corrupt);
        }

        if (Stranger() is { } problem)
        {
            report(problem);
            return null;
        }

        Dictionary<string, object> values = [];
        if (Execute("SELECT 1 FROM sqlite_master WHERE name = 'prefs'") is null)
        {
            return values;
        }

        using var query = Command("SELECT key, value FROM prefs WHERE typeof(key) = 'text' AND value IS NOT NULL");
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
        }

        return values;
    }

    /// <summary>Why the file is no saved game of this build's, or null when it is one, or is empty.</summary>
    private StoreProblem? Stranger()
    {
        var version = (long)Execute("PRAGMA user_version")!;
        if (version > Version)
        {
            return new StoreProblem(StoreProblemKind.Newer, _path, $"its layout is version {version}, not {Version}");
        }

        var tables = Execute("SELECT group_concat(name, ', ') FROM sqlite_master WHERE type = 'table'");
        var columns = Execute(
            "SELECT group_concat(name || ' ' || type || ' ' || \"notnull\" || ' ' || pk) FROM pragma_table_info('prefs')");
        return version >= 0 && (tables, columns) is (null, null) or ("prefs", Layout)
            ? null
            : new StoreProblem(StoreProblemKind.Foreign, _path, $"it holds tables of another layout: {tables}");
    }

    private void Commit(ChangeSet changes)
    {
        // SQLite makes each transaction's journal anew, by its name.
        SetAsideStrangeJournals();
        // Stamping the format's version makes even a transaction without changes touch the disk.
        Execute($"BEGIN IMMEDIATE; PRAGMA user_version = {Version}");
        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
        if (changes.DeletesAll)
        {
            Execute("DELETE FROM prefs");
        }

        foreach (var (key, value) in changes.Values)
        {
            // SQLite has no NaN.
            using var command = Command(value is null or float.NaN
                ? "DELETE FROM prefs WHERE key = $key"
                : "INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)");
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }

        Execute("COMMIT");
    }

    private string SetAside()
    {
        Dispose();
        var kept = OwnFile.SetAside(_path, DamagedName);
        if (OwnFile.Inspect(_path + "-journal") is not FileNature.Missing)
        {
            OwnFile.Rename(_path + "-journal", kept + "-journal");
        }

        return kept;
    }

    private string DamagedName(int number) => Path.ChangeExtension(_path, $"damaged-{number}.db");

    private void SetAsideStrangeJournals()
    {
        foreach (var journal in Journals)
        {
            var path = _path + journal;
            if (OwnFile.Inspect(path) is var nature && IsStrange(nature))
            {
                var kept = OwnFile.SetAside(path, number => DamagedName(number) + journal);
                _report(new StoreProblem(StoreProblemKind.Displaced, kept, Describe(nature)));
            }
        }
    }

    /// <summary>The first column of the first row; null for no row and for SQL's null.</summary>
    private object? Execute(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar() is var value and not DBNull ? value : null;
    }

    private SqliteCommand Command(string sql)
    {
        if (_connection is null)
        {
            // A folder made again, after it was deleted while the game ran, is as private as a new one.
            OwnerOnly.MakeFolder(directory);
            SetAsideStrangeJournals();
            var options = new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false, DefaultTimeout = 2 };
            _connection = new SqliteConnection(options.ConnectionString);
            _connection.Open();

            // SQLite makes its files for all to read, and gives a journal the mode of its database. The player's game
            // is theirs alone.
            OwnerOnly.KeepFile(_path);
        }

        return new SqliteCommand(sql, _connection);
    }
}

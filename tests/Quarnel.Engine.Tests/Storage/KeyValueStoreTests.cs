/*
 * Checks a key-value store that saves to an SQLite file: which values survive, and what happens to
 * files that are locked, damaged or laid out differently. Each test has its own temporary
 * directory, opens the store there with Open and collects its reports in a queue. Sql and Stored
 * look at or change the file through a separate connection, so the checks do not rely on the
 * store's own reading. Writes reach the file at Flush, after EndFrame or on Dispose.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Quarnel.Engine.Storage;

namespace Quarnel.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// A layout that the store accepts as its own. The value column has no declared type, so SQLite
    /// keeps integers, reals and text apart as they were given.
    /// </summary>
    private const string Prefs = "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)";

    private readonly string _directory = Directory.CreateTempSubdirectory("quarnel-store-").FullName;
    private readonly ConcurrentQueue<StoreProblem> _problems = new();

    /// <summary>
    /// The store is given only the directory, so this name has to match the one it uses there.
    /// </summary>
    private string SavePath => Path.Combine(_directory, "save.db");

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void Values_keep_their_type_across_runs_and_another_type_reads_as_the_default()
    {
        using (var store = Open())
        {
            store.SetInt("wiped", 1);
            store.Flush();
            // The key is already in the file, so the deletion has to remove a saved row and not
            // just a pending change. The same goes for DeleteKey below, which only the closing of
            // the store saves.
            store.DeleteAll();
            store.SetInt("int", -7);
            store.SetFloat("float", 2f);
            store.SetString("text", "12");
            store.SetInt("deleted", 1);
            store.Flush();
            store.DeleteKey("deleted");
            store.SetFloat("not a number", float.NaN);
        }

        // Rows that the store's setters cannot produce: a number beyond the int range, a blob and
        // a null key, which SQLite allows in a text primary key. They must neither stop the load
        // nor count as a problem.
        Sql("INSERT INTO prefs VALUES ('huge', 9999999999), ('blob', x'00ff'), (NULL, 1)");
        using var again = Open();

        Assert.Equal((-7, 2f, "12"), (again.GetInt("int"), again.GetFloat("float"), again.GetString("text")));
        // Nothing is converted: the text "12" and the float 2 both read as the default when asked
        // for as an int.
        Assert.All(["float", "text", "huge", "blob"], key => Assert.Equal(5, again.GetInt(key, 5)));
        Assert.Equal("none", again.GetString("int", "none"));
        Assert.False(again.HasKey("wiped") || again.HasKey("deleted"));
        Assert.Empty(_problems);
    }

    [Fact]
    public void The_end_of_a_frame_saves_without_a_flush()
    {
        using var store = Open();
        store.SetInt("coins", 1);
        // Makes sure that the table and row exist before the file is polled below.
        store.Flush();

        store.SetInt("coins", 2);
        store.EndFrame();

        // EndFrame does not wait for the write, so the file is polled for up to a minute. SQLite
        // integers arrive as long, hence 2L.
        Assert.True(SpinWait.SpinUntil(() => Sql("SELECT value FROM prefs") is 2L, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_failed_write_saves_no_half_of_a_frame_and_is_reported_once_and_made_up_for()
    {
        using var store = Open();
        store.SetInt("coins", 100);
        store.Flush();
        // FAIL stops the statement but leaves the transaction open with its earlier changes, so
        // coins = 40 stays out of the file only if the store itself rolls back.
        Sql("CREATE TRIGGER jam BEFORE INSERT ON prefs WHEN NEW.key = 'bombs' BEGIN SELECT RAISE(FAIL, 'no'); END");

        store.SetInt("coins", 40);
        store.SetInt("bombs", 3);
        store.Flush();
        store.SetInt("lives", 5);
        // The unsaved bombs are tried again along with lives, so this flush fails too, yet adds no
        // second report.
        store.Flush();

        Assert.Equal("coins=100", Stored());
        Assert.Equal(StoreProblemKind.NotWritable, Assert.Single(_problems).Kind);

        Sql("DROP TRIGGER jam");
        // No value is set again here, so the store must have held on to all three changes.
        store.Flush();

        Assert.Equal("bombs=3,coins=40,lives=5", Stored());
    }

    /// <summary>
    /// Damage from 0 destroys the file header. Damage from 4096 spares the first page at SQLite's
    /// default page size, so the file still looks like a database at first.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_file_is_kept_under_another_name_and_the_game_starts_fresh(int damageFrom)
    {
        using (var store = Open())
        {
            store.SetInt("coins", 100);
        }

        var bytes = File.ReadAllBytes(SavePath);
        bytes.AsSpan(damageFrom).Fill(0x5a);
        File.WriteAllBytes(SavePath, bytes);

        using (var store = Open())
        {
            Assert.Empty(store.Keys);
            store.SetInt("coins", 1);
        }

        var problem = Assert.Single(_problems);
        Assert.Equal(StoreProblemKind.Damaged, problem.Kind);
        // The report gives the path of the set-aside copy, which must match the damaged file byte
        // for byte.
        Assert.Equal(bytes, File.ReadAllBytes(problem.Path));
        Assert.Equal("coins=1", Stored());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_written_over()
    {
        Sql("CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES ('coins', 100)");
        KeyValueStore store;
        using (var other = Connect())
        {
            // The exclusive lock keeps the store from reading. It ends with this connection, so
            // the writes below find a file that could be written, and the store must still hold
            // back.
            new SqliteCommand("BEGIN EXCLUSIVE", other).ExecuteNonQuery();
            store = Open();
        }

        store.SetInt("coins", 0);
        store.Dispose();

        Assert.Equal(StoreProblemKind.Unreadable, Assert.Single(_problems).Kind);
        Assert.Equal("coins=100", Stored());
    }

    /// <summary>
    /// In turn: an extra required column, wrong column names, a second table, a negative version
    /// and a version above 1.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value, made INTEGER NOT NULL)", StoreProblemKind.Foreign)]
    [InlineData("CREATE TABLE prefs(name TEXT, value)", StoreProblemKind.Foreign)]
    [InlineData($"{Prefs}; CREATE TABLE scores(player TEXT, points INTEGER)", StoreProblemKind.Foreign)]
    [InlineData($"{Prefs}; PRAGMA user_version = -1", StoreProblemKind.Foreign)]
    [InlineData($"{Prefs}; PRAGMA user_version = 2", StoreProblemKind.Newer)]
    public void A_file_of_another_layout_or_a_newer_version_is_told_of_and_never_written(
        string layout, StoreProblemKind kind)
    {
        Sql(layout);
        var before = File.ReadAllBytes(SavePath);

        using (var store = Open())
        {
            Assert.Empty(store.Keys);
            store.SetInt("coins", 1);
            store.Flush();
        }

        var problem = Assert.Single(_problems);
        Assert.Equal((kind, SavePath), (problem.Kind, problem.Path));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        // The file is not set aside under another name either, and no helper file stays behind.
        Assert.Equal([SavePath], Directory.GetFiles(_directory));
    }

    /// <summary>
    /// The plain SELECT writes nothing, so the second case leaves a file of zero bytes, where coins
    /// reads as 0.
    /// </summary>
    [Theory]
    [InlineData($"{Prefs}; INSERT INTO prefs VALUES ('coins', 100)", 100)]
    [InlineData("SELECT 'an empty file'", 0)]
    public void A_save_from_before_versions_or_an_empty_file_is_read_and_stamped_with_the_first(string sql, int coins)
    {
        File.WriteAllBytes(SavePath, []);
        Sql(sql);

        using (var store = Open())
        {
            Assert.Equal(coins, store.GetInt("coins"));
        }

        // No value was set, so opening and closing the store is enough to stamp the version.
        Assert.Equal(1L, Sql("PRAGMA user_version"));
        Assert.Empty(_problems);
    }

    [Fact]
    public void A_store_not_yet_read_touches_no_file_refuses_to_be_used_and_reads_the_game_when_loaded()
    {
        // An unreadable file makes any early access show: opening it would set it aside and add a
        // second name to the directory.
        File.WriteAllText(SavePath, "This is no database, however long it goes on.");
        var unread = KeyValueStore.Unopened();
        unread.EndFrame();
        unread.Flush();
        unread.Dispose();

        using var store = KeyValueStore.Unopened();
        Assert.Throws<InvalidOperationException>(() => store.GetInt("coins"));
        Assert.Throws<InvalidOperationException>(() => store.SetInt("coins", 1));
        Assert.Equal(["save.db"], Directory.GetFiles(_directory).Select(Path.GetFileName));

        store.Load(_directory, _problems.Enqueue);
        store.SetInt("coins", 3);
        store.Flush();

        Assert.Equal(StoreProblemKind.Damaged, Assert.Single(_problems).Kind);
        Assert.Equal("coins=3", Stored());
        // A store can be loaded only once.
        Assert.Throws<InvalidOperationException>(() => store.Load(_directory));
    }

    private KeyValueStore Open() => KeyValueStore.Open(_directory, _problems.Enqueue);

    /// <summary>
    /// Gives the rows as "key=value" pairs in key order, joined by commas, so one string checks the
    /// whole table.
    /// </summary>
    private object? Stored() => Sql("SELECT group_concat(key || '=' || value) FROM (SELECT * FROM prefs ORDER BY key)");

    /// <summary>
    /// Runs all statements in the text and returns the first column of the first row, or null if
    /// there is none. The file is created if it is missing.
    /// </summary>
    private object? Sql(string sql)
    {
        using var connection = Connect();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private SqliteConnection Connect()
    {
        // Without pooling, closing the connection really releases the file, which the tests need
        // for ending locks, rewriting bytes and deleting the directory.
        var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        return connection;
    }
}

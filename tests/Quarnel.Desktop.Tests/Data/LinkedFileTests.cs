/*
 * Puts links, pipes and folders where the game keeps its files, and checks that what they lead to
 * is left alone while the game still gets files of its own. The theory takes each pair from Cases,
 * builds a player's database outside the data folder, lets Plant put the obstacle in place and
 * then has RunTheGamesFiles go through the storage classes. Content and modes are compared before
 * and after, and OwnFile.Inspect judges what lies in the folder at the end. Two further tests
 * cover the lock alone, when its folder is deleted under it and when a folder has its name.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Quarnel.Desktop.Data;
using Quarnel.Desktop.Tests.Executable;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Storage;

namespace Quarnel.Desktop.Tests.Data;

/// <summary>
/// Whatever lies at the name of a game's file in the data folder, other than the game's own file, is never written,
/// truncated or re-moded through, and never waited on: the game goes on with a fresh file of its own.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class LinkedFileTests
{
    /// <summary>
    /// This is mode 664. Writing for the group is allowed, so a change to private modes made
    /// through a link would show in the comparison.
    /// </summary>
    private const UnixFileMode Shared = (UnixFileMode)0b_110_110_100;

    /// <summary>
    /// Pairs each name with each kind, 7 names by 5 kinds, which makes 35 cases.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var name in new[]
        {
            "save.db", "save.db-journal", "save.db-wal", "statistics.log", "quarnel.lock", "device.txt",
            "device.txt.new",
        })
        {
            foreach (var kind in new[] { "symbolic link", "hard link", "pipe", "link to a folder", "dangling link" })
            {
                cases.Add(name, kind);
            }
        }

        return cases;
    }

    [LinuxTheory]
    [MemberData(nameof(Cases))]
    public void Nothing_is_reached_through_a_games_name_and_the_game_goes_on_with_a_fresh_file(string name, string kind)
    {
        using var root = new TemporaryDirectory();
        var data = Directory.CreateDirectory(root["data"]).FullName;
        var target = root["notes.db"];
        MakePlayersDatabase(target);
        // The bytes are kept as Base64 because a tuple compares its parts with Equals, and two
        // arrays with the same content are not equal by that.
        var before = (Convert.ToBase64String(File.ReadAllBytes(target)), File.GetUnixFileMode(target));
        var path = Path.Combine(data, name);
        var folder = Directory.CreateDirectory(root["photos"]).FullName;
        // Only the two special links get a target of their own. The pipe is handed the database's
        // path too, but Plant does not use it.
        Plant(kind, path, kind == "link to a folder" ? folder : kind == "dangling link" ? root["gone"] : target);

        // A pipe that is waited on holds the test: it fails instead.
        var run = Task.Run(() => RunTheGamesFiles(data));
        Assert.True(run.Wait(TimeSpan.FromSeconds(20)), $"the game hung on a {kind} at {name}");
        run.GetAwaiter().GetResult();

        Assert.Equal(before, (Convert.ToBase64String(File.ReadAllBytes(target)), File.GetUnixFileMode(target)));
        // The folder must stay empty, and nothing may have been created at the far end of the
        // dangling link.
        Assert.Equal((0, false), (Directory.GetFileSystemEntries(folder).Length, Path.Exists(root["gone"])));
        // A journal and the record's next copy live only for a moment.
        var isPassing = name.Contains('-', StringComparison.Ordinal) || name.EndsWith(".new", StringComparison.Ordinal);
        // For save.db-journal, save.db-wal and device.txt.new the name must be free again at the
        // end; for the other four it must hold the game's own file.
        Assert.Equal(isPassing ? FileNature.Missing : FileNature.Own, OwnFile.Inspect(path));
        // The obstacle must not have been deleted. The name itself is free or holds the game's own
        // file by now, so an entry of another nature can only be the planted one under a different
        // name.
        Assert.Contains(
            Directory.GetFileSystemEntries(data).Select(entry => OwnFile.Inspect(entry)),
            found => found is not (FileNature.Own or FileNature.Folder));
    }

    [LinuxFact]
    public void A_lock_lost_with_its_folder_is_made_again_with_the_folder()
    {
        using var root = new TemporaryDirectory();
        var data = root["data"];
        using var held = InstanceLock.Take(data)!;

        Directory.Delete(data, recursive: true);
        Directory.CreateDirectory(data);
        var stopwatch = Stopwatch.StartNew();
        // Nothing here calls the held lock, so it has to put its file back by itself. Running out
        // of time does not fail the loop; the second Take below would then succeed, and the last
        // assertion fails.
        while (!File.Exists(Path.Combine(data, "quarnel.lock")) && stopwatch.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(50);
        }

        Assert.Throws<StartupException>(() => InstanceLock.Take(data));
    }

    [LinuxFact]
    public void A_folder_in_the_locks_place_stays_and_still_keeps_a_second_copy_off()
    {
        using var root = new TemporaryDirectory();
        var data = root["data"];
        // This creates the data folder on the way, as it does not exist yet.
        var folder = Directory.CreateDirectory(Path.Combine(data, "quarnel.lock"));
        File.WriteAllText(Path.Combine(folder.FullName, "mine.txt"), "the player's");

        using var held = InstanceLock.Take(data);

        Assert.NotNull(held);
        Assert.Throws<StartupException>(() => InstanceLock.Take(data));
        Assert.Equal(["mine.txt"], folder.GetFiles().Select(file => file.Name));
    }

    /// <summary>
    /// The steps follow one another, and each holder is disposed of before the next one starts, so
    /// the files are also closed once. An exception from here reaches the test through the task.
    /// </summary>
    private static void RunTheGamesFiles(string data)
    {
        DataFolder.Prepare(data);
        using (var held = InstanceLock.Take(data))
        {
            Assert.NotNull(held);
        }

        using (var store = KeyValueStore.Open(data))
        {
            // The flush between the two values makes the store write once before the second value
            // is set, so more than one write meets the obstacle.
            store.SetInt("coins", 10);
            store.Flush();
            store.SetInt("coins", 20);
        }

        using (var log = new StatisticsLog(data, new SteppedCalendar()))
        {
            log.Add("show_home_page");
        }

        Installation.Load(data, new SteppedCalendar());
    }

    /// <summary>
    /// A kind that is not listed becomes a pipe, so a new kind needs a case of its own here.
    /// </summary>
    private static void Plant(string kind, string path, string target)
    {
        switch (kind)
        {
            case "symbolic link" or "link to a folder" or "dangling link":
                File.CreateSymbolicLink(path, target);
                break;
            case "hard link":
                Run("ln", target, path);
                break;
            default:
                Run("mkfifo", path);
                break;
        }
    }

    /// <summary>
    /// The table has the name and columns of a real save, so a store that followed the link would
    /// find something it could write to. Without pooling the file is closed before its mode is set
    /// and its bytes are read.
    /// </summary>
    private static void MakePlayersDatabase(string path)
    {
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES ('mine', 1)";
            command.ExecuteNonQuery();
        }

        File.SetUnixFileMode(path, Shared);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments))!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}

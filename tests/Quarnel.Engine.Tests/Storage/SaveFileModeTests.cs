/*
 * Checks on disk what a key-value store does to file modes and to foreign links around its save
 * file. Each test builds a data folder under a fresh temporary root, opens a store there and
 * writes to it. The problems it reports go into a queue passed as a callback, and the test then
 * compares modes, link targets and contents. Dispose deletes the root with all that the test left
 * in it. The modes are Unix ones, so the class is marked as unsupported on Windows.
 */
using System.Collections.Concurrent;
using System.Runtime.Versioning;
using Quarnel.Engine.Storage;

namespace Quarnel.Engine.Tests.Storage;

[UnsupportedOSPlatform("windows")]
public sealed class SaveFileModeTests : IDisposable
{
    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("quarnel-modes-");
    private readonly ConcurrentQueue<StoreProblem> _problems = new();

    public void Dispose() => _root.Delete(recursive: true);

    /// <summary>
    /// The modes are written in groups of three bits for user, group and others: 110_100_100 is
    /// rw-r--r-- and 111_101_101 is rwxr-xr-x. Both differ from the private mode of a save, so a
    /// mode change that went through the link would show.
    /// </summary>
    [UnixTheory]
    [InlineData("letter.txt", "Dear friend,\n", 0b_110_100_100)]
    [InlineData("run.sh", "#!/bin/sh\necho hi\n", 0b_111_101_101)]
    public void A_link_in_the_place_of_the_save_is_set_aside_and_its_target_keeps_its_mode(
        string name, string text, int mode)
    {
        var target = Path.Combine(_root.FullName, name);
        File.WriteAllText(target, text);
        File.SetUnixFileMode(target, (UnixFileMode)mode);
        var data = _root.CreateSubdirectory("data").FullName;
        File.CreateSymbolicLink(Path.Combine(data, "save.db"), target);

        using (var store = KeyValueStore.Open(data, _problems.Enqueue))
        {
            store.SetInt("coins", 10);
        }

        // The reported path is where the link now lies. That it still points at the target shows
        // that the link itself was moved, neither followed nor deleted.
        var problem = Assert.Single(_problems);
        Assert.Equal(StoreProblemKind.Damaged, problem.Kind);
        Assert.Equal(target, new FileInfo(problem.Path).LinkTarget);
        Assert.Equal(((UnixFileMode)mode, text), (File.GetUnixFileMode(target), File.ReadAllText(target)));
        Assert.Equal(PrivateFile, File.GetUnixFileMode(Path.Combine(data, "save.db")));
    }

    [UnixTheory]
    [InlineData("-journal")]
    [InlineData("-wal")]
    public void A_second_name_put_at_a_journals_name_while_the_game_runs_is_set_aside_before_the_next_write(
        string journal)
    {
        var target = Path.Combine(_root.FullName, "notes.txt");
        File.WriteAllText(target, "the player's\n");
        var data = _root.CreateSubdirectory("data").FullName;
        using (var store = KeyValueStore.Open(data, _problems.Enqueue))
        {
            // The first value is flushed before anything is planted, so the links appear beside a
            // store that is already in use.
            store.SetInt("coins", 10);
            store.Flush();
            File.CreateSymbolicLink(Path.Combine(data, "save.db-shm"), target);
            // This is a hard link, made by the ln program: a second name for the same file, with
            // no link target to give it away. The -shm name gets a symbolic link instead, so the
            // two expected reports cover both kinds.
            using (var plant = System.Diagnostics.Process.Start("ln", [target, Path.Combine(data, "save.db" + journal)]))
            {
                plant.WaitForExit();
            }

            store.SetInt("coins", 20);
        }

        Assert.Equal("the player's\n", File.ReadAllText(target));
        Assert.Equal([StoreProblemKind.Displaced, StoreProblemKind.Displaced], _problems.Select(problem => problem.Kind));
        using var again = KeyValueStore.Open(data);
        Assert.Equal(20, again.GetInt("coins"));
    }

    [UnixTheory]
    [InlineData("data")]
    [InlineData("above/data")]
    public void A_folder_deleted_while_the_game_runs_is_made_again_as_private_as_a_new_one(string name)
    {
        // A temporary root is created private to its user. Giving it the mode of an ordinary new
        // folder lets both cases expect the same mode for the parent of the data folder.
        var usual = _root.CreateSubdirectory("usual").UnixFileMode;
        _root.UnixFileMode = usual;
        var data = _root.CreateSubdirectory(name).FullName;
        using var store = KeyValueStore.Open(data, _problems.Enqueue);
        store.SetInt("coins", 10);
        store.Flush();

        // Deletes the topmost folder of the name. For "above/data" that is "above", so the parent
        // has to be made again too, with the usual mode and not the private one.
        Directory.Delete(Path.Combine(_root.FullName, name.Split('/')[0]), recursive: true);
        store.SetInt("coins", 20);
        store.Flush();
        store.SetInt("lives", 5);
        store.Flush();

        // Two writes follow the deletion, but just one problem may be reported.
        Assert.Equal(StoreProblemKind.NotWritable, Assert.Single(_problems).Kind);
        Assert.Equal(
            (PrivateFolder, PrivateFile, usual),
            (File.GetUnixFileMode(data), File.GetUnixFileMode(Path.Combine(data, "save.db")),
                File.GetUnixFileMode(Path.GetDirectoryName(data)!)));
        Assert.Equal(["save.db"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
    }
}

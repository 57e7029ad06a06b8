using System.Runtime.Versioning;

namespace Quarnel.CashOutServer.Tests.Storage;

[UnsupportedOSPlatform("windows")]
public sealed class LedgerModeTests : IDisposable
{
    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly ServerRig _rig = new();
    private readonly DirectoryInfo _players = Directory.CreateTempSubdirectory("quarnel-players-");

    public void Dispose()
    {
        _rig.Dispose();
        _players.Delete(recursive: true);
    }

    [UnixTheory]
    [InlineData("letter.txt", "Dear friend,\n", 0b_110_100_100)]
    [InlineData("run.sh", "#!/bin/sh\necho hi\n", 0b_111_101_101)]
    public async Task A_link_in_the_place_of_the_ledger_is_set_aside_and_its_target_keeps_its_mode(
        string name, string text, int mode)
    {
        var target = Path.Combine(_players.FullName, name);
        File.WriteAllText(target, text);
        File.SetUnixFileMode(target, (UnixFileMode)mode);

        _rig.Restart(() =>
        {
            File.Delete(_rig.LedgerPath);
            File.CreateSymbolicLink(_rig.LedgerPath, target);
        });

        Assert.Equal(0, await _rig.Balance());
        Assert.Equal(((UnixFileMode)mode, text), (File.GetUnixFileMode(target), File.ReadAllText(target)));
        Assert.Equal(target, new FileInfo(_rig.LedgerPath + ".damaged-1").LinkTarget);
        Assert.Equal(PrivateFile, File.GetUnixFileMode(_rig.LedgerPath));
        Assert.Single(_rig.Errors);
    }

    [UnixTheory]
    [InlineData("", "symbolic link")]
    [InlineData("", "hard link")]
    [InlineData("", "pipe")]
    [InlineData("-journal", "symbolic link")]
    [InlineData("-journal", "hard link")]
    [InlineData("-journal", "pipe")]
    [InlineData("-wal", "hard link")]
    public async Task Nothing_is_reached_through_the_ledgers_names_and_the_server_goes_on_with_a_fresh_ledger(
        string suffix, string kind)
    {
        var target = Path.Combine(_players.FullName, "notes.txt");
        File.WriteAllText(target, "SQLite format 3\0 of the player's\n");
        File.SetUnixFileMode(target, (UnixFileMode)0b_110_110_100);
        await _rig.Get("calRewards");

        _rig.Restart(() =>
        {
            File.Delete(_rig.LedgerPath);
            var path = _rig.LedgerPath + suffix;
            if (kind == "symbolic link")
            {
                File.CreateSymbolicLink(path, target);
            }
            else
            {
                using var plant = System.Diagnostics.Process.Start(kind == "pipe" ? "mkfifo" : "ln",
                    kind == "pipe" ? [path] : [target, path]);
                plant.WaitForExit();
            }
        });

        Assert.Equal(0, await _rig.Balance().WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.Equal(
            ((UnixFileMode)0b_110_110_100, "SQLite format 3\0 of the player's\n"),
            (File.GetUnixFileMode(target), File.ReadAllText(target)));
        Assert.Equal(PrivateFile, File.GetUnixFileMode(_rig.LedgerPath));
        Assert.True(Path.Exists(_rig.LedgerPath + ".damaged-1" + suffix));
    }

    [UnixFact]
    public async Task A_second_name_put_at_the_journals_name_while_the_server_runs_is_set_aside_before_the_next_request()
    {
        var target = Path.Combine(_players.FullName, "notes.txt");
        File.WriteAllText(target, "the player's\n");
        await _rig.Get("calRewards");

        using (var plant = System.Diagnostics.Process.Start("ln", [target, _rig.LedgerPath + "-journal"]))
        {
            plant.WaitForExit();
        }

        await _rig.Get("calRewards");

        Assert.Equal("the player's\n", File.ReadAllText(target));
        Assert.True(File.Exists(_rig.LedgerPath + ".damaged-1-journal"));
        Assert.Single(_rig.Errors);
    }

    [UnixFact]
    public async Task A_folder_that_the_server_makes_again_is_private()
    {
        await _rig.Get("calRewards");
        File.SetUnixFileMode(_rig.DataDirectory, (UnixFileMode)0b_111_101_101);

        _rig.Restart(() => Directory.Delete(_rig.DataDirectory, recursive: true));

        Assert.Equal(0, await _rig.Balance());
        Assert.Equal(
            (PrivateFile | UnixFileMode.UserExecute, PrivateFile),
            (File.GetUnixFileMode(_rig.DataDirectory), File.GetUnixFileMode(_rig.LedgerPath)));
        Assert.Empty(_rig.Errors);
    }

    [UnixFact]
    public async Task A_ledger_deleted_with_its_folder_while_the_server_runs_begins_again_in_a_private_folder()
    {
        await _rig.Get("calRewards");

        Directory.Delete(_rig.DataDirectory, recursive: true);
        var afresh = await _rig.Balance();
        await _rig.Get("calRewards");

        Assert.Equal((0, 1500), (afresh, await _rig.Balance()));
        Assert.Equal(
            (PrivateFile | UnixFileMode.UserExecute, PrivateFile),
            (File.GetUnixFileMode(_rig.DataDirectory), File.GetUnixFileMode(_rig.LedgerPath)));
        var held = OperatingSystem.IsLinux() ? Directory.GetFiles("/proc/self/fd") : [];
        Assert.DoesNotContain(
            $"{_rig.LedgerPath} (deleted)", held.Select(descriptor => new FileInfo(descriptor).LinkTarget));
        Assert.Empty(_rig.Errors);
    }
}

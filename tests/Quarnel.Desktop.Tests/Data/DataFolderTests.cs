using System.Runtime.Versioning;
using Quarnel.Desktop.Data;
using Quarnel.Desktop.Tests.Executable;

namespace Quarnel.Desktop.Tests.Data;

[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests
{
    private const UnixFileMode ForAll = (UnixFileMode)0b_111_101_101;

    [LinuxFact]
    public void A_missing_directory_is_made_for_its_owner_alone_and_the_folders_above_it_as_usual()
    {
        using var root = new TemporaryDirectory();
        var usual = Directory.CreateDirectory(root["usual"]).UnixFileMode;

        DataFolder.Prepare(root["above/data"]);

        Assert.Equal(("700", Octal(usual)), (Mode(root["above/data"]), Mode(root["above"])));
    }

    [LinuxFact]
    public void A_folder_of_the_games_files_alone_left_open_by_an_earlier_version_is_taken_back()
    {
        using var root = new TemporaryDirectory();
        var data = Directory.CreateDirectory(root["data"]).FullName;
        string[] files = ["save.db", "save.db-journal", "cash-out-ledger.db", "device.txt", "statistics.log"];
        Make(data, "755", files.Select(name => (name, "644")));

        DataFolder.Prepare(data);

        Assert.Equal(
            ["700", .. files.Select(_ => "600")],
            new[] { "" }.Concat(files).Select(name => Mode(Path.Combine(data, name))));
    }

    [LinuxFact]
    public void In_a_folder_of_the_players_own_only_the_games_files_are_made_private_and_no_link_is_followed()
    {
        using var root = new TemporaryDirectory();
        var data = Directory.CreateDirectory(root["Documents"]).FullName;
        (string Name, string Mode)[] players =
        [
            ("photos/", "755"), ("photos/2024/", "755"), ("photos/2024/a.jpg", "644"), ("photos/save.db", "644"),
            ("notes.txt", "664"), (".hidden", "644"), ("save.db.txt", "644"), ("cash-out-ledger.db.damaged-x", "644"),
        ];
        (string Name, string Mode)[] games =
        [
            ("save.db", "644"), ("save.db-journal", "644"), ("save.damaged-2.db", "644"),
            ("cash-out-ledger.db", "644"), ("cash-out-ledger.db-wal", "644"), ("cash-out-ledger.db-shm", "644"),
            ("cash-out-ledger.db.damaged-1", "644"), ("statistics.log", "640"), ("quarnel.lock", "600"),
            ("device.txt", "644"), ("device.txt.new", "664"),
        ];
        Make(data, "755", players.Concat(games));
        File.WriteAllText(root["script.sh"], "#!/bin/sh\n");
        File.SetUnixFileMode(root["script.sh"], ForAll);
        File.CreateSymbolicLink(Path.Combine(data, "cash-out-ledger.db-journal"), root["script.sh"]);
        File.CreateSymbolicLink(Path.Combine(data, "script"), root["script.sh"]);

        DataFolder.Prepare(data);

        Assert.Equal(
            players.Select(entry => entry.Mode).Concat(games.Select(_ => "600")).Prepend("755").Append("755"),
            players.Concat(games).Select(entry => entry.Name).Prepend("").Append("../script.sh")
                .Select(name => Mode(Path.Combine(data, name))));
    }

    /// <summary>Gives a folder its mode and makes in it folders, named with a slash at the end, and files.</summary>
    private static void Make(string folder, string mode, IEnumerable<(string Name, string Mode)> entries)
    {
        foreach (var (name, entryMode) in entries)
        {
            var path = Path.Combine(folder, name);
            if (name.EndsWith('/'))
            {
                Directory.CreateDirectory(path);
            }
            else
            {
                File.WriteAllText(path, name);
            }

            File.SetUnixFileMode(path, (UnixFileMode)Convert.ToInt32(entryMode, 8));
        }

        File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32(mode, 8));
    }

    private static string Mode(string path) => Octal(File.GetUnixFileMode(path));

    private static string Octal(UnixFileMode mode) => Convert.ToString((int)mode, 8);
}

using System.Runtime.Versioning;
using Quarnel.Desktop.Data;
using Quarnel.Desktop.Tests.Executable;

namespace Quarnel.Desktop.Tests.Data;

[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests
{
    private const UnixFileMode ForAll = (UnixFileMode)0b_111_101_101;
    private const UnixFileMode ReadableByAll = (UnixFileMode)0b_110_100_100;

    [LinuxFact]
    public void A_missing_directory_is_made_for_its_owner_alone_and_the_folders_above_it_as_usual()
    {
        using var root = new TemporaryDirectory();
        var usual = Directory.CreateDirectory(root["usual"]).UnixFileMode;

        DataFolder.Prepare(root["above/data"]);

        Assert.Equal(("700", Octal(usual)), (Mode(root["above/data"]), Mode(root["above"])));
    }

    [LinuxFact]
    public void A_directory_left_open_to_others_is_taken_back_to_its_depths_but_not_through_links()
    {
        using var root = new TemporaryDirectory();
        var data = root["data"];
        Directory.CreateDirectory(Path.Combine(data, "DCIM", "Camera"));
        File.WriteAllText(root["elsewhere.txt"], "");
        File.WriteAllText(Path.Combine(data, "save.db"), "");
        File.WriteAllText(Path.Combine(data, "DCIM", "Camera", "shot.jpg"), "");
        File.CreateSymbolicLink(Path.Combine(data, "link"), root["elsewhere.txt"]);
        foreach (var folder in new[] { data, Path.Combine(data, "DCIM"), Path.Combine(data, "DCIM", "Camera") })
        {
            File.SetUnixFileMode(folder, ForAll);
        }

        foreach (var file in new[] { root["elsewhere.txt"], Path.Combine(data, "save.db") })
        {
            File.SetUnixFileMode(file, ReadableByAll);
        }

        DataFolder.Prepare(data);

        Assert.Equal(
            ["700", "600", "700", "700", "600", "644"],
            new[] { "", "save.db", "DCIM", "DCIM/Camera", "DCIM/Camera/shot.jpg", "link" }
                .Select(name => Mode(Path.Combine(data, name))));
    }

    private static string Mode(string path) => Octal(File.GetUnixFileMode(path));

    private static string Octal(UnixFileMode mode) => Convert.ToString((int)mode, 8);
}

using Quarnel.Desktop.Data;
using Quarnel.Desktop.Tests.Executable;
using Quarnel.Engine.Hosting;

namespace Quarnel.Desktop.Tests.Data;

public sealed class InstallationTests
{
    private const string Known = "0123456789abcdef0123456789abcdef";

    [LinuxTheory]
    [InlineData("garbled")]
    [InlineData("empty")]
    [InlineData("50 MB")]
    [InlineData("folder")]
    public void A_damaged_record_takes_its_id_from_the_ledger_or_says_that_nothing_holds_it(string damage)
    {
        using var root = new TemporaryDirectory();
        var data = Directory.CreateDirectory(root["data"]).FullName;
        var record = Path.Combine(data, "device.txt");
        Damage(record, damage);
        List<string> told = [];

        var restored = Installation.Load(data, new SteppedCalendar(), () => [Known], told.Add);
        Damage(record, damage);
        var lost = Installation.Load(data, new SteppedCalendar(), () => [], told.Add);

        Assert.Equal(Known, restored.DeviceId);
        Assert.NotEqual(Known, lost.DeviceId);
        Assert.Equal([record], told);
        // A folder is the player's and stays, and the next record beside it keeps the id for the next run.
        Assert.Equal(lost.DeviceId, Installation.Load(data, new SteppedCalendar(), () => [], told.Add).DeviceId);
        Assert.Equal(damage == "folder", Directory.Exists(record));
    }

    [LinuxFact]
    public void A_record_of_50_MB_whose_first_line_is_an_id_keeps_it_and_only_its_start_is_read()
    {
        using var root = new TemporaryDirectory();
        var record = root["device.txt"];
        using (var file = new FileStream(record, FileMode.Create))
        {
            file.Write(Known.Select(digit => (byte)digit).Append((byte)'\n').ToArray());
            file.SetLength(50L << 20);
        }

        Assert.Equal(Known, Installation.Load(root.Path, new SteppedCalendar()).DeviceId);
        Assert.Equal(
            (Known, 50L << 20),
            (File.ReadLines(record).First(), new FileInfo(root["device.damaged-1.txt"]).Length));
    }

    private static void Damage(string record, string damage)
    {
        File.Delete(record + ".new");
        if (damage == "folder")
        {
            Directory.CreateDirectory(record);
            return;
        }

        using var file = new FileStream(record, FileMode.Create);
        switch (damage)
        {
            case "garbled":
                file.Write("\u0001\u00ffnot an id\n"u8);
                break;
            case "50 MB":
                file.Write(Known.Select(digit => (byte)digit).ToArray());
                file.SetLength(50L << 20);
                break;
        }
    }
}

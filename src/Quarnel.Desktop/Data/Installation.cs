using System.Globalization;

namespace Quarnel.Desktop.Data;

/// <summary>The random id by which a cash-out server knows this player, and the time of the first run.</summary>
internal sealed record Installation(string DeviceId, DateTimeOffset InstalledAt)
{
    /// <summary>Reads the record, or makes it. Where it cannot be kept, it holds for this run alone.</summary>
    public static Installation Load(string directory, TimeProvider calendar)
    {
        var path = Path.Combine(directory, "device.txt");
        var fresh = new Installation(Guid.NewGuid().ToString("N"), calendar.GetUtcNow());
        try
        {
            if (File.Exists(path) && File.ReadAllLines(path) is [var id, .. var rest] && Guid.TryParse(id, out _))
            {
                return DateTimeOffset.TryParse(rest.FirstOrDefault(), CultureInfo.InvariantCulture, out var date)
                    ? new Installation(id, date)
                    : fresh with { DeviceId = id };
            }

            using (var file = new StreamWriter(DataFolder.Open(path + ".new", FileMode.Create, FileAccess.Write)))
            {
                file.WriteLine(fresh.DeviceId);
                file.WriteLine(fresh.InstalledAt.ToString("O"));
            }

            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Terminal.Say($"the device id cannot be kept: {error.Message}");
        }

        return fresh;
    }
}

using System.Globalization;
using System.Text;
using Quarnel.Engine.Storage;

namespace Quarnel.Desktop.Data;

/// <summary>The random id by which a cash-out server knows this player, and the time of the first run.</summary>
internal sealed record Installation(string DeviceId, DateTimeOffset InstalledAt)
{
    // An id and a date take 60 bytes; a record longer than this is not the game's.
    private const int MostBytes = 4096;

    /// <summary>
    /// Reads the record, or makes it. Where it cannot be kept, it holds for this run alone. A damaged or missing
    /// record takes its id from the local ledger where a single player there holds anything, so that the player keeps
    /// their balance; else a damaged one takes it from the next record that could not take its place.
    /// </summary>
    /// <param name="playersInLedger">The ids that hold a balance in the local ledger; asked only when needed.</param>
    /// <param name="tellLost">Hears of a damaged record whose id nothing else holds, with the record's path.</param>
    public static Installation Load(
        string directory,
        TimeProvider calendar,
        Func<IReadOnlyList<string>>? playersInLedger = null,
        Action<string>? tellLost = null)
    {
        var path = Path.Combine(directory, "device.txt");
        var fresh = new Installation(Guid.NewGuid().ToString("N"), calendar.GetUtcNow());
        try
        {
            var (found, isDamaged) = Read(path, fresh.InstalledAt);
            if (found is not null && !isDamaged)
            {
                return found;
            }

            if (found is not null)
            {
                Terminal.Say($"the device's record {path} was damaged, but its id still reads, and is kept.");
                fresh = found;
            }
            else if (playersInLedger?.Invoke() is [var known] && Guid.TryParse(known, out _))
            {
                Terminal.Say($"the device's record {path} was {(isDamaged ? "damaged" : "missing")}: "
                    + "its id is taken from the cash-out ledger.");
                fresh = fresh with { DeviceId = known };
            }
            else if (isDamaged && Read(path + ".new", fresh.InstalledAt) is ({ } copy, false))
            {
                // The next record, which a folder in the record's place kept from taking it.
                Terminal.Say($"the device's record {path} was damaged: its id is taken from the copy beside it.");
                fresh = copy;
            }
            else if (isDamaged)
            {
                Terminal.Say($"the device's record {path} was damaged, and nothing else holds its id: a new one is made.");
                tellLost?.Invoke(path);
            }

            if (isDamaged && OwnFileAt(path))
            {
                var kept = OwnFile.SetAside(path, number => DataFolder.DamagedName(path, number));
                Terminal.Say($"the damaged record is kept as {kept}.");
            }

            Write(path, fresh);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Terminal.Say($"the device id cannot be kept: {error.Message}");
        }

        return fresh;
    }

    /// <summary>
    /// The record, with its id, and with the time of the first run where that can be read, or else now; whether it
    /// was damaged. Nothing for a missing record, and for one whose id is damaged. Only its first 4 KB are read.
    /// </summary>
    private static (Installation? Found, bool IsDamaged) Read(string path, DateTimeOffset now)
    {
        if (OwnFile.Inspect(path) is FileNature.Missing)
        {
            return (null, false);
        }

        string text;
        bool isTooLong;
        try
        {
            // A link or a pipe is set aside here, and reads as missing; a folder throws.
            using var file = DataFolder.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (file is null)
            {
                return (null, true);
            }

            var bytes = new byte[MostBytes + 1];
            var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            isTooLong = length > MostBytes;
            text = Encoding.UTF8.GetString(bytes, 0, Math.Min(length, MostBytes));
        }
        catch (IOException)
        {
            return (null, true);
        }

        var lines = text.Split('\n', StringSplitOptions.TrimEntries);
        if (!Guid.TryParse(lines[0], out _))
        {
            return (null, true);
        }

        // A record with more after its id is damaged, though the id still reads.
        return DateTimeOffset.TryParse(
            lines.ElementAtOrDefault(1), CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) && !isTooLong
            ? (new Installation(lines[0], date), false)
            : (new Installation(lines[0], now), isTooLong);
    }

    private static bool OwnFileAt(string path) =>
        OwnFile.Inspect(path) is FileNature.Own;

    private static void Write(string path, Installation record)
    {
        var next = path + ".new";
        using (var file = DataFolder.Open(next, FileMode.OpenOrCreate, FileAccess.Write)!)
        {
            file.SetLength(0);
            file.Write(Encoding.UTF8.GetBytes($"{record.DeviceId}\n{record.InstalledAt:O}\n"));
        }

        File.Move(next, path, overwrite: true);
    }
}

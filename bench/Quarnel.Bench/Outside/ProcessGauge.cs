using System.Globalization;

namespace Quarnel.Bench.Outside;

/// <summary>What the kernel counts for another process.</summary>
internal static class ProcessGauge
{
    /// <summary>The clock ticks in which the kernel counts a process's time: the same on every usual Linux.</summary>
    private const double TicksPerSecond = 100;

    /// <summary>The resident set in bytes, as VmRSS gives it: the process's own pages and shared ones alike.</summary>
    public static double ResidentBytes(int processId)
    {
        var line = File.ReadLines($"/proc/{processId}/status").First(line => line.StartsWith("VmRSS:"));
        var kibibytes = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
        return 1024 * double.Parse(kibibytes, CultureInfo.InvariantCulture);
    }

    /// <summary>Seconds of processor time that all the process's threads have used, in user and kernel mode.</summary>
    public static double ProcessorSeconds(int processId)
    {
        // The name in brackets may hold spaces. User time and system time are the 12th and 13th fields after it.
        var stat = File.ReadAllText($"/proc/{processId}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var (user, system) = (fields[11], fields[12]);
        return (long.Parse(user, CultureInfo.InvariantCulture) + long.Parse(system, CultureInfo.InvariantCulture))
            / TicksPerSecond;
    }
}

/*
 * Prints a report's heading, then measures the levels in parallel and prints their rows together
 * at the end. Each worker is this same program, run for one level with --rows-only; its standard
 * output is the finished row, line end included.
 */
using System.Diagnostics;

namespace Quarnel.LevelBot.Reports;

/// <summary>Prints a report. A process holds one engine at a time, so each row gets a process of its own.</summary>
internal static class Table
{
    private const int MostProcesses = 4;

    public static void PrintRow(IEnumerable<object> cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");

    /// <summary>Returns whether every level could be measured.</summary>
    public static bool Print(string command, IReport report, Options options)
    {
        PrintRow(report.Columns);
        PrintRow(report.Columns.Select(_ => "---"));
        // Each worker fills the slot of its own level, so rows keep the order of the options
        // whichever ends first. A null marks a failed level, which prints as nothing.
        var rows = new string?[options.Levels.Count];
        Parallel.For(
            0,
            rows.Length,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Min(MostProcesses, Environment.ProcessorCount) },
            i => rows[i] = MeasureApart(command, options.Levels[i], options.Seeds));
        Console.Write(string.Concat(rows));
        return !rows.Contains(null);
    }

    private static string? MeasureApart(string command, int level, int seeds)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Table).Assembly.GetName().Name!);
        string[] arguments = [command, "--levels", $"{level}", "--seeds", $"{seeds}", "--rows-only"];
        using var worker = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a worker blocked on a full pipe would never exit.
        var row = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        if (worker.ExitCode != 0)
        {
            Console.Error.WriteLine($"Level {level} could not be measured.");
            return null;
        }

        return row;
    }
}

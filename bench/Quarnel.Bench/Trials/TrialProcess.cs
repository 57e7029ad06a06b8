/*
 * Starts the bench's own program again with the order as its arguments, and passes each line of
 * its standard output to the readings. A failed exit becomes an exception that carries the error
 * log, and the data directory is deleted either way.
 */
using System.Diagnostics;
using Quarnel.Bench.Reporting;

namespace Quarnel.Bench.Trials;

/// <summary>Runs a trial in a fresh process on an empty data directory, and collects what it reports.</summary>
internal static class TrialProcess
{
    public static void Run(TrialOrder order, Readings readings)
    {
        var directory = Directory.CreateTempSubdirectory("quarnel-bench-");
        try
        {
            using var process = Process.Start(Describe(order with { DataDirectory = directory.FullName }))!;
            // Drained alongside standard output; left unread, a full error pipe would block the
            // child while this loop waits for its next line.
            var log = process.StandardError.ReadToEndAsync();
            while (process.StandardOutput.ReadLine() is { } line)
            {
                readings.Take(line);
            }

            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"The trial {order.Trial} failed:\n{log.Result}");
            }
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    private static ProcessStartInfo Describe(TrialOrder order)
    {
        // Stamped as late as possible, so that the time since launch covers the process's own
        // start and little else.
        var launched = order with { LaunchedAt = Stopwatch.GetTimestamp() };
        var start = new ProcessStartInfo(Environment.ProcessPath!, launched.ToArguments())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Sound is mixed as for a real device, and then goes nowhere.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (order.Trial == Trial.ColdStart)
        {
            start.Environment["MESA_SHADER_CACHE_DISABLE"] = "true";
        }

        return start;
    }
}

/*
 * Starts this same program again with the floor's order changed to a window trial, and records its
 * first picture and its memory as the baseline for the shipped game.
 */
using System.Diagnostics;
using Quarnel.Bench.Outside;
using Quarnel.Bench.Reporting;

namespace Quarnel.Bench.Trials;

/// <summary>The floor's window in a process of its own, watched from outside as the games are.</summary>
internal static class BareWindowTrial
{
    public static void Run(XDisplay display, Readings readings, RestSpan rest, TrialOrder floor)
    {
        using var window = WatchedProcess.Start(display, directory =>
        {
            // Keeps the floor's sprites and particles, so the window draws the same load.
            var order = floor with
            {
                Trial = Trial.Window,
                DataDirectory = directory,
                LaunchedAt = Stopwatch.GetTimestamp(),
            };
            return new ProcessStartInfo(Environment.ProcessPath!, order.ToArguments())
            {
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            };
        });
        readings.Add(Figure.WindowFirstPicture, window.MillisecondsToFirstPicture);
        // Memory is read only after the rest.
        window.Rest(rest.After);
        readings.Add(Figure.WindowResident, window.ResidentBytes);
    }
}

using System.Diagnostics;
using Quarnel.Bench.Outside;
using Quarnel.Bench.Reporting;

namespace Quarnel.Bench.Trials;

/// <summary>
/// Swell Foop, an unrelated open game of the same kind, measured as the shipped game is: its first picture, its
/// welcome screen and its board, each left alone before it is weighed.
/// </summary>
internal static class PeerTrial
{
    private static readonly Vector2 PlayButton = new(0.5f, 0.9f);

    // Where the pointer moves for an input that taps nothing: above the welcome's button, and over the board's top row.
    private static readonly Vector2 QuietHomePlace = new(0.5f, 0.3f);
    private static readonly Vector2 QuietBoardPlace = new(0.5f, 0.2f);

    /// <summary>Where Debian puts it. Null where it is not installed.</summary>
    public static string? Program => new[] { "/usr/games", "/usr/bin", "/usr/local/games", "/usr/local/bin" }
        .Select(folder => Path.Combine(folder, "swell-foop"))
        .FirstOrDefault(File.Exists);

    public static void Run(XDisplay display, Readings readings, RestSpan rest)
    {
        using var peer = WatchedProcess.Start(display, Describe);
        readings.Add(Figure.PeerFirstPicture, peer.MillisecondsToFirstPicture);
        readings.Add(Figure.PeerHomeProcessor, peer.MeasureProcessorAtRest(rest.After, rest.Span));
        readings.Add(Figure.PeerHomeResident, peer.ResidentBytes);
        readings.Add(Figure.PeerHomeAfterInput, peer.MeasureProcessorAfterInput(QuietHomePlace, rest.Waking));

        // Its welcome screen stands still once the pointer rests on the button, so any change is the board.
        peer.Point(PlayButton);
        Thread.Sleep(500);
        var welcome = peer.Fingerprint();
        peer.Tap(PlayButton);
        peer.WaitUntil(() => peer.Fingerprint() is { } picture && picture != welcome, "the board to show");
        readings.Add(Figure.PeerBoardProcessor, peer.MeasureProcessorAtRest(rest.After, rest.Span));
        readings.Add(Figure.PeerBoardResident, peer.ResidentBytes);
        readings.Add(Figure.PeerBoardAfterInput, peer.MeasureProcessorAfterInput(QuietBoardPlace, rest.Waking));
    }

    private static ProcessStartInfo Describe(string directory)
    {
        var start = new ProcessStartInfo(Program!)
        {
            Environment =
            {
                // Settings, scores and caches go to the fresh directory, so that every start is a first one.
                ["HOME"] = directory,
                ["XDG_CONFIG_HOME"] = directory,
                ["XDG_DATA_HOME"] = directory,
                ["XDG_CACHE_HOME"] = directory,
                ["GSETTINGS_BACKEND"] = "memory",
                ["GDK_BACKEND"] = "x11",

                // No accessibility bus to start.
                ["NO_AT_BRIDGE"] = "1",
            },
        };

        // A session bus would hand a second start over to a copy that runs already, perhaps another bench's.
        start.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
        return start;
    }
}

using System.Diagnostics;
using Quarnel.Bench.Outside;
using Quarnel.Bench.Reporting;

namespace Quarnel.Bench.Trials;

/// <summary>
/// The published game, started and played from outside as a new player would: its first picture, then home, the map
/// and level 1, each left alone before it is weighed. Taps land at places found on a window of the usual size, and the
/// game's statistics log tells which screen has been reached.
/// </summary>
internal static class ShippedGameTrial
{
    private const string Log = "statistics.log";

    private static readonly Vector2 PlayButton = new(0.5f, 0.846f);
    private static readonly Vector2 OpenChestButton = new(0.5f, 0.75f);
    private static readonly Vector2 DismissGuideButton = new(0.537f, 0.406f);
    private static readonly Vector2 FirstLevelButton = new(0.778f, 0.854f);
    private static readonly Vector2 StartLevelButton = new(0.5f, 0.704f);

    // Where the pointer moves for an input that taps nothing: beside the title at home, and above the board.
    private static readonly Vector2 QuietHomePlace = new(0.15f, 0.55f);
    private static readonly Vector2 QuietLevelPlace = new(0.5f, 0.2f);

    /// <summary>The time that a popup takes to spring in and take taps, with room to spare.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <summary>Where `dotnet publish` puts the game, beside the bench. A brief pass finds the plain build.</summary>
    public static string Program => Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "..", "..", "Quarnel.Desktop", "release", "Quarnel"));

    public static void Run(XDisplay display, Readings readings, RestSpan rest)
    {
        if (!File.Exists(Program))
        {
            throw new FileNotFoundException($"The game is not at {Program}. Publish it with bench/run.sh.");
        }

        using var game = WatchedProcess.Start(display, directory => new ProcessStartInfo(Program)
        {
            ArgumentList =
            {
                "--DataDirectory", directory, "--WindowHeight", $"{TrialOrder.WindowHeight}",
                "--Seed", "1", "--Language", "en",
            },
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        });
        readings.Add(Figure.ShippedFirstPicture, game.MillisecondsToFirstPicture);

        game.WaitForLine(Log, "show_home_page");
        game.BeginRest();
        readings.Add(Figure.ShippedHomeProcessor, game.MeasureProcessorAtRest(rest.After, rest.Span));
        readings.Add(Figure.ShippedHomeResident, game.ResidentBytes);
        readings.Add(Figure.ShippedHomeAfterInput, game.MeasureProcessorAfterInput(QuietHomePlace, rest.Waking));

        game.Tap(PlayButton);
        game.WaitForLine(Log, "show_newplayer_chest");

        // The chest opens once the cash-out server has answered. A guide follows it, after the rewards have flown.
        TapUntil(game, "get_chest_reward", OpenChestButton);
        game.Rest(Settling * 2);
        game.Tap(DismissGuideButton);
        readings.Add(Figure.ShippedMapProcessor, game.MeasureProcessorAtRest(rest.After, rest.Span));

        // Should the guide have come late, a tap where its button was sends it away. The rest counts from the start of
        // the level, however long its scene took to load: its goals show for 2.4 s, the hint comes 5 s after them and
        // shows until the next tap, so the count finds the board with a group hinted, as a player who thinks sees it.
        TapUntil(game, "show_game_start", DismissGuideButton, FirstLevelButton, StartLevelButton);
        game.BeginRest();
        readings.Add(Figure.ShippedLevelProcessor, game.MeasureProcessorAtRest(rest.After, rest.Span));
        readings.Add(Figure.ShippedLevelResident, game.ResidentBytes);
        readings.Add(Figure.ShippedLevelAfterInput, game.MeasureProcessorAfterInput(QuietLevelPlace, rest.Waking));
    }

    /// <summary>Taps the buttons in turn, and again, until the log names an event.</summary>
    private static void TapUntil(WatchedProcess game, string word, params Vector2[] buttons)
    {
        for (var tries = 0; tries < 5; tries++)
        {
            foreach (var button in buttons)
            {
                game.Rest(Settling);
                game.Tap(button);
                if (game.HasLineWithin(Log, word, TimeSpan.Zero))
                {
                    return;
                }
            }

            // A scene may take a while to load on a busy machine, and a tap too early would land in it.
            if (game.HasLineWithin(Log, word, Settling * 3))
            {
                return;
            }
        }

        game.WaitForLine(Log, word);
    }
}

using Brindle.Game.Common;
using Quarnel.Monkey.Playing;
using Quarnel.Monkey.Watching;

namespace Quarnel.Monkey;

/// <summary>Plays the whole game at random, in bouts that each end on the map. A seed repeats a run.</summary>
public static class MonkeyRun
{
    private const int LongestBout = 12_000;

    private static readonly string[] Languages = ["en-US", "en-US", "de-DE", "ar-SA", "ja-JP", "pt-BR", "tr-TR"];

    /// <summary>Plays a new installation. An odd seed starts it up the map, to meet the later levels.</summary>
    /// <exception cref="MonkeyException">Something broke.</exception>
    public static void Play(int seed, int frames, Coverage coverage)
    {
        var random = new Random(seed);
        var store = KeyValueStore.InMemory();
        if (seed % 2 == 1)
        {
            store.SetInt(SavedGame.NextLevelKey, random.Next(2, 130));
        }

        var options = new AppOptions { Seed = seed, Store = store, Language = random.Pick(Languages) };
        using var game = new WatchedGame(options, coverage);
        var antics = new Antics(game, random);
        try
        {
            game.Start();
            while (game.Frame < frames)
            {
                antics.PlayUntil(Math.Min(frames, game.Frame + random.Next(LongestBout)));
                WayToMap.Walk(game, random);
            }

            game.Quit();
        }
        catch (Exception failure)
        {
            throw new MonkeyException($"Seed {seed} broke {game.Describe()}", failure);
        }
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Quarnel.CashOutServer;
using Quarnel.Engine.Storage;
using Xunit.Abstractions;

namespace Quarnel.Desktop.Tests.Executable;

/// <summary>
/// Plays the real executable as a new player and kills it. The statistics log, which is written unbuffered in the frame
/// of each event, is the witness of what had happened by then.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int GamesAtOnce = 4;
    private const string Launch = "launch";

    // Events in the order of play, each with what the game stores in the same frame or before it.
    private static readonly Milestone[] Milestones =
    [
        new("show_gameloading_page", save => save.HasKey("num_coins")),
        new("show_newplayer_chest", save => save.GetInt("NewUserReward") == 1),
        new("get_chest_reward", save => save.GetFloat("AddUpBonus") > 0),
        new("show_game_start", save => save.HasKey("next_life_time")),
        new("show_chest", save => save.GetInt("ShowChestFormTimes") > 0 && save.GetInt("next_level") > 1),
        new("chest_ad_success", save => save.GetInt("TodayShowChestADTimes") > 0),
        new("show_game_success", save => save.GetInt("level_score_1") > 0),
    ];

    // Play, open the chest, dismiss the guide, level 1, start it.
    private static readonly (int X, int Y)[] WayToLevel =
        [(375, 1122), (375, 1006), (405, 549), (589, 1135), (375, 945)];

    // Open the chest, leave the video, go on after a loss, next level.
    private static readonly (int X, int Y)[] WayOn = [(375, 1006), (375, 1226), (375, 811), (441, 951)];

    [KillFact]
    public void After_a_kill_the_save_and_the_ledger_open_and_nothing_older_than_a_second_is_lost()
    {
        ConcurrentBag<Finding> findings = [];
        var options = new ParallelOptions { MaxDegreeOfParallelism = GamesAtOnce };
        Parallel.For(0, KillFactAttribute.Kills, options, seed => PlayAndKill(new Random(seed)).ForEach(findings.Add));

        foreach (var milestone in Milestones)
        {
            var own = findings.Where(finding => finding.Event == milestone.Event).ToList();
            var lost = own.Where(finding => !finding.IsKept).Select(finding => (int)finding.Age.TotalMilliseconds);
            var young = own.Count(finding => finding.Age.TotalSeconds < 1);
            output.WriteLine(
                $"{milestone.Event}: before {own.Count} kills, {young} of them within a second; "
                + $"lost at ages (ms): [{string.Join(' ', lost.Order())}]");
        }

        Assert.DoesNotContain(findings, finding => !finding.IsKept && finding.Age.TotalSeconds >= 1);
    }

    private static List<Finding> PlayAndKill(Random random)
    {
        // Most kills come soon after a write, where they can do harm; the others at any time up to the next one.
        var target = Milestones.ElementAtOrDefault(random.Next(Milestones.Length + 1))?.Event ?? Launch;
        var latest = target == Launch ? 2 : random.GetItems([0.05, 0.3, 1.5, 5], 1)[0];
        var delay = TimeSpan.FromSeconds(random.NextDouble() * latest);

        using var desktop = new VirtualDesktop();
        using var game = desktop.StartGame();
        var clock = Stopwatch.StartNew();
        ConcurrentDictionary<string, TimeSpan> seen = new() { [Launch] = TimeSpan.Zero };
        using var stop = new CancellationTokenSource();
        var player = Task.Factory.StartNew(
            () => Play(desktop, seen, random, stop.Token), TaskCreationOptions.LongRunning);
        while (!seen.TryGetValue(target, out var reached) || clock.Elapsed < reached + delay)
        {
            if (clock.Elapsed > ChildProcess.Patience)
            {
                stop.Cancel();
                Assert.Fail($"Play got to {string.Join(", ", seen.Keys)}, but not to {target}.");
            }

            Thread.Sleep(1);
            EventsOf(desktop).ForEach(name => seen.TryAdd(name, clock.Elapsed));
        }

        var killedAt = clock.Elapsed;
        game.Kill();
        stop.Cancel();
        player.Wait();

        CheckLedger(desktop, hasPaid: seen.ContainsKey("get_chest_reward"));
        ConcurrentQueue<StoreProblem> problems = [];
        using var save = KeyValueStore.Open(desktop.Data.Path, problems.Enqueue);
        save.Flush();
        Assert.Empty(problems);
        return Milestones
            .Where(milestone => seen.ContainsKey(milestone.Event))
            .Select(milestone => new Finding(milestone.Event, killedAt - seen[milestone.Event], milestone.IsIn(save)))
            .ToList();
    }

    /// <summary>Clicks blindly: each point is harmless on the screens that it is not meant for.</summary>
    private static void Play(
        VirtualDesktop desktop, ConcurrentDictionary<string, TimeSpan> seen, Random random, CancellationToken stop)
    {
        for (var turn = 0; !stop.WaitHandle.WaitOne(60); turn++)
        {
            var (x, y) = !seen.ContainsKey("show_game_start") ? WayToLevel[turn % WayToLevel.Length]
                : turn % 3 == 0 ? WayOn[turn / 3 % WayOn.Length]
                : (random.Next(100, 650), random.Next(450, 900));
            desktop.Click(x, y);
        }
    }

    private static List<string> EventsOf(VirtualDesktop desktop)
    {
        var log = desktop.Data["statistics.log"];
        return File.Exists(log) ? [.. File.ReadLines(log).Select(line => line.Split(' ')[^1])] : [];
    }

    /// <summary>The server answers only after it has committed, so a reward that was shown is never lost.</summary>
    private static void CheckLedger(VirtualDesktop desktop, bool hasPaid)
    {
        ConcurrentQueue<string> errors = [];
        LocalCashOutServer.Start(desktop.Data.Path, PayloadKey.Create(), TimeProvider.System, errors.Enqueue).Dispose();
        Assert.Empty(errors);

        using var ledger = new SqliteConnection($"Data Source={desktop.Data["cash-out-ledger.db"]};Pooling=False");
        ledger.Open();
        using var query = new SqliteCommand("SELECT count(*) FROM players WHERE balance > 0", ledger);
        Assert.True(!hasPaid || query.ExecuteScalar() is 1L, "The ledger has lost a reward.");
    }

    private sealed record Milestone(string Event, Func<KeyValueStore, bool> IsIn);

    private sealed record Finding(string Event, TimeSpan Age, bool IsKept);
}

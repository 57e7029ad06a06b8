using System.Diagnostics;
using Brindle.Game.Common;
using Quarnel.Bench.Playing;
using Quarnel.Bench.Reporting;

namespace Quarnel.Bench.Trials;

/// <summary>The map of a player at level 3,000, with every level before it won, and then that of a beginner.</summary>
internal static class MapTrial
{
    private const int FarLevel = 3000;

    public static void Run(TrialOrder order) => Player.Start(order, player =>
    {
        SavedGame.NextLevel = FarLevel;
        for (var level = 1; level < FarLevel; level++)
        {
            SavedGame.RecordResult(level, stars: 1 + (level % 3), score: 1000 + level);
        }

        player.WaitForHome();
        var start = Stopwatch.GetTimestamp();
        player.OpenMapWithoutChest();
        Figure.FarMapOpening.Report(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Figure.FarMapFrame.Report(MeasureFrame(player));

        // Woken again, so that the seconds counted fall within the motion and not on the frame in which it rests.
        Player.PushPointerMove();
        Figure.MapAllocation.Report(player.MeasureSteadyAllocation().MainThread);

        SavedGame.NextLevel = 1;
        player.OpenMapWithoutChest();
        Figure.FirstMapFrame.Report(MeasureFrame(player));
    });

    /// <summary>
    /// The median frame of two seconds in which the map's decoration moves: an input that taps nothing wakes it on both
    /// maps alike, since one measured after the rest has stilled it would be set against one that still moves.
    /// </summary>
    private static double MeasureFrame(Player player)
    {
        Player.PushPointerMove();
        player.Wait(1);
        return player.Record(() => player.Wait(2)).Select(frame => frame.Milliseconds).Median();
    }
}

using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Quarnel.Bench.Playing;
using Quarnel.Bench.Reporting;

namespace Quarnel.Bench.Trials;

/// <summary>
/// Plays 200 levels in a hurry, by way of the map after every fifth, and weighs the process on the map after 20 and
/// after 200. Both stand on the same stretch of road and have the same level file behind them.
/// </summary>
internal static class EnduranceTrial
{
    private const int LevelsBetweenMaps = 5;
    private const int MovesPerLevel = 4;

    public static void Run(TrialOrder order) => Player.Start(order, player =>
    {
        player.IsHurried = true;
        player.WaitForHome();
        player.Press("PlayButton");
        player.OpenFirstChest();

        PlayUpTo(player, order.IsBrief ? 2 : 20);
        Weigh(player, Figure.EarlyResident, Figure.EarlyHeap, Figure.EarlyObjects);
        PlayUpTo(player, order.IsBrief ? 3 : 200);
        Weigh(player, Figure.LateResident, Figure.LateHeap, Figure.LateObjects);
    });

    private static void PlayUpTo(Player player, int lastLevel)
    {
        GameScene? scene = null;
        for (var level = SavedGame.NextLevel; level <= lastLevel; level++)
        {
            scene ??= player.StartNextLevel();
            player.WaitUntil(() => scene.IsTakingTaps);
            Win(player, scene);
            player.Press(Player.Chest + "/NoThanks");
            if (level % LevelsBetweenMaps == 0 || level == lastLevel)
            {
                player.Press("WinPopup/Panel/CloseButton");
                player.WaitForMap();
                scene = null;
            }
            else
            {
                player.Press("WinPopup/Panel/NextButton");
            }
        }
    }

    /// <summary>Makes a few real moves. What is still lacking of the goals is then granted.</summary>
    private static void Win(Player player, GameScene scene)
    {
        for (var move = 0; move < MovesPerLevel && !scene.gameFinished && Board.HasGroup(scene); move++)
        {
            player.Tap(Board.PointOf(scene, Board.FindGroup(scene)));
            player.Wait(0.8f);
        }

        scene.level.goals.Clear();
        scene.CheckEndGame();
    }

    private static void Weigh(Player player, Figure resident, Figure heap, Figure objects)
    {
        player.Wait(3);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        heap.Report(GC.GetTotalMemory(forceFullCollection: true));
        resident.Report(Environment.WorkingSet);
        objects.Report(Census.CountObjects());
    }
}

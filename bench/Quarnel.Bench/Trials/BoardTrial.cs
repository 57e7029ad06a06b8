/*
 * Measures the game on a full board: first picture, answers to taps, frame times of a booster
 * chain, memory and allocation. Run lays the board once, then alternates between PrepareChain,
 * which is not recorded, and SetOffChain, which is. A last chain is used only to count what is
 * drawn, and Program loads the floor with those counts. Each step builds on the board that the
 * step before has left, so the order must be kept.
 */
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Quarnel.Bench.Playing;
using Quarnel.Bench.Reporting;
using Quarnel.Engine.Scenes;

namespace Quarnel.Bench.Trials;

/// <summary>From the launch to a full 9 x 9 board, on which one chain of boosters follows another.</summary>
internal static class BoardTrial
{
    private const int Side = 9;
    private const float SecondsPerChain = 1;

    /// <summary>Each sets off the next. Together they clear most of the board.</summary>
    private static readonly (TileDef Cell, BoosterType Type)[] Chain =
    [
        (new(1, 4), BoosterType.HorizontalBomb),
        (new(6, 4), BoosterType.VerticalBomb),
        (new(6, 7), BoosterType.Dynamite),
        (new(6, 1), BoosterType.HorizontalBomb),
        (new(3, 1), BoosterType.VerticalBomb),
        (new(3, 7), BoosterType.ColorBomb),
    ];

    public static void Run(TrialOrder order) => Player.Start(order, player =>
    {
        Figure.FirstPicture.Report(order.MillisecondsSinceLaunch);
        player.WaitForHome();
        player.OpenMapWithoutChest();
        var scene = player.StartNextLevel();
        LayFullBoard(player, scene);
        Figure.TileAnswer.Report(player.CountFramesToAnswer(Board.PointOf(scene, Board.FindGroup(scene))));
        player.Wait(1);

        var frames = new List<Frame>();
        // Frames of all ten chains go into one list, so the median and the percentile are taken
        // over frames and not over chains. A brief pass makes do with one.
        for (var left = order.IsBrief ? 1 : 10; left > 0; left--)
        {
            PrepareChain(player, scene);
            frames.AddRange(player.Record(() => SetOffChain(player, scene)));
        }

        Figure.ChainFrame.Report(frames.Select(frame => frame.Milliseconds).Median());
        Figure.ChainFrame99.Report(frames.Select(frame => frame.Milliseconds).Percentile(99));
        Figure.ChainUpdate.Report(frames.Select(frame => frame.UpdateMilliseconds).Median());
        Figure.Resident.Report(Environment.WorkingSet);
        CountSprites(player, scene);

        Figure.CountdownAllocation.Report(player.MeasureSteadyAllocation().MainThread);
        // The first measurement is taken while a life is being counted down. Filling up the lives
        // ends that, so the second shows the board alone.
        QuarnelManager.instance.livesSystem.AddLifeInVideo(scene.gameConfig.maxLives);
        var (mainThread, process) = player.MeasureSteadyAllocation();
        Figure.BoardAllocation.Report(mainThread);
        Figure.ProcessAllocation.Report(process);
        // Comes last, so that nothing this tap sets going enters the memory and allocation
        // readings.
        Figure.ButtonAnswer.Report(player.CountFramesToAnswer(Player.PointOf(World.Find("SettingsButton")!)));
    });

    private static void LayFullBoard(Player player, GameScene scene)
    {
        var level = scene.level;
        (level.width, level.height, level.limitType, level.limit) = (Side, Side, LimitType.Moves, 99);
        // One entry for each of the 81 cells. The level must be complete before RestartGame, which
        // builds the board from it.
        level.tiles = [.. Enumerable.Repeat(new BlockTile { type = BlockType.RandomBlock }, Side * Side)];
        level.availableColors = [.. Enum.GetValues<ColorBlockType>()];
        // This goal and the 99 moves are far more than a dozen or so taps use up, so the level
        // does not end midway.
        level.goals = [new CollectBlockGoal { blockType = BlockType.Block1, amount = 999 }];
        scene.RestartGame();
        player.WaitUntil(() => scene.IsTakingTaps);
        player.Wait(1);
    }

    private static void PrepareChain(Player player, GameScene scene)
    {
        // A null entry is a cell still empty after the last chain. Boosters replace existing
        // tiles, so every cell has to be filled first.
        player.WaitUntil(() => !scene.tileEntities.Contains(null));
        foreach (var (cell, type) in Chain)
        {
            scene.TileAt(cell)!.ReturnToPool();
            scene.CreateBooster(type, scene.level.IndexOf(cell));
        }

        player.Wait(0.3f);
    }

    private static void SetOffChain(Player player, GameScene scene)
    {
        // Only the first booster is tapped; the other five must go off through one another.
        player.Tap(Board.PointOf(scene, Chain[0].Cell));
        // Checked right after the tap, before any waiting. A booster left over means a broken
        // chain, whose frames would look too cheap, so the trial fails instead of reporting them.
        if (scene.tileEntities.Exists(GameScene.IsBoosterBlock))
        {
            throw new InvalidOperationException("The chain of boosters did not go off.");
        }

        player.Wait(SecondsPerChain);
    }

    // In a chain of its own, since counting allocates.
    private static void CountSprites(Player player, GameScene scene)
    {
        var counts = new List<(double Sprites, double Particles)>();
        PrepareChain(player, scene);
        player.Tap(Board.PointOf(scene, Chain[0].Cell));
        // Steps through one chain's length frame by frame. The medians then describe a typical
        // frame rather than the fullest one.
        for (var left = SecondsPerChain * Player.FrameRate; left > 0; left--)
        {
            player.Step();
            counts.Add((Census.CountSprites(), Census.CountParticles()));
        }

        Figure.Plates.Report(Census.CountCollagePieces());
        Figure.Sprites.Report(counts.Select(count => count.Sprites).Median());
        Figure.Particles.Report(counts.Select(count => count.Particles).Median());
    }
}

using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Scenes;

namespace Quarnel.App.Tests.Game;

/// <summary>The real game scene on a level of the test's own, played by taps.</summary>
internal sealed class GameRig : IDisposable
{
    /// <summary>Fixed numbers, so that tuning the shipped ones breaks no test.</summary>
    public const string Configuration = """
        {
          "maxLives": 15, "timeToNextLife": 300, "livesRefillCost": 200, "initialCoins": 150,
          "numExtraMoves": 5, "numExtraTime": 20, "defaultTileScore": 10, "defaultZoomLevel": 1.2,
          "tileScoreOverrides": [
            { "$type": "Brindle.Game.Common.BlockScore", "type": "Stone", "score": 300 },
            { "$type": "Brindle.Game.Common.BlockerScore", "type": "Ice", "score": 4000 }
          ],
          "ingameBoosterAmount": { "Dynamite": 3 }
        }
        """;

    private GameRig(TestApp app) => App = app;

    public TestApp App { get; }

    public GameScene Scene => field ??= World.FindComponent<GameScene>()!;

    /// <summary>In the marks of <see cref="TestLevel"/>, with _ for a cell that waits for a refill.</summary>
    public string Board => string.Join(
        ' ', Scene.tileEntities.Select(MarkOf).Chunk(Scene.level.width).Select(row => new string(row)));

    public static GameRig Play(string board) => Play(new TestLevel(board));

    /// <summary>Returns when the goals have been announced and the board takes taps.</summary>
    public static GameRig Play(TestLevel level, int number = 1, params (string Key, int Value)[] saved)
    {
        var game = Open(level, number, saved);
        game.WaitForPlay();
        return game;
    }

    /// <summary>The level stands for every level number.</summary>
    public static GameRig Open(TestLevel level, int number = 1, params (string Key, int Value)[] saved)
    {
        var options = new AppOptions
        {
            Content = { { "game_configuration.json", Configuration }, { "Levels/1.json", level.ToJson() } },
            BeforeBoot = started => Array.ForEach(saved, entry => started.Store.SetInt(entry.Key, entry.Value)),
        };
        return new GameRig(TestApp.StartAtLevel(number, options, levelFiles: 1));
    }

    public void WaitForPlay() => App.WaitUntil(() => Scene.IsTakingTaps);

    public Vector2 PointOf(int x, int y) =>
        Camera.Main!.WorldToScreenPoint(Scene.tilePositions[Scene.level.IndexOf(new TileDef(x, y))].ToVector3());

    public void Tap(int x, int y) => App.Tap(PointOf(x, y));

    /// <summary>Taps a cell and lets the board settle.</summary>
    public void Move(int x, int y)
    {
        Tap(x, y);
        App.Wait(0.7f);
    }

    /// <summary>Waits until a button can be reached, presses it, and gives it time to act.</summary>
    public void Press(string path)
    {
        App.WaitUntil(() => App.IsReachable(path));
        App.Wait(0.5f);
        App.Tap(path);
        App.Wait(0.2f);
    }

    /// <summary>Waits for the chest of a won level, and passes it by.</summary>
    public void ReachWinPopup()
    {
        Press("Canvas_OpenChestForm/NoThanks");
        App.WaitUntil(() => App.IsShown("WinPopup"));
    }

    public string TextOf(string path) => App.Find<Label>(path).Text;

    /// <summary>How many objects of the board's pools are out of them.</summary>
    public int CountTilesInUse() => Scene.gamePools.SceneObject.GetComponentsInChildren<PooledObject>()
        .Count(pooled => pooled.GetComponent<TileEntity>() is Block or Booster);

    public void Dispose() => App.Dispose();

    private char MarkOf(TileEntity? tile, int index) => tile switch
    {
        Block block when Scene.blockers[index] is not null => (char)('a' + (int)block.type),
        Block block => TestLevel.BlockMarks[(int)block.type],
        Booster booster => TestLevel.BoosterMarks[(int)booster.type],
        _ => '_',
    };
}

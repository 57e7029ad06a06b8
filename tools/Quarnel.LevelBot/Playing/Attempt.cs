using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Quarnel.App.Rewards.Economy;
using Quarnel.Engine;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Testing;
using UGUI;

namespace Quarnel.LevelBot.Playing;

/// <summary>
/// One attempt at a level in the real game scene, on a fresh install: played by taps at a person's pace, without bought
/// boosters or continues. The seed decides both the tiles and the player's whims, so an attempt repeats exactly.
/// </summary>
public sealed class Attempt : IDisposable
{
    // A person watches the tiles land and then looks for the next move: 1.6 s a tap on average.
    private const float LeastSecondsPerTap = 1.1f;
    private const float MostSecondsPerTap = 2.1f;

    /// <summary>The share of taps that land on the cell beside the one meant, which is what penalties punish.</summary>
    private const double SlipChance = 0.03;

    /// <summary>A board without a move gets new colours every five seconds. After this long it is stuck.</summary>
    private const int MostSecondsWithoutMove = 60;

    private const int MostSecondsOfAward = 120;
    private const string ChestForm = CashOutFormPath.OpenChestForm;

    private readonly TestApp _app;
    private readonly GameScene _scene;
    private readonly Random _whims;
    private readonly BoardView _board;
    private readonly Strategy _strategy;
    private int _stalls;

    public Attempt(int level, int seed)
    {
        _whims = new Random((level * 100_003) + seed);

        // The real chest would call the cash-out server, and nothing after its arrival changes the outcome.
        _app = TestApp.StartAtLevel(level, new AppOptions
        {
            Seed = _whims.Next(),
            Content = { { ChestForm + ".xml", """<Include template="Widgets/Form" />""" } },
        });
        _scene = World.FindComponent<GameScene>()!;
        SavedGame.NextLevel = level;
        _board = new BoardView(_scene, _whims);
        _strategy = new Strategy(_scene, _board, _whims);
    }

    public Level Level => _scene.level;

    /// <summary>Plays to the end: the lost level, or the chest of a won one.</summary>
    /// <exception cref="TimeoutException">The board is stuck, or a won level does not end.</exception>
    public Outcome Play()
    {
        _app.WaitUntil(() => _scene.IsTakingTaps);
        for (Think(); !_scene.gameFinished; Think())
        {
            TakeTurn();
        }

        var used = Level.limit - _scene.currentLimit;
        var isWon = SavedGame.NextLevel > Level.id;
        if (isWon)
        {
            _app.WaitUntil(() => CUIManager.Instance.GetForm(ChestForm) is not null, MostSecondsOfAward);
        }

        var score = _scene.gameState.score;
        return new Outcome(isWon, used, score, Level.StarsFor(score), _stalls);
    }

    public void SaveOpeningBoard(string path)
    {
        _app.WaitUntil(() => _scene.IsTakingTaps);
        _app.StepSeconds(1);
        _app.SavePng(path);
    }

    public void Dispose() => _app.Dispose();

    private void Think()
    {
        var seconds = float.Lerp(LeastSecondsPerTap, MostSecondsPerTap, _whims.NextSingle());
        for (var left = seconds; left > 0 && !_scene.gameFinished; left -= HeadlessHost.FrameSeconds)
        {
            _app.Step();
        }
    }

    private void TakeTurn()
    {
        if (_strategy.Choose() is not { } meant)
        {
            // Any tap would put the new colours off.
            _stalls++;
            _app.WaitUntil(() => _scene.gameFinished || _board.FindMoves().Any(), MostSecondsWithoutMove);
            return;
        }

        var slip = meant.Neighbours[_whims.Next(4)];
        var cell = _whims.NextDouble() < SlipChance && Level.Contains(slip) ? slip : meant;
        _app.Tap(Camera.Main!.WorldToScreenPoint(_scene.tilePositions[Level.IndexOf(cell)].ToVector3()));
    }
}

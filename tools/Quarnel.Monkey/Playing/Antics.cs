/*
 * Turns random draws into pointer and keyboard input for the watched game. PlayUntil alternates
 * one act with a random number of frames; Act looks at what is on screen and chooses among a
 * video, a tile, typing and a weighted mix of the rest. Interruptions shares the same game and
 * Random, so adding, dropping or reordering a draw changes what a given seed does from there on.
 * Acts leave notes as they go, most of them before the input is sent, so that a failure can be
 * traced to them.
 */
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Quarnel.Monkey.Watching;

namespace Quarnel.Monkey.Playing;

/// <summary>What the monkey does with pointer and keyboard. It aims often enough to get deep into the game.</summary>
internal sealed class Antics(WatchedGame game, Random random)
{
    private static readonly string[] Accounts = ["0812345678", "monkey@example.org", "Ada Monkey"];

    private static readonly string[] Rubbish =
    [
        "7", " ", "{0}{", "<b><color=#", "'; DROP TABLE players; --", "\"\\",
        "مرحبا", "猿", "👩‍👩‍👧", "e\u0301", "\ud83d",
        "\0\t\r\n", "\u202e", "١٢٣٤٥٦٧", new string('9', 400),
    ];

    private readonly Interruptions _interruptions = new(game, random);

    // The share of board taps that go to the best group. It changes with each bout, so levels are won and lost.
    private double _skill;

    private TestApp App => game.App;

    /// <summary>
    /// The last step is not cut short, so a bout may end some frames after the one asked for.
    /// </summary>
    public void PlayUntil(int frame)
    {
        // At 0 no tap is aimed and at 1 each one is, since NextDouble lies from 0 up to but not
        // including 1.
        _skill = random.Pick([0, 0.5, 0.95, 1]);
        while (game.Frame < frame)
        {
            Act();

            // Mostly a person's pace, but also faster than any animation and slower than any timeout.
            game.Step(random.Next(random.OneIn(100) ? 700 : random.Pick([2, 8, 40, 60])));
        }
    }

    private void Act()
    {
        // The order is one of urgency, and a lost draw falls through to the next test. With a
        // video open over a board that takes taps, the video is dealt with 4 times in 5, a tile is
        // tapped 1 time in 6, and the rest goes further down.
        if (App.Bridge.OpenAd != null && !random.OneIn(5))
        {
            _interruptions.WatchOrSkipVideo();
        }
        else if (World.FindComponent<GameScene>() is { IsTakingTaps: true } board && !random.OneIn(6))
        {
            TapTile(board);
        }
        else if (World.FindComponents<InputField>().Exists(field => field.IsFocused) && !random.OneIn(3))
        {
            Type();
        }
        else
        {
            (Action Do, int Weight)[] choices =
            [
                (TapControl, 50), (TapTwoControls, 8), (TapAnywhere, 10), (Drag, 8), (Wheel, 3), (Type, 3),
                (_interruptions.Interrupt, 12),
            ];
            // The weights add up to 94, so a plain tap on a control comes up a little more than
            // half the time.
            random.Pick(choices, choice => choice.Weight).Do();
        }
    }

    private void TapTile(GameScene board)
    {
        var tiles = board.tileEntities.OfType<TileEntity>().ToArray();
        // Shuffling serves both branches: the first tile is then a random one, and MaxBy, which
        // keeps the first of equals, does not favour one corner of the board.
        random.Shuffle(tiles);
        if ((random.NextDouble() < _skill ? tiles.MaxBy(Worth) : tiles.FirstOrDefault()) is { } chosen)
        {
            game.Note("action", "tap a tile");
            game.Tap(App.ScreenPointOf(chosen.SceneObject));
        }

        // The size of the group that a tap would match. A booster counts as 6, so it beats a group
        // of 5 and loses to one of 7. Blocked tiles and those that are neither colour nor booster
        // get 0, yet can still be tapped by an unaimed draw.
        int Worth(TileEntity tile)
        {
            if (board.blockers[board.tileEntities.IndexOf(tile)] != null)
            {
                return 0;
            }

            List<TileEntity> group = [];
            if (GameScene.IsColorBlock(tile))
            {
                board.GetMatches(tile, group);
            }

            return GameScene.IsBoosterBlock(tile) ? 6 : group.Count;
        }
    }

    private void TapControl()
    {
        if (PickControl() is { } control)
        {
            game.Tap(control);
        }
    }

    /// <summary>A double click, or two fingers on two buttons, before either has acted.</summary>
    private void TapTwoControls()
    {
        // Both are picked before either is tapped, so the second may be covered or gone by its
        // turn. They may also be the same control.
        if (PickControl() is not { } first || PickControl() is not { } second)
        {
            return;
        }

        game.Note("action", "two taps at once");
        if (random.OneIn(2))
        {
            game.Tap(first);
            game.Step(random.Next(8));
            game.Tap(random.OneIn(2) ? first : second);
            return;
        }

        // Send is given bare points, so the names are noted here.
        game.Note("control", first.Name);
        game.Note("control", second.Name);
        // Both pointers go down before either is lifted; the ids 0 and 1 keep the two fingers
        // apart.
        game.Send(InputEvent.PointerDown(first.Point, 0), InputEvent.PointerDown(second.Point, 1));
        game.Send(InputEvent.PointerUp(first.Point, 0), InputEvent.PointerUp(second.Point, 1));
    }

    /// <summary>Counts controls of one name, such as the map's levels, as one.</summary>
    private Control? PickControl()
    {
        // First a name is drawn by its appeal, then one of its controls evenly. Thirty level
        // buttons thus weigh 5 together, not 150. The result is null when nothing is in reach.
        var kinds = Control.AllInReach(App).GroupBy(control => control.Name).ToList();
        return kinds.Count == 0 ? null : random.Pick([.. random.Pick(kinds, kind => Appeal(kind.Key))]);
    }

    /// <summary>
    /// Weights are relative: beside one control of weight 1, a play button is drawn 5 times in 6,
    /// and an exit button 3 times in 13.
    /// </summary>
    private static double Appeal(string control) => control switch
    {
        "LevelScene/HomeButton" or "GameScene/SettingsButton" or "ExitGamePopup/ExitButton" => 0.3,
        "LevelScene/LevelButton" or "StartGamePopup/PlayButton" or "WinPopup/NextButton" => 5,
        _ when control.Contains("/Close", StringComparison.Ordinal) => 0.4,
        _ => 1,
    };

    private void TapAnywhere()
    {
        var point = AnyPoint();
        var button = random.OneIn(5) ? PointerButton.Right : PointerButton.Left;
        game.Note("action", "tap anywhere");
        game.Send(InputEvent.PointerDown(point, button: button));
        game.Send(InputEvent.PointerUp(point, button: button));
    }

    /// <summary>May leave the window, and may be interrupted half way.</summary>
    private void Drag()
    {
        var from = random.OneIn(2) ? PickControl()?.Point ?? AnyPoint() : AnyPoint();
        // Stretches the range to between -0.2 and 1.2 of the screen: at a width of 750, x runs
        // from -150 to 900.
        var to = (AnyPoint() * 1.4f) - (Screen.Size * 0.2f);
        var frames = random.Next(1, 20);
        game.Note("action", "drag");
        game.Send(InputEvent.PointerDown(from));
        for (var i = 1; i <= frames; i++)
        {
            // The last step has i equal to frames and so lands exactly on the end point. Without
            // the cast, whole-number division would hold the pointer at the start until then.
            game.Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)i / frames)));
        }

        if (random.OneIn(8))
        {
            // The pointer is still down here, so the game may be resized, paused or restarted in
            // the middle of a drag.
            _interruptions.Interrupt();
        }

        game.Send(random.OneIn(8) ? InputEvent.PointerCancel() : InputEvent.PointerUp(to));
    }

    private void Wheel()
    {
        game.Note("action", "wheel");
        game.Send(InputEvent.Wheel(AnyPoint(), new Vector2(random.Next(-1, 2), random.Next(-12, 13))));
    }

    private void Type()
    {
        game.Note("action", "type");
        // Two draws in six send odd text, two a random key, and two a plausible entry: the
        // shortcut with A selects what is there, so the new text replaces it before Enter.
        InputEvent[] keys = random.Next(6) switch
        {
            0 => [InputEvent.TextEntered(random.Pick(Rubbish))],
            1 => [InputEvent.Composing(random.Pick(Rubbish))],
            2 or 3 => [InputEvent.KeyDown(random.Pick(Enum.GetValues<Key>()), (KeyModifiers)random.Next(4))],
            _ =>
            [
                InputEvent.KeyDown(Key.A, KeyModifiers.Shortcut),
                InputEvent.TextEntered(random.Pick(Accounts)),
                InputEvent.KeyDown(Key.Enter),
            ],
        };
        game.Send(keys);
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}

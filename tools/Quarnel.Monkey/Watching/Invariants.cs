using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Brindle.Game.Scenes;
using UGUI;

namespace Quarnel.Monkey.Watching;

/// <summary>What must hold between any two frames.</summary>
internal sealed class Invariants(KeyValueStore store)
{
    // Longer than any fall, in seconds of game time.
    private const float SettleSeconds = 2;

    // Longer than any wait for the next popup.
    private const float IdleSeconds = 10;

    // Read from the store itself, because the game's own accessors hide a negative count.
    private static readonly string[] CountKeys =
    [
        SavedGame.LivesKey,
        SavedGame.CoinsKey,
        .. Enum.GetValues<BoosterType>().Select(type => $"num_boosters_{(int)type}"),
    ];

    // A damaged save may start with a negative count; the game must never write one.
    private readonly Dictionary<string, int> _atStart = CountKeys.ToDictionary(key => key, key => store.GetInt(key));
    private readonly List<(TileEntity? Tile, float Seconds)> _astray = [];
    private float _idleSeconds;

    public void Check()
    {
        foreach (var key in CountKeys)
        {
            var count = store.GetInt(key);
            Require(count >= 0 || count == _atStart[key], $"{key} has become {count}");
        }

        if (World.FindComponent<GameScene>() is { } board)
        {
            Require(board.currentLimit >= 0, "the moves or seconds left are negative");
            CheckCells(board);
            CheckPlaces(board);
            CheckFlow(board);
        }
    }

    private static void CheckCells(GameScene board)
    {
        HashSet<TileEntity> inCells = [];
        foreach (var tile in board.tileEntities.Concat(board.blockers).OfType<TileEntity>())
        {
            Require(inCells.Add(tile), "a tile is in two cells");
            Require(tile.SceneObject.IsActive, "a cell holds a tile that is back in its pool");
        }

        // The board has one entry a cell, so a second tile in a cell is one that it has lost track of.
        Require(World.FindComponents<TileEntity>().TrueForAll(inCells.Contains), "a tile shows but is in no cell");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"An invariant is broken: {otherwise}.");
        }
    }

    private void CheckFlow(GameScene board)
    {
        var endings = board.currentPopups.Count(
            popup => popup.GetComponent<Popup>() is EndGamePopup or NoMovesOrTimePopup);
        Require(endings <= 1, "a level has ended twice");
        Require(board.gameFinished || endings == 0, "a level goes on under the popup that ends it");

        var isIdle = !board.IsTakingTaps
            && !board.currentlyAwardingBoosters
            && board.currentPopups.Count == 0
            && World.FindComponent<CUIForm>() == null;
        _idleSeconds = isIdle ? _idleSeconds + Time.Delta : 0;
        Require(_idleSeconds < IdleSeconds, "the level neither takes taps nor shows what comes next");
    }

    private void CheckPlaces(GameScene board)
    {
        for (var cell = 0; cell < board.tileEntities.Count; cell++)
        {
            if (cell == _astray.Count)
            {
                _astray.Add(default);
            }

            var tile = board.tileEntities[cell];
            var isAstray = tile != null
                && Vector2.Distance(tile.Transform.Position.ToVector2(), board.tilePositions[cell]) > 0.5f;
            var seconds = tile == _astray[cell].Tile ? _astray[cell].Seconds + Time.Delta : 0;
            _astray[cell] = isAstray ? (tile, seconds) : default;
            Require(_astray[cell].Seconds < SettleSeconds, "a tile rests away from its cell");
        }
    }
}

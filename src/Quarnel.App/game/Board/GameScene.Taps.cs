/*
 * Turns a press on the board into a cleared group, a booster set off or a bought booster placed.
 * OnFrame finds the tile under the pointer and Tap chooses what happens to it. DestroyBlock
 * gathers the group with GetMatches and sums the scores that the Destroy methods return;
 * FinishMove then shows the total, counts the move and starts gravity. One cell index serves
 * tileEntities, blockers and tilePositions alike, so it has to be looked up before its tile is
 * removed.
 */
using Brindle.Game.Common;
using Brindle.Game.UI;

namespace Brindle.Game.Scenes;

// What a tap on the board does.
public partial class GameScene
{
    private const string TappableTag = "Block";

    /// <summary>Clears a block's group, with the ice over it and the balls and stones beside it.</summary>
    public void DestroyBlock(TileEntity tapped)
    {
        var group = new List<TileEntity>();
        GetMatches(tapped, group);
        if (group.Count == 0)
        {
            tapped.Trigger("NoMatches");
            Play("CubePressError");
            ApplyPenalty();
            return;
        }

        // Found before the loop, because destroying the tapped tile empties its cell and IndexOf
        // would then give -1.
        var tappedIdx = tileEntities.IndexOf(tapped);
        var score = 0;
        foreach (var tile in group)
        {
            var idx = tileEntities.IndexOf(tile);
            score += DestroyIce(tile, idx);
            // A stone that touches two tiles of the group scores once: the first call empties its
            // cell, and the second finds null there.
            score += DestroyConnectedStones(idx);
            score += DestroyTileEntity(tile, idx, playSound: true);
        }

        CreateBooster(group.Count, tappedIdx);
        FinishMove(score, tapped);
    }

    /// <summary>Adds the blocks of one type that touch each other. A lone block has no group.</summary>
    public void GetMatches(TileEntity go, List<TileEntity> matched)
    {
        // A tile is added only once a neighbour of its type is found, which is why a lone block
        // leaves the list empty. For a pair A and B, A adds itself and recurses into B; B sees A,
        // adds itself and stops, as A is already listed.
        foreach (var cell in level.CellAt(tileEntities.IndexOf(go)).Neighbours)
        {
            if (TileAt(cell) is not Block neighbour || neighbour.type != (go as Block)?.type)
            {
                continue;
            }

            if (!matched.Contains(go))
            {
                matched.Add(go);
            }

            // The list also serves as the record of visited tiles, and without this test two
            // neighbours would call each other forever.
            if (!matched.Contains(neighbour))
            {
                GetMatches(neighbour, matched);
            }
        }
    }

    /// <summary>Breaks the ice over a cell, if there is any, and gives its score.</summary>
    public int DestroyIce(TileEntity tile, int idx)
    {
        if (blockers[idx] is not { } ice)
        {
            return 0;
        }

        ice.ReturnToPool();
        blockers[idx] = null;
        gameState.collectedBlockers[BlockerType.Ice]++;
        Shatter(gamePools.iceParticlesPool.GetObject(), tile);
        Play("IceBreak");
        return gameConfig.GetBlockerScore(BlockerType.Ice);
    }

    /// <summary>Breaks the balls and stones beside a cell and gives their score.</summary>
    public int DestroyConnectedStones(int idx)
    {
        var score = 0;
        foreach (var cell in level.CellAt(idx).Neighbours)
        {
            if (TileAt(cell) is Block { type: BlockType.Ball or BlockType.Stone } obstacle)
            {
                score += DestroyTileEntity(obstacle, level.IndexOf(cell), playSound: true);
            }
        }

        return score;
    }

    /// <summary>
    /// Counts a tile, takes it off the board and gives its score. Balls and stones always make their sound.
    /// </summary>
    public int DestroyTileEntity(TileEntity tile, int idx, bool playSound)
    {
        if (tile is Block { type: var type })
        {
            gameState.collectedBlocks[type]++;
            if (type is BlockType.Ball or BlockType.Stone or BlockType.Collectable)
            {
                // The enum member's name is the sound's name, so renaming one of these types
                // changes the sound that is asked for.
                Play(type.ToString());
            }
            else if (playSound)
            {
                Play("CubePress");
            }
        }

        Shatter(gamePools.GetParticles(tile), tile);
        tile.Explode();
        // Null marks the cell as open, so that gravity can drop or create a tile there.
        tileEntities[idx] = null;
        tile.ReturnToPool();
        return gameConfig.GetScore(tile);
    }

    public void ShowScoreText(int score, Vector2 position)
    {
        var scoreText = scoreTextPool.GetObject().RequireComponent<ScoreText>();
        var viewportPoint = mainCamera.WorldToViewportPoint(position.ToVector3());
        scoreText.Transform.SetParent(canvas.Transform);
        // Subtracting a half measures from the middle of the view: on a canvas 1000 wide, 0.75
        // across becomes 250.
        scoreText.Transform.AnchoredPosition = (viewportPoint - new Vector2(0.5f)) * canvas.Transform.Size;
        scoreText.text.Text = string.Format("+{0}", score);
        scoreText.StartAnimation();
    }

    public void UpdateScore(int score)
    {
        gameState.score += score;
        gameUi.scoreText.Text = gameState.score.ToString();
        gameUi.progressBar.UpdateProgressBar(gameState.score);
    }

    /// <summary>
    /// Refreshes the goals and, for a move the player made, takes one from a move limit, never
    /// below zero. Collectables that arrive at the bottom pass false, because their move was
    /// already counted. Nothing happens while boosters are being awarded.
    /// </summary>
    public void PerformMove(bool updateLimits)
    {
        if (currentlyAwardingBoosters)
        {
            return;
        }

        if (updateLimits && level.limitType == LimitType.Moves)
        {
            SetLimit(Math.Max(0, currentLimit - 1));
        }

        gameUi.goalUi.UpdateGoals(gameState);
    }

    protected override void OnFrame()
    {
        if (!IsTakingTaps)
        {
            return;
        }

        if (!boosterMode)
        {
            AdvanceHint();
        }

        if (UserInput.WasPrimaryPressed)
        {
            var hit = Physics.Raycast(mainCamera.ScreenToWorldPoint(UserInput.PointerPosition));
            // A press that hits nothing tappable is still passed on as null, since it has to end a
            // hint.
            Tap(hit?.SceneObject.Tag == TappableTag ? hit.GetComponent<TileEntity>() : null);
        }
    }

    private static void Shatter(SceneObject? effect, TileEntity tile)
    {
        effect?.Transform.Position = tile.Transform.Position;
        effect?.RequireComponent<TileParticles>().fragmentParticles.Play();
    }

    private void Tap(TileEntity? tile)
    {
        if (boosterMode)
        {
            PlaceBoughtBooster(tile);
            return;
        }

        // Comes before the checks below, so that any tap outside booster mode stops the pulse,
        // even one on ice or beside the board. It also resets the pulsing tiles before they can be
        // destroyed.
        ResetHint();
        if (tile is null || IsUnderIce(tile))
        {
            return;
        }

        if (IsBoosterBlock(tile))
        {
            DestroyBooster(tile);
        }
        else
        {
            DestroyBlock(tile);
        }
    }

    /// <summary>
    /// The tile must be on the board, as the index -1 of a missing one would throw.
    /// </summary>
    private bool IsUnderIce(TileEntity tile) => blockers[tileEntities.IndexOf(tile)] is not null;

    private void FinishMove(int score, TileEntity origin)
    {
        ShowScoreText(score, origin.Transform.Position.ToVector2());
        UpdateScore(score);
        PerformMove(updateLimits: true);
        // Started last: this routine leads on to CheckEndGame, which should find the score, limit
        // and goals already updated.
        StartRoutine(ApplyGravityAsync());
    }
}

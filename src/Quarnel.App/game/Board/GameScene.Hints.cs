/*
 * Makes a random group pulse when five seconds pass without a tap. OnFrame drives AdvanceHint, and
 * Tap calls ResetHint, which ends the pulse and starts the count again. While suggestedMatch is
 * set, no second hint is sought. If the search fails, RegenerateLevel replaces the coloured blocks
 * after a pause.
 */
using System.Collections;
using Brindle.Game.Common;

namespace Brindle.Game.Scenes;

// Helping a player who waits, and a board that has no group left.
public partial class GameScene
{
    private const float timeBetweenMatchSuggestions = 5;
    private const int MostHintTries = 99;

    private readonly List<TileEntity> suggestedMatchBlocks = [];
    private bool suggestedMatch;
    private float accTime;

    /// <summary>Makes a random group pulse. When the search finds none, the colours are drawn anew.</summary>
    public void HighlightRandomMatch()
    {
        if (suggestedMatch)
        {
            return;
        }

        var tiles = tileEntities.OfType<TileEntity>().ToList();
        for (var tries = 0; tries < MostHintTries && tiles.Count > 0 && !suggestedMatch; tries++)
        {
            suggestedMatchBlocks.Clear();
            var tile = tiles[Rng.Range(0, tiles.Count)];
            if (IsColorBlock(tile))
            {
                GetMatches(tile, suggestedMatchBlocks);
                // One tile free of ice is enough, since that one can be tapped. TrueForAll is true
                // for an empty list, so a lone block is refused as well.
                suggestedMatch = !suggestedMatchBlocks.TrueForAll(IsUnderIce);
            }
        }

        if (suggestedMatch)
        {
            suggestedMatchBlocks.ForEach(tile => tile.Trigger("SuggestedMatch"));
        }
        else
        {
            StartRoutine(RegenerateLevel());
        }
    }

    public IEnumerator RegenerateLevel()
    {
        yield return Wait.Seconds(2);
        foreach (var idx in Enumerable.Range(0, level.width).SelectMany(column => CellsOf(column)))
        {
            if (IsColorBlock(tileEntities[idx]))
            {
                tileEntities[idx]!.ReturnToPool();
                // The new block takes the same cell without falling, and may be a collectable if
                // the goals still need one.
                PlaceTile(CreateNewBlock(), idx);
            }
        }
    }

    private void AdvanceHint()
    {
        accTime += Time.Delta;
        if (accTime >= timeBetweenMatchSuggestions)
        {
            accTime = 0;
            HighlightRandomMatch();
        }

        if (!suggestedMatch)
        {
            // With accTime at 2, this asks for a frame in 3 seconds.
            Time.WakeIn(timeBetweenMatchSuggestions - accTime);
        }
    }

    private void ResetHint()
    {
        suggestedMatch = false;
        accTime = 0;
        suggestedMatchBlocks.ForEach(tile => tile.Trigger("Reset"));
        suggestedMatchBlocks.Clear();
    }
}

/*
 * Plays whole boards through GameRig and compares them as text. Rows run from top to bottom,
 * separated by blanks, with digits for coloured tiles and an underscore for an emptied cell, and
 * taps give column and row from the top left. Tap shows the board before it refills, while Move
 * leaves it settled. Beyond the text, the tests compare the tiles in the scene with the number in
 * use, to catch tiles that were lost or doubled.
 */
using Brindle.Game.Common;

namespace Quarnel.App.Tests.Game.Board;

public class BoardTests
{
    /// <summary>
    /// Each tile of the group gives 10 points. In the second board the two tiles give 20 and the
    /// two obstacles 310 together. In the third, a goes with the 1 beside it and brings 4000, but b
    /// below it stays. C and H are not broken by a neighbouring group.
    /// </summary>
    [Theory]
    [InlineData("1123 2134 1452", "__23 2_34 1452", 30)] // Corners do not join a group.
    [InlineData("11O3 #234 O452", "___3 _234 O452", 330)] // Only the obstacles beside it break.
    [InlineData("1a23 2b34 3452", "__23 2b34 3452", 4020)]
    [InlineData("1123 CH34 .452", "__23 CH34 .452", 20)]
    public void A_tap_clears_the_group_and_what_it_breaks(string before, string after, int score)
    {
        using var game = GameRig.Play(before);

        game.Tap(0, 0);

        Assert.Equal(after, game.Board);
        Assert.Equal((score, 9), (game.Scene.gameState.score, game.Scene.currentLimit));
        Assert.Equal($"+{score}", game.TextOf("Canvas/ScoreText"));
    }

    /// <summary>
    /// A tile with no equal neighbour can't be cleared. The a stays although a 1 lies beside it: it
    /// can be part of a group but can't start one. No move is used up, so the limit stays at 10.
    /// </summary>
    [Theory]
    [InlineData("1234")]
    [InlineData("a134")]
    [InlineData("OO34")]
    [InlineData("##34")]
    [InlineData("..34")]
    [InlineData("CC34 1234")]
    public void A_tap_on_anything_but_a_free_group_changes_nothing(string board)
    {
        using var game = GameRig.Play(board);

        game.Move(0, 0);

        Assert.Equal((board, 10), (game.Board, game.Scene.currentLimit));
    }

    /// <summary>
    /// New tiles show as 6, which no starting board contains. In the last board the 4 drops to the
    /// bottom and leaves its cell under the stone empty, because the 2 above the stone can't get
    /// there.
    /// </summary>
    [Theory]
    [InlineData("23 45 11", "66 23 45")]
    [InlineData("23 .5 11", "66 .3 25")] // Tiles fall through a hole.
    [InlineData("23 #5 42 11", "26 #3 _5 42")] // Nothing passes a stone.
    public void Tiles_fall_and_columns_refill(string before, string after)
    {
        using var game = GameRig.Play(before);

        game.Move(0, game.Scene.level.height - 1);

        Assert.Equal(after, game.Board);
        AssertTilesRestInTheirCells(game);
    }

    [Fact]
    public void A_collectable_at_the_bottom_counts_for_the_goal_but_not_the_score()
    {
        // The lowest cell of the first column is a hole, so the row above it is the bottom for
        // that column, and C arrives there once the two 1s are cleared.
        using var game = GameRig.Play(new TestLevel("C23 114 .52")
        {
            Goals = [TestLevel.Collect(BlockType.Collectable, 2)],
            CollectableChance = 100,
        });

        game.Move(0, 1);
        Assert.Equal(1, game.Scene.gameState.collectedBlocks[BlockType.Collectable]);
        Assert.Equal((20, 9), (game.Scene.gameState.score, game.Scene.currentLimit));

        // The one that was still owed came with the refill, and no more than that.
        game.App.WaitUntil(() => game.Scene.gameFinished);
        Assert.DoesNotContain('C', game.Board);
    }

    [Fact]
    public void A_group_is_hinted_after_five_idle_seconds_until_the_next_tap()
    {
        using var game = GameRig.Play("1123 bb45");
        TileEntity Tile(int index) => game.Scene.tileEntities[index]!;
        int[] Hinted() =>
        [
            .. Enumerable.Range(0, 8).Where(index =>
                Tile(index).RequireComponent<Animator>().CurrentClip?.Name == "SuggestedMatch"),
        ];

        // What shows it: a shine over a tile that stands out from the others.
        int[] Shown() =>
        [
            .. Enumerable.Range(0, 8).Where(index => Tile(index).SceneObject.Find("Shine")!.IsActive
                && Tile(index).Transform.LocalScale.X > Tile(7).Transform.LocalScale.X * 1.05f),
        ];

        // Checked shortly before and shortly after the five seconds. The pair bb is adjacent as
        // well but is not hinted.
        game.App.Wait(4.8f);
        Assert.Empty(Hinted());
        game.App.Wait(0.4f);
        Assert.Equal([0, 1], Hinted());

        // Decoration has long rested, and the hint still shows.
        game.App.Wait(30);
        Assert.True(Ambience.IsResting);
        Assert.Equal([0, 1], Shown());
        game.App.Tap(new Vector2(5, 1100));
        Assert.Empty(Hinted());
        Assert.Empty(Shown());
    }

    /// <summary>
    /// Only the colours change: c becomes f, while O, # and H stay as they are. The board of holes
    /// has nothing to recolour and must come through the wait unchanged.
    /// </summary>
    [Theory]
    [InlineData("12O# Hc45", "66O# Hf66")]
    [InlineData("..", "..")]
    public void A_board_without_a_group_gets_new_colours(string before, string after)
    {
        using var game = GameRig.Play(before);

        game.App.Wait(7.2f);

        Assert.Equal(after, game.Board);
        // A replaced tile that was not given back would make the number in use exceed the number
        // on the board.
        Assert.Equal(game.Scene.tileEntities.Count, game.CountTilesInUse());
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 10)]
    [InlineData(10, 5)]
    [InlineData(9, 9)]
    [InlineData(10, 10)]
    public void Every_board_is_centred_between_the_hud_and_the_buttons(int width, int height)
    {
        using var game = GameRig.Play(string.Join(' ', Enumerable.Repeat(new string('?', width), height)));
        var plates = game.App.Find("BackgroundTiles").GetComponentsInChildren<SpriteRenderer>();
        var camera = Camera.Main!;

        var min = camera.WorldToScreenPoint(plates.Select(p => p.Bounds.Min).Aggregate(Vector2.Min).ToVector3());
        var max = camera.WorldToScreenPoint(plates.Select(p => p.Bounds.Max).Aggregate(Vector2.Max).ToVector3());

        // The margins left and right must agree within one pixel on a screen 750 wide.
        Assert.InRange(min.X, 0, 375);
        Assert.Equal(750 - min.X, max.X, 1f);
        Assert.True(max.Y < RectangleUtility.ScreenRect(game.App.Find("TopBar").Transform).Min.Y);
        Assert.True(min.Y > RectangleUtility.ScreenRect(game.App.Find("BoosterButtons").Transform).Max.Y);
    }

    [Fact]
    public void Taps_during_the_fall_never_lose_or_double_a_tile()
    {
        // Three colours make groups frequent, and a limit and a goal of 999 can't be reached in
        // 400 taps, so the level does not end early.
        var level = new TestLevel("..????.. ???????? ?#??O??? ???..??? ?ab??C?? ????????")
        {
            Colors = [1, 2, 3],
            Limit = 999,
            Goals = [TestLevel.Collect(BlockType.Collectable, 999)],
            CollectableChance = 2,
        };
        using var game = GameRig.Play(level);
        // The fixed seed repeats the same taps on each run.
        var random = new Random(7);

        for (var i = 0; i < 400; i++)
        {
            game.Tap(random.Next(8), random.Next(6));
            // Between 0 and 11 frames pass, so many taps land while tiles are still falling.
            game.App.Step(random.Next(12));
        }

        game.App.Wait(4);
        var tiles = game.Scene.tileEntities.OfType<TileEntity>().ToList();
        // 400 taps can use at most 400 moves, hence 599 or more. At most 900 left means that at
        // least 99 taps cleared something, so the run was not idle.
        Assert.InRange(game.Scene.currentLimit, 599, 900);
        // A tile held by two cells would fail here, and one in use outside the board fails on the
        // next line.
        Assert.Equal(tiles.Count, tiles.Distinct().Count());
        Assert.Equal(tiles.Count, game.CountTilesInUse());
        AssertTilesRestInTheirCells(game);
        Assert.Empty(game.Scene.gamePools.SceneObject.GetComponentsInChildren<Brindle.Core.AutoKillPooled>());
    }

    private static void AssertTilesRestInTheirCells(GameRig game)
    {
        // Tiles and positions share their index. A cell without a tile is skipped, such as one cut
        // off by a stone.
        foreach (var (tile, position) in game.Scene.tileEntities.Zip(game.Scene.tilePositions))
        {
            if (tile is not null)
            {
                Assert.Equal(0, Vector2.Distance(position, tile.Transform.Position.ToVector2()), 0.001f);
                // Tiles are reused from a pool, so one still faded from its last use would show
                // here.
                Assert.Equal(1, tile.Renderer.Color.A, 0.001f);
            }
        }
    }
}

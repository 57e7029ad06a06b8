/*
 * Plays single taps and button presses on small boards written as text, then compares the board
 * text, the moves left and the saved counts. Each test opens its own game through GameRig and
 * disposes it at the end. GameRig.Tap returns before the board settles, so cleared cells still
 * read as _, while Move waits for the refill.
 */
using Brindle.Game.Common;

namespace Quarnel.App.Tests.Game.Boosters;

public class BoosterTests
{
    /// <summary>
    /// The board is a single row, so Board[2] is the tapped cell. Any mark in the allowed text
    /// passes: five cubes may leave H or V, four leave the cell empty.
    /// </summary>
    [Theory]
    [InlineData(4, "_")]
    [InlineData(5, "HV")]
    [InlineData(6, "D")]
    [InlineData(9, "*")]
    public void A_large_group_leaves_a_booster_in_the_tapped_cell(int size, string allowed)
    {
        using var game = GameRig.Play(new string('1', size));

        game.Tap(2, 0);

        Assert.Contains(game.Board[2], allowed);
    }

    /// <summary>
    /// D at the tapped cell clears columns 1 to 3 of rows 0 to 2; two D side by side clear 5 by 5,
    /// cut off at the top edge. In the last case H clears row 1 and hits V, V clears column 4 and
    /// hits D, yet the limit falls only from 10 to 9.
    /// </summary>
    [Theory]
    [InlineData("1#345 .CHaO 12345", "1#345 .C___ 12345")]
    [InlineData("12345 12V45 12345", "12_45 12_45 12_45")]
    [InlineData("12345 12HH5 12345 12345", "_____ _____ _____ 12345")]
    [InlineData("12345 12HV5 12345", "12__5 _____ 12__5")]
    [InlineData("12345 12D45 12345 12345", "1___5 1___5 1___5 12345")]
    [InlineData("123456 1DD456 123456 123456 123456", "_____6 _____6 _____6 _____6 123456")]
    [InlineData("62345 12*4f 16345", "_2345 12_4_ 1_345")]
    [InlineData("12345 12*45 12345", "12345 12_45 12345")] // The colour drawn need not be on the board.
    [InlineData("1O345 12**5 #2345", "_O___ _____ #____")]
    [InlineData("12345 12H4V 12345 123D5 12345", "1234_ _____ 1234_ 123D_ 1234_")]
    [InlineData("12345 12H4V 12345 1234D 12345", "1234_ _____ 123__ 123__ 123__")]
    public void A_booster_clears_its_area_and_sets_off_those_in_it_for_one_move(string before, string after)
    {
        using var game = GameRig.Play(before);

        game.Tap(2, 1);

        Assert.Equal((after, 9), (game.Board, game.Scene.currentLimit));
    }

    [Fact]
    public void An_owned_booster_replaces_a_free_cube_for_no_move()
    {
        using var game = GameRig.Play(new TestLevel("1aH# 1234"), saved: ("num_boosters_2", 2));

        game.Press("DynamiteButton");
        // A tap on # ends booster mode and spends nothing, while the blocked cube and the booster
        // tapped below refuse the dynamite but leave the mode on.
        game.Tap(3, 0);
        Assert.False(game.Scene.boosterMode);

        game.Press("DynamiteButton");
        game.Tap(1, 0);
        game.Tap(2, 0);
        Assert.True(game.Scene.boosterMode);
        game.Move(0, 0);

        Assert.Equal(("DaH# 1234", 10, false), (game.Board, game.Scene.currentLimit, game.Scene.boosterMode));
        Assert.Equal(1, SavedGame.GetBoosters(BoosterType.Dynamite));
        Assert.Equal("1", game.TextOf("DynamiteButton/Amount/Text"));
        Assert.True(game.App.IsReachable("DynamiteButton"));
    }

    [Fact]
    public void Buying_spends_coins_and_too_few_lead_through_the_coin_shop_and_back()
    {
        using var game = GameRig.Play("1123");

        game.Press("DynamiteButton");
        Assert.Equal("Destroys all the adjacent blocks.", game.TextOf("BuyBoostersPopup/Panel/Description"));
        game.Press("BuyButton");
        // The 150 starting coins less 100 leave 50, too few for the colour bomb bought next.
        Assert.Equal((50, 3), (SavedGame.Coins, SavedGame.GetBoosters(BoosterType.Dynamite)));

        game.Press("ColorBombButton");
        game.Press("BuyButton");
        game.App.Wait(1);
        Assert.True(game.App.IsShown("BuyCoinsPopup"));
        game.Scene.CloseCurrentPopup();
        game.App.Wait(1);
        Assert.Equal("Color bomb", game.TextOf("BuyBoostersPopup/Panel/Ribbon/Title"));
        Assert.Equal((50, 0), (SavedGame.Coins, SavedGame.GetBoosters(BoosterType.ColorBomb)));
    }

    [Fact]
    public void Lightning_strikes_its_tiles_one_by_one_as_one_move()
    {
        using var game = GameRig.Play("1*a2");
        var tiles = game.Scene.tileEntities;

        ((ColorBomb)tiles[1]!).StrikeWithLightning(game.Scene, [tiles[0]!, tiles[2]!]);
        game.App.Wait(0.1f);
        Assert.Equal("_*a2", game.Board);
        game.App.Wait(1.5f);

        // Two cubes at 10 each and the ice over the second at 4000 make 4020.
        Assert.Equal(("6*62", 4020, 9), (game.Board, game.Scene.gameState.score, game.Scene.currentLimit));
        Assert.False(game.App.IsShown("Lightning") || game.App.IsShown("LightningStrike"));
    }
}

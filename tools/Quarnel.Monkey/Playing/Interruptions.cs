/*
 * Disturbs the game from outside the board and its controls. Interrupt draws one event by weight,
 * while WatchOrSkipVideo ends an open video. Both may be called in the middle of play, and focus
 * and pause are handed back before they return. The restarts pass a method that alters the save,
 * either spoiling values or leaving the player almost broke.
 */
using Brindle.Game.Common;
using Quarnel.Monkey.Watching;

namespace Quarnel.Monkey.Playing;

/// <summary>What happens to the game from outside: its window, the clock, videos and being closed.</summary>
internal sealed class Interruptions(WatchedGame game, Random random)
{
    private TestApp App => game.App;

    public void Interrupt()
    {
        (string Name, Action Do, double Weight)[] choices =
        [
            ("resize", Resize, 3),
            ("lose focus", LoseFocus, 3),
            ("pause", Pause, 3),
            ("long frame", () => game.Step(frameSeconds: random.NextSingle() * 5), 2),
            ("draw", game.Draw, 2),
            ("clock change", () => App.Calendar.Advance(TimeSpan.FromHours(random.Next(-30, 60))), 0.5),
            ("restart", () => game.Restart(TimeSpan.FromMinutes(random.Next(30))), 0.2),
            ("restart on a damaged save", () => game.Restart(TimeSpan.Zero, Damage), 0.3),
            ("restart on the last life", () => game.Restart(TimeSpan.Zero, Impoverish), 0.3),
        ];
        // The weights add up to 14.3, of which the three restarts have 0.8, so about one
        // interruption in 18 restarts the game.
        var chosen = random.Pick(choices, choice => choice.Weight);
        // Noted before it is done, so that a failure inside it comes after its name.
        game.Note("action", chosen.Name);
        chosen.Do();
    }

    /// <summary>
    /// Call this while a video is open. The game is paused and resumed first, then the video closes
    /// with one reward, or none if skipped.
    /// </summary>
    public void WatchOrSkipVideo()
    {
        var isSkipped = random.OneIn(3);
        game.Note("video", $"{App.Bridge.OpenAd} {(isSkipped ? "skipped" : "watched")}");
        Pause();
        App.Bridge.CloseAd(rewardCount: isSkipped ? 0 : 1);
    }

    /// <summary>Videos and the shop are generous, so the counts would seldom come near zero by themselves.</summary>
    private static void Impoverish(KeyValueStore save)
    {
        save.SetInt(SavedGame.LivesKey, 1);
        save.SetInt(SavedGame.CoinsKey, 0);
        save.DeleteKey(SavedGame.NextLifeTimeKey);
    }

    private void Damage(KeyValueStore save)
    {
        // Each key has one chance in three, so a save may also come through unharmed.
        foreach (var key in SaveDamage.KeysOf(save).Where(_ => random.OneIn(3)))
        {
            SaveDamage.Put(save, key, random.Pick(SaveDamage.Values));
        }
    }

    /// <summary>The desktop keeps the design's proportions; phones have them a little narrower or wider.</summary>
    private void Resize()
    {
        var height = random.Next(320, 1500);
        // Two times in three the width is about 0.56 of the height, otherwise between 0.45 and
        // 0.65. A height of 1000 gives 562, or 450 to 650.
        var proportion = random.OneIn(3) ? 0.45f + (0.2f * random.NextSingle()) : 750f / 1334;
        App.Run(() => App.Engine.Resize((int)(height * proportion), height));
    }

    private void LoseFocus()
    {
        App.Run(() => App.Engine.SetFocused(false));
        // Lets up to 119 frames pass without focus, so the loss and the return do not fall
        // together.
        game.Step(random.Next(120));
        App.Run(() => App.Engine.SetFocused(true));
    }

    private void Pause()
    {
        App.Run(() => App.Engine.SetPaused(true));
        // Up to 19 frames pass during the pause, each given the same random length of less than a
        // second.
        game.Step(random.Next(20), frameSeconds: random.NextSingle());
        App.Run(() => App.Engine.SetPaused(false));
    }
}

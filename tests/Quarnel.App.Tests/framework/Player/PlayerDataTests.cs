/*
 * Checks the saved player switches and the server clock against a booted TestApp, reading the raw
 * store to pin the saved format.
 */
using Quarnel.App.Framework.Player;

namespace Quarnel.App.Tests.Framework.Player;

public class PlayerDataTests
{
    [Fact]
    public void Everything_starts_switched_on_and_two_keys_are_stored_inverted()
    {
        using var app = TestApp.StartBooted();
        var data = PlayerData.Intance;
        Assert.True(data.Music && data.Sound && data.Vibrate && data.NewUserReward);

        data.Music = data.Sound = data.Vibrate = data.NewUserReward = false;

        // Switched off is stored as 0 for the first two keys and as 1 for the last two. The
        // default of -1 would expose a key that was not written.
        string[] keys = ["MusicOnOff", "SoundOnOff", "VibrateOnOff", "NewUserReward"];
        Assert.Equal([0, 0, 1, 1], keys.Select(key => app.Store.GetInt(key, -1)));
        Assert.False(data.Music || data.Sound || data.Vibrate || data.NewUserReward);
    }

    [Fact]
    public void Server_time_follows_real_time_and_not_the_device_clock()
    {
        using var app = TestApp.StartBooted();
        var atBoot = app.Calendar.GetUtcNow().ToUnixTimeSeconds();

        // The device clock jumps three days, yet only the 2.5 seconds of stepping count, cut to 2
        // whole seconds.
        app.Calendar.Advance(TimeSpan.FromDays(3));
        app.StepSeconds(2.5f);

        Assert.Equal(atBoot + 2, GameDataMgr.Instance.GetCurrentUTCTime());
    }
}

using Microsoft.Data.Sqlite;

namespace Quarnel.Desktop.Tests.Executable;

/// <summary>The real executable on an empty data directory, as a new player meets it.</summary>
public sealed class FirstRunTests
{
    [LinuxFact]
    public void The_window_opens_clicks_lead_to_the_map_and_it_quits_in_order()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.StartGame();

        game.WaitUntil(() => desktop.HasWindow("Quarnel"), "the window");

        // The play button takes no click until loading has finished. The map's first visit spends the welcome chest,
        // and that first request starts the local server.
        game.WaitUntil(
            () =>
            {
                desktop.Click(375, 1122);
                return IsSaved(desktop, "NewUserReward", 1);
            },
            "the map");

        // The chest's save and the server's ledger come from different threads, in either order.
        game.WaitUntil(() => File.Exists(desktop.Data["cash-out-ledger.db"]), "the ledger");

        Assert.Equal(0, game.Stop("TERM"));
        Assert.True(IsSaved(desktop, "sound_enabled", 1));
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Quarnel:", StringComparison.Ordinal));
    }

    [LinuxFact]
    public void After_it_rests_and_gives_memory_back_a_click_still_changes_the_picture()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.StartGame();
        game.WaitUntil(() => desktop.HasWindow("Quarnel"), "the window");

        // Decoration rests eight seconds after the last input, and the memory is given back then.
        Thread.Sleep(TimeSpan.FromSeconds(11));
        var home = desktop.ColorAt(40, 600);
        game.WaitUntil(
            () =>
            {
                desktop.Click(375, 1122);
                return IsSaved(desktop, "NewUserReward", 1);
            },
            "the map");
        game.WaitUntil(() => desktop.ColorAt(40, 600) != home, "the map's picture");

        Assert.Equal(0, game.Stop("TERM"));
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Quarnel:", StringComparison.Ordinal));
    }

    [LinuxFact]
    public void With_a_cash_out_address_the_local_server_does_not_start()
    {
        using var desktop = new VirtualDesktop();
        desktop.SetVariable("QUARNEL_CashOut__PayloadKey", "abcdefgh");
        using var game = desktop.StartGame("--CashOut:ProductionUrl", "http://127.0.0.1:1");

        game.WaitUntil(() => desktop.HasWindow("Quarnel"), "the window");

        Assert.Equal(0, game.Stop("TERM"));
        Assert.False(File.Exists(desktop.Data["cash-out-ledger.db"]));
    }

    private static bool IsSaved(VirtualDesktop desktop, string key, long value)
    {
        try
        {
            using var save = new SqliteConnection($"Data Source={desktop.Data["save.db"]};Mode=ReadOnly;Pooling=False");
            save.Open();
            using var query = new SqliteCommand("SELECT value FROM prefs WHERE key = $key", save);
            query.Parameters.AddWithValue("$key", key);
            return value.Equals(query.ExecuteScalar());
        }
        catch (SqliteException)
        {
            // The game has not made the file or its table yet.
            return false;
        }
    }
}

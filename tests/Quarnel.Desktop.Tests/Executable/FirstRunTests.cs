namespace Quarnel.Desktop.Tests.Executable;

/// <summary>The real executable on an empty data directory, as a new player meets it.</summary>
public sealed class FirstRunTests
{
    [LinuxFact]
    public void The_window_opens_takes_clicks_and_quits_in_order()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.StartGame();

        game.WaitUntil(() => desktop.HasWindow("Quarnel"), "the window");
        game.WaitUntil(() => File.Exists(desktop.Data["cash-out-ledger.db"]), "the local server");
        desktop.Click(375, 667);

        Assert.Equal(0, game.Stop("TERM"));
        Assert.True(File.Exists(desktop.Data["save.db"]));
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
}

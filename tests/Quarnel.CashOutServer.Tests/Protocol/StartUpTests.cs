namespace Quarnel.CashOutServer.Tests.Protocol;

/// <summary>The game's server starts with its first request, and a run that never asks costs no ledger.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly ServerRig _rig = new(onDemand: true);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public async Task The_first_request_starts_the_server_and_is_answered_in_order()
    {
        // Nothing but a client could open the ledger; the pause gives a server that starts by itself time to show.
        await Task.Delay(200);
        Assert.False(File.Exists(_rig.LedgerPath));

        var balances = await Task.WhenAll(_rig.Balance(), _rig.Balance());
        await _rig.Get("calRewards");

        Assert.Equal([0, 0], balances);
        Assert.Equal(1500, await _rig.Balance());
        Assert.True(File.Exists(_rig.LedgerPath));
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void A_server_shut_down_before_any_request_never_starts()
    {
        _rig.Restart(whileDown: () => Assert.False(File.Exists(_rig.LedgerPath)));
        _rig.Restart();

        Assert.False(File.Exists(_rig.LedgerPath));
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public async Task A_restarted_server_keeps_the_ledger_of_the_last()
    {
        await _rig.Get("calRewards");
        _rig.Restart();

        Assert.Equal(1500, await _rig.Balance());
    }

    [Fact]
    public void A_server_that_starts_at_once_opens_its_ledger_even_if_shut_down_at_once()
    {
        // A check of the ledger after a crash opens it this way.
        var key = PayloadKey.Create();
        LocalCashOutServer.Start(_rig.DataDirectory, key, TimeProvider.System, _rig.Errors.Add).Dispose();

        Assert.True(File.Exists(_rig.LedgerPath));
        Assert.Empty(_rig.Errors);
    }
}

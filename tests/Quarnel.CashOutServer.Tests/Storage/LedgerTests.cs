using Microsoft.Data.Sqlite;

namespace Quarnel.CashOutServer.Tests.Storage;

public sealed class LedgerTests : IDisposable
{
    private readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public async Task A_restart_keeps_the_balance_the_check_ins_and_the_withdrawals()
    {
        await _rig.Get("calRewards");
        await _rig.Code("signin");
        await _rig.Withdraw(0);
        var before = await _rig.Get("bracket");

        _rig.Restart();

        Assert.Equal(before.ToJsonString(), (await _rig.Get("bracket")).ToJsonString());
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public async Task A_withdrawal_that_cannot_be_recorded_is_not_debited()
    {
        await _rig.Get("calRewards");
        using (var connection = new SqliteConnection($"Data Source={_rig.LedgerPath};Pooling=False"))
        {
            connection.Open();
            using var sabotage = new SqliteCommand(
                "CREATE TRIGGER fail BEFORE INSERT ON withdrawals BEGIN SELECT RAISE(ABORT, 'disk full'); END",
                connection);
            sabotage.ExecuteNonQuery();
        }

        Assert.Equal(50000, await _rig.Withdraw(0));
        Assert.Equal(1500, await _rig.Balance());
        Assert.Contains("disk full", Assert.Single(_rig.Errors));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_ledger_is_set_aside_and_play_goes_on(int damageFrom)
    {
        await _rig.Get("calRewards");
        byte[] damaged = [];

        _rig.Restart(() =>
        {
            damaged = File.ReadAllBytes(_rig.LedgerPath);
            damaged.AsSpan(damageFrom).Fill(0x5A);
            File.WriteAllBytes(_rig.LedgerPath, damaged);
        });

        Assert.Equal(0, await _rig.Balance());
        Assert.Equal(damaged, File.ReadAllBytes(_rig.LedgerPath + ".damaged-1"));
        Assert.Single(_rig.Errors);
    }

    [Theory]
    [InlineData("UPDATE players SET chests_opened = 4294967296")]
    [InlineData("UPDATE players SET chests_opened = -1")]
    [InlineData("UPDATE players SET level = 9999999999")]
    [InlineData("INSERT INTO check_ins VALUES ('ada', 'rubbish')")]
    [InlineData("INSERT INTO check_ins VALUES ('ada', '2030-02-30')")]
    [InlineData("UPDATE withdrawals SET applied_at = 9200000000000000000")]
    [InlineData("UPDATE withdrawals SET tier = 2147483648")]
    [InlineData("ALTER TABLE withdrawals DROP COLUMN name")]
    [InlineData("CREATE UNIQUE INDEX one_each ON withdrawals (device)")]
    [InlineData("""
        CREATE TABLE loose (device TEXT PRIMARY KEY, balance INTEGER, level INTEGER, chests_opened INTEGER);
        INSERT INTO loose SELECT device, balance, 'ten', chests_opened FROM players;
        DROP TABLE players;
        ALTER TABLE loose RENAME TO players;
        """)]
    public async Task A_ledger_that_the_server_cannot_read_back_is_set_aside(string edit)
    {
        await _rig.Get("calRewards");
        await _rig.Code("signin");
        await _rig.Withdraw(0);
        byte[] edited = [];

        _rig.Restart(() =>
        {
            using (var connection = new SqliteConnection($"Data Source={_rig.LedgerPath};Pooling=False"))
            {
                connection.Open();
                using var command = new SqliteCommand(edit, connection);
                command.ExecuteNonQuery();
            }

            edited = File.ReadAllBytes(_rig.LedgerPath);
        });

        Assert.Equal(0, await _rig.Balance());
        Assert.Equal("[]", (await _rig.Get("paydetail")).ToJsonString());
        Assert.Equal(edited, File.ReadAllBytes(_rig.LedgerPath + ".damaged-1"));
        Assert.Contains("set aside", Assert.Single(_rig.Errors));
    }

    [Fact]
    public async Task When_no_ledger_can_be_opened_requests_fail_rather_than_hang()
    {
        _rig.Restart(() =>
        {
            File.Delete(_rig.LedgerPath);
            Directory.CreateDirectory(_rig.LedgerPath);
        });

        await Assert.ThrowsAsync<HttpRequestException>(_rig.Balance);
        Assert.Contains("did not start", Assert.Single(_rig.Errors));
    }
}

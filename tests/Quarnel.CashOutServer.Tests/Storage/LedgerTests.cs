using System.Net;
using System.Net.Sockets;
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
        Assert.Equal([_rig.LedgerPath + ".damaged-1"], _rig.SetAside);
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
    [InlineData("DROP TABLE players; CREATE INDEX players ON withdrawals (device)")]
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_folder_in_place_of_the_ledger_is_left_alone_and_its_port_kept_from_other_programs(bool onDemand)
    {
        using var rig = new ServerRig(onDemand);
        var folder = rig.LedgerPath;
        rig.Restart(() =>
        {
            File.Delete(folder);
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "notes.txt"), "mine");
        });

        // Each connection is reset at once, which the client may hear before it has seen the connection made. A
        // request that waited would end in a TaskCanceledException.
        for (var request = 0; request < 3; request++)
        {
            var failure = await Record.ExceptionAsync(rig.Balance);
            Assert.True(failure is HttpRequestException or SocketException, failure?.ToString());
        }

        var port = new IPEndPoint(IPAddress.Loopback, rig.BaseAddress.Port);
        using var intruder = Intruder();
        var error = Assert.Throws<SocketException>(() => intruder.Bind(port));
        Assert.Equal(SocketError.AddressAlreadyInUse, error.SocketErrorCode);
        Assert.Equal(["notes.txt"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        Assert.Equal([folder], Directory.GetFileSystemEntries(rig.DataDirectory));
        Assert.Contains("did not start", Assert.Single(rig.Errors));
        Assert.Contains(folder, rig.Errors[0]);
        Assert.Empty(rig.SetAside);

        // Once the game shuts its server down, the port is free again.
        rig.Restart();
        using var later = Intruder();
        later.Bind(port);
    }

    /// <summary>A socket that may share a port with any other that does not listen on it.</summary>
    private static Socket Intruder()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        return socket;
    }
}

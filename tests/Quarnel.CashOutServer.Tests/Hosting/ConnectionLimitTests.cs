/*
 * Opens raw sockets to the server to check how it handles floods and stalled requests. Connect
 * sends a chosen beginning of a request and records the socket, so that Dispose can close it.
 * Eventually then polls in real time, with IsClosedByServer telling which sockets the server has
 * dropped.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quarnel.CashOutServer.Tests.Hosting;

public sealed class ConnectionLimitTests : IDisposable
{
    // The most connections that the server keeps open.
    private const int Limit = 64;

    /// <summary>
    /// The blank line that ends the headers is missing, so the server goes on waiting for more.
    /// </summary>
    private const string HalfSentHeaders = "POST /withdrawal/bracket HTTP/1.1\r\nHost: quarnel\r\n";
    /// <summary>
    /// Two bytes are announced and one is sent. The closing brace completes the request, and
    /// Connection: close lets ReadToEnd finish after the answer.
    /// </summary>
    private const string HalfSentBody =
        "POST /withdrawal/bracket HTTP/1.1\r\nHost: quarnel\r\nConnection: close\r\nContent-Length: 2\r\n\r\n{";

    private readonly ServerRig _rig = new();
    private readonly List<Socket> _sockets = [];

    public void Dispose()
    {
        _sockets.ForEach(socket => socket.Dispose());
        _rig.Dispose();
    }

    [Fact]
    public async Task A_flood_of_connections_is_closed_as_it_comes_while_requests_get_their_answers()
    {
        await _rig.Get("calRewards");
        var inProgress = await Connect(HalfSentBody);
        // Gives the server time to read the half request, so that it is in progress before the
        // flood begins.
        await Task.Delay(200);

        var flood = new List<Socket>();
        for (var i = 0; i < Limit + 300; i++)
        {
            flood.Add(await Connect(i % 2 == 0 ? "" : HalfSentHeaders));
        }

        Assert.Equal(1500, await _rig.Balance());
        // Fewer than the limit and not equal to it, because the request in progress holds a place
        // too.
        Assert.True(await Eventually(() => flood.Count(socket => !IsClosedByServer(socket)) < Limit, seconds: 2));
        await inProgress.SendAsync("}"u8.ToArray());
        var reply = await ReadToEnd(inProgress);
        Assert.StartsWith("HTTP/1.1 200", reply);
        Assert.Contains("\"code\":40001", reply);
    }

    [Fact]
    public async Task A_connection_that_sends_nothing_or_half_a_request_is_closed_within_seconds()
    {
        await _rig.Balance();
        Socket[] idle = [await Connect(""), await Connect(HalfSentHeaders), await Connect(HalfSentBody)];

        // A few seconds each, and a second or two more for the server's checks, which run once a second.
        Assert.True(await Eventually(() => idle.All(IsClosedByServer), seconds: 8));
    }

    /// <summary>Also true once the server has answered and closed; what it sent is dropped.</summary>
    private static bool IsClosedByServer(Socket socket)
    {
        var buffer = new byte[4096];
        // Readable means data, an orderly close or a reset. Receive therefore doesn't block: it
        // returns 0 for a close and throws for a reset. Data is read away until one of these comes
        // or nothing is left, so don't use this on a socket whose answer is still needed.
        while (socket.Poll(0, SelectMode.SelectRead))
        {
            try
            {
                if (socket.Receive(buffer) == 0)
                {
                    return true;
                }
            }
            catch (SocketException)
            {
                return true;
            }
        }

        return false;
    }

    private static async Task<bool> Eventually(Func<bool> condition, int seconds)
    {
        var deadline = Stopwatch.StartNew();
        // The condition is tried before the clock is looked at, so it runs at least once.
        while (!condition())
        {
            if (deadline.Elapsed > TimeSpan.FromSeconds(seconds))
            {
                return false;
            }

            await Task.Delay(50);
        }

        return true;
    }

    /// <summary>Until the server closes the connection.</summary>
    private static async Task<string> ReadToEnd(Socket socket)
    {
        // A server that never closes makes the read throw after five seconds instead of hanging
        // the test.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        var text = new StringBuilder();
        var buffer = new byte[4096];
        while (await socket.ReceiveAsync(buffer, patience.Token) is > 0 and var count)
        {
            text.Append(Encoding.UTF8.GetString(buffer, 0, count));
        }

        return text.ToString();
    }

    private async Task<Socket> Connect(string firstBytes)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Recorded before connecting, so the socket is disposed of even when the connection fails.
        _sockets.Add(socket);
        await socket.ConnectAsync(IPAddress.Loopback, _rig.BaseAddress.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes(firstBytes));
        return socket;
    }
}

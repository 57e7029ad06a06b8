using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Quarnel.CashOutServer.Economy;
using Quarnel.CashOutServer.Hosting;
using Quarnel.CashOutServer.Protocol;
using Quarnel.CashOutServer.Storage;

namespace Quarnel.CashOutServer;

/// <summary>A cash-out server on a loopback port that keeps a ledger of play money.</summary>
public sealed class LocalCashOutServer : IDisposable
{
    private readonly Socket _listener;
    private readonly Action<string> _reportError;
    private readonly Action<string> _reportSetAside;
    private readonly Task _startUp;
    private readonly bool _onDemand;
    private Ledger? _ledger;
    private WebApplication? _web;
    private Task _refusing = Task.CompletedTask;
    private int _disposed;

    // On demand, taken by the start or by the shut-down, whichever comes first: a server shut down before anyone
    // asked never starts. Otherwise the shut-down waits for the start.
    private int _claimed;

    private LocalCashOutServer(
        Socket listener,
        string dataDirectory,
        PayloadCipher cipher,
        TimeProvider time,
        Action<string> reportError,
        Action<string> reportSetAside,
        Task after,
        bool onDemand)
    {
        _listener = listener;
        _reportError = reportError;
        _reportSetAside = reportSetAside;
        _onDemand = onDemand;
        BaseAddress = $"http://{listener.LocalEndPoint}";
        var ready = onDemand
            ? after.ContinueWith(_ => WaitForFirstClient(listener), TaskContinuationOptions.LongRunning)
            : after;
        _startUp = ready.ContinueWith(_ => StartUpAsync(dataDirectory, cipher, time), TaskScheduler.Default).Unwrap();
    }

    /// <summary>Scheme, address and port, without a trailing slash.</summary>
    public string BaseAddress { get; }

    /// <summary>
    /// Takes a free port and returns at once. The rest starts in the background, and a request that comes
    /// early waits in the port's backlog. If that start fails, the error is reported, and the port stays taken until
    /// the server is disposed of, so that no other program can take it and hear the client's requests. Each connection
    /// to it is then closed at once, as by a server that cannot be reached.
    /// </summary>
    /// <param name="dataDirectory">Holds the ledger; created when missing.</param>
    /// <param name="payloadKey">See <see cref="PayloadKey"/>.</param>
    /// <param name="time">Decides the UTC day, and the zone in which records show their time.</param>
    /// <param name="reportError">Hears of the server's own troubles, on any thread.</param>
    /// <param name="reportSetAside">
    /// Hears where a damaged ledger was set aside, on any thread, once an empty one has taken its place; the error
    /// report hears of it too.
    /// </param>
    /// <param name="after">Holds the background start back. It must have ended when the server is disposed of.</param>
    /// <param name="onDemand">
    /// Holds the start back also until a client first connects, so that a run that never asks opens no ledger and
    /// builds no web server. That first request waits in the backlog while the server starts.
    /// </param>
    public static LocalCashOutServer Start(
        string dataDirectory,
        string payloadKey,
        TimeProvider time,
        Action<string>? reportError = null,
        Task? after = null,
        bool onDemand = false,
        Action<string>? reportSetAside = null)
    {
        if (!PayloadKey.IsValid(payloadKey))
        {
            throw new ArgumentException("The payload key must be 8 lower-case letters.", nameof(payloadKey));
        }

        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            listener.Listen();
        }
        catch (SocketException)
        {
            listener.Dispose();
            throw;
        }

        var cipher = new PayloadCipher(payloadKey);
        return new LocalCashOutServer(
            listener,
            dataDirectory,
            cipher,
            time,
            reportError ?? (_ => { }),
            reportSetAside ?? (_ => { }),
            after ?? Task.CompletedTask,
            onDemand);
    }

    /// <summary>
    /// The devices that hold a balance, an opened chest or a withdrawal in the ledger of a data directory, which is
    /// only read. Empty where there is no ledger, or it cannot be read.
    /// </summary>
    public static IReadOnlyList<string> PlayersIn(string dataDirectory) => LedgerFile.PlayersIn(dataDirectory);

    /// <summary>Lets running requests finish, then closes the port and the ledger.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 0)
        {
            // On the pool, so that no continuation needs the thread that waits here.
            Task.Run(ShutDownAsync).GetAwaiter().GetResult();
        }
    }

    /// <summary>Blocks until a connection waits to be accepted, or the port is closed.</summary>
    private static void WaitForFirstClient(Socket listener)
    {
        try
        {
            // A listening socket reads as ready when a connection waits in its backlog. The connection stays there.
            listener.Poll(-1, SelectMode.SelectRead);
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
        {
            // Shut down before anyone asked.
        }
    }

    private async Task StartUpAsync(string dataDirectory, PayloadCipher cipher, TimeProvider time)
    {
        if (Interlocked.Exchange(ref _claimed, 1) != 0)
        {
            return;
        }

        try
        {
            _ledger = LedgerFile.Open(dataDirectory, ReportSetAside, _reportError);
            var cashier = new Cashier(EconomyRules.Load(), _ledger, time);
            _web = WebServer.Build(_listener, new RequestHandler(cashier, cipher, _reportError).HandleAsync);
            await _web.StartAsync();
        }
        catch (Exception error)
        {
            // SQLite's messages do not name the file.
            var ledger = LedgerFile.PathIn(dataDirectory);
            var why = error.Message.Contains(ledger, StringComparison.Ordinal)
                ? error.Message
                : $"{error.Message} (the ledger is {ledger})";
            _reportError($"The local cash-out server did not start, so the cash-out screens cannot reach it: {why}");
            _refusing = Task.Run(RefuseAsync);
        }
    }

    private void ReportSetAside(string path)
    {
        _reportError($"The cash-out ledger was damaged and has been set aside as {path}.");
        _reportSetAside(path);
    }

    /// <summary>Closes every connection as it comes, until the port is closed.</summary>
    private async Task RefuseAsync()
    {
        while (Volatile.Read(ref _disposed) == 0)
        {
            Socket connection;
            try
            {
                connection = await _listener.AcceptAsync();
            }
            catch (ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                // A connection given up before it was taken, or no descriptor free for it. A pause keeps the second
                // from taking a core.
                await Task.Delay(TimeSpan.FromMilliseconds(50));
                continue;
            }

            try
            {
                // A reset, which the client hears at once, and which leaves nothing waiting on this side.
                connection.LingerState = new LingerOption(true, 0);
            }
            catch (SocketException)
            {
                // The client has gone already.
            }
            finally
            {
                connection.Dispose();
            }
        }
    }

    private async Task ShutDownAsync()
    {
        if (_onDemand && Interlocked.Exchange(ref _claimed, 1) == 0)
        {
            // Nothing has started: this ends a wait for the first client, and the start finds the server claimed.
            _listener.Dispose();
        }

        await _startUp;
        if (_web is not null)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            await _web.StopAsync(patience.Token);
            await _web.DisposeAsync();
        }

        _listener.Dispose();
        await _refusing;
        _ledger?.Dispose();
    }
}

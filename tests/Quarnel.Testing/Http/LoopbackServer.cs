using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quarnel.Testing.Http;

/// <summary>A scriptable HTTP server on a free loopback port. A path without a script answers 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Socket _deafSocket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, Func<ReceivedRequest, Reply>> _scripts = new();
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();

    public LoopbackServer()
    {
        _listener.Start();
        _deafSocket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Address = $"http://{_listener.LocalEndpoint}";
        RefusingAddress = $"http://{_deafSocket.LocalEndPoint}";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The base address, without a slash at its end.</summary>
    public string Address { get; }

    /// <summary>The base address of a port that refuses every connection.</summary>
    public string RefusingAddress { get; }

    /// <summary>The requests so far, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    /// <summary>Scripts a path, or with "*" every other one, and gives its address.</summary>
    public string On(string path, Reply reply) => On(path, _ => reply);

    /// <inheritdoc cref="On(string, Reply)"/>
    public string On(string path, Func<ReceivedRequest, Reply> script)
    {
        _scripts[path] = script;
        return Address + path;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
        _deafSocket.Dispose();
    }

    private static async Task<ReceivedRequest> ReadAsync(Stream stream, CancellationToken stop)
    {
        // Latin-1 gives one character for each byte, so the body's length can be counted in characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        var requestLine = (await reader.ReadLineAsync(stop) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync(stop) is { Length: > 0 } line)
        {
            var header = line.Split(':', 2, StringSplitOptions.TrimEntries);
            headers[header[0]] = header[1];
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, stop);
        }

        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new ReceivedRequest(requestLine[0], requestLine[1], headers, text);
    }

    // Both loops end by an exception when the server stops or a client goes away; nobody needs to hear of it.
    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await ReadAsync(stream, _stop.Token);
            _requests.Enqueue(request);

            var script = _scripts.GetValueOrDefault(request.Path) ?? _scripts.GetValueOrDefault("*");
            var reply = script?.Invoke(request) ?? Reply.Text("", status: 404);
            await reply.Gate.WaitAsync(_stop.Token);

            var head = $"HTTP/1.1 {reply.Status} Scripted\r\nContent-Length: {reply.Body.Length}\r\n"
                + "Connection: close\r\n\r\n";
            var sent = reply.IsCutShort ? reply.Body[..(reply.Body.Length / 2)] : reply.Body;
            await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. sent], _stop.Token);
        }
    }
}

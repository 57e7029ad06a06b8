using Quarnel.Testing.Http;

namespace Quarnel.Monkey.Playing;

/// <summary>
/// Stands between the app and the local cash-out server, and spoils some exchanges. It answers only between frames and
/// counts delays in frames, so that a seed repeats a run.
/// </summary>
internal sealed class UnreliableServer : IDisposable
{
    private const int LongestDelayFrames = 900;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private static readonly (string Name, Reply Reply)[] Failures =
    [
        ("status 500", Reply.Text("", status: 500)),
        ("dropped", Reply.Drop),
        ("refused", Reply.Text("""{"code":50000}""")),
        ("empty", Reply.Text("")),
        ("not JSON", Reply.Text("<html>")),
        ("no content", Reply.Text("""{"code":20000,"content":null}""")),
        ("undecodable", Reply.Text("""{"code":20000,"content":"AAAAAAAAAAA="}""")),
    ];

    private readonly LoopbackServer _front = new();
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<Exchange> _waiting = [];
    private readonly Random _random;
    private readonly Action<string, string> _note;
    private string _realAddress = "";

    public UnreliableServer(int seed, Action<string, string> note)
    {
        _random = new Random(seed);
        _note = note;
        _front.On("*", Receive);
    }

    /// <summary>While set, every request fails.</summary>
    public bool IsDown { get; set; }

    /// <summary>Steps in between an app that has not booted yet and its server.</summary>
    public void Intercept(TestApp app)
    {
        _realAddress = app.Settings["CashOut:ProductionUrl"];
        app.Settings["CashOut:ProductionUrl"] = app.Settings["CashOut:TestUrl"] = _front.Address;
        app.AllowException<Newtonsoft.Json.JsonException>();
        app.AllowException<System.Security.Cryptography.CryptographicException>();
        app.AllowException<HttpRequestException>();
        app.AllowException<HttpIOException>();
    }

    /// <summary>Answers the requests that are due, one by one, and returns when the app has the replies.</summary>
    /// <param name="frame">The present frame; <see cref="int.MaxValue"/> answers everything.</param>
    public void Serve(TestApp app, int frame)
    {
        if (app.RequestsInFlight == 0)
        {
            return;
        }

        foreach (var exchange in WaitForRequests(app))
        {
            exchange.DueFrame ??= frame + (long)(_random.OneIn(8) ? _random.Next(LongestDelayFrames) : 0);
            if (exchange.DueFrame <= frame || frame == int.MaxValue)
            {
                var reply = Answer(exchange.Request);
                lock (_waiting)
                {
                    _waiting.Remove(exchange);
                }

                exchange.Reply.SetResult(reply);
                WaitForRequests(app);
            }
        }
    }

    public void Dispose()
    {
        _front.Dispose();
        _client.Dispose();
        lock (_waiting)
        {
            _waiting.ForEach(exchange => exchange.Reply.SetResult(Reply.Drop));
        }
    }

    /// <summary>Waits until every request in flight is one that waits here.</summary>
    private List<Exchange> WaitForRequests(TestApp app)
    {
        List<Exchange> waiting = [];
        bool HaveAllArrived()
        {
            lock (_waiting)
            {
                waiting = [.. _waiting.OrderBy(exchange => exchange.Request.Path, StringComparer.Ordinal)];
            }

            return app.RequestsInFlight <= waiting.Count;
        }

        return SpinWait.SpinUntil(HaveAllArrived, Patience)
            ? waiting
            : throw new TimeoutException("A request is lost.");
    }

    private Reply Receive(ReceivedRequest request)
    {
        var exchange = new Exchange(request);
        lock (_waiting)
        {
            _waiting.Add(exchange);
        }

        return exchange.Reply.Task.Result;
    }

    private Reply Answer(ReceivedRequest request)
    {
        if (!IsDown && !_random.OneIn(4))
        {
            _note("request", request.Path);
            return Forward(request);
        }

        // The worst failure is the one after the server has acted.
        if (!IsDown && _random.OneIn(2))
        {
            Forward(request);
        }

        var failure = _random.Pick(Failures);
        _note("server failure", failure.Name);
        return failure.Reply;
    }

    private Reply Forward(ReceivedRequest request)
    {
        using var body = new StringContent(request.Body);
        using var response = _client.PostAsync(_realAddress + request.Target, body).Result;
        return new Reply(response.Content.ReadAsByteArrayAsync().Result, (int)response.StatusCode);
    }

    private sealed class Exchange(ReceivedRequest request)
    {
        public ReceivedRequest Request => request;

        public TaskCompletionSource<Reply> Reply { get; } = new();

        public long? DueFrame { get; set; }
    }
}

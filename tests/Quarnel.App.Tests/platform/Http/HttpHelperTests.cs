/*
 * Sends requests through the four HttpHelper entry points to a local server and checks what
 * arrives there and what the callback gets back. Send maps a Shape to one entry point, so that a
 * theory can run the same scenario over several of them. Replies come in over real sockets but are
 * handed out while the app's frames run, so each test must advance the app before it looks at the
 * list of deliveries. FloodingServer stands beside the loopback server for replies too large to be
 * read whole.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quarnel.App.Platform.Http;
using Quarnel.Testing.Http;

namespace Quarnel.App.Tests.Platform.Http;

public sealed class HttpHelperTests : IDisposable
{
    /// <summary>
    /// In milliseconds. Tests that step the app by 10.5 or 11 seconds do so to get past it.
    /// </summary>
    private const int WaitTime = 10_000;

    private readonly TestApp _app = TestApp.StartBooted();
    private readonly LoopbackServer _server = new();
    private readonly List<object> _delivered = [];

    public enum Shape
    {
        Form,
        SecondForm,
        Json,
        Get,
    }

    public void Dispose()
    {
        _server.Dispose();
        _app.Dispose();
    }

    [Theory]
    [InlineData(Shape.Form, "POST", "application/x-www-form-urlencoded", "a=1&b=x y")]
    [InlineData(Shape.SecondForm, "POST", "application/x-www-form-urlencoded", "a=1&b=x y")]
    [InlineData(Shape.Json, "POST", "application/json", """{"名":1}""")]
    [InlineData(Shape.Get, "GET", "text/json", "")]
    public void A_reply_arrives_once_during_a_frame(Shape shape, string method, string contentType, string body)
    {
        var thread = 0;
        // On returns the full address of the path, to which the query is appended; the = signs in
        // it must reach the server unchanged.
        Send(shape, _server.On("/path", Reply.Text("""["好"]""")) + "?key=a-b_c==", reply =>
        {
            _delivered.Add(reply);
            thread = Environment.CurrentManagedThreadId;
        });

        _app.Wait(11);

        Assert.Equal(["""["好"]"""], _delivered);
        // The callback must run on the thread that steps the frames, not on a network thread,
        // because callbacks may touch app state.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        var request = Assert.Single(_server.Requests);
        Assert.Equal((method, "/path?key=a-b_c=="), (request.Method, request.Target));
        // The space in "x y" travels unencoded, and the GET carries a content type although its
        // body is empty.
        Assert.Equal((contentType, body), (request.Headers["Content-Type"], request.Body));
    }

    [Theory]
    [InlineData(Shape.Form)]
    [InlineData(Shape.SecondForm)]
    [InlineData(Shape.Json)]
    public void Every_kind_of_failure_of_a_post_delivers_the_error_text_once(Shape shape)
    {
        var addresses = FailingAddresses();
        // The requests are all under way together, so a failure reported twice or not at all shows
        // as a wrong number of "error" texts.
        addresses.ForEach(address => Send(shape, address, _delivered.Add));

        _app.Wait(11);

        Assert.Equal(addresses.Select(_ => "error"), _delivered);
    }

    [Fact]
    public void A_failed_get_is_logged_without_its_query_and_delivers_nothing()
    {
        _app.AllowError("GET ");
        // For a GET, a reply with status 200 also counts as a failure when its text is no JSON, so
        // this makes one address more than the posts are tested with.
        List<string> addresses = [.. FailingAddresses(), _server.On("/html", Reply.Text("<html>"))];
        addresses.ForEach(address => Send(Shape.Get, address + "?token=secret", _delivered.Add));

        _app.Wait(1);

        Assert.Empty(_delivered);
        // One log line for each address shows that no failure passes silently, although the
        // callback hears nothing.
        Assert.Equal(addresses.Count, _app.LogLines.Count(line => line.StartsWith("GET ", StringComparison.Ordinal)));
        Assert.DoesNotContain(_app.LogLines, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData(Shape.Form, false)]
    [InlineData(Shape.SecondForm, false)]
    [InlineData(Shape.Json, true)]
    public void Only_forms_time_out_and_a_reply_withdraws_no_time_out_but_its_own(Shape shape, bool lateReplyArrives)
    {
        // Holds back the slow reply until the test has moved the app past the time-out.
        var gate = new TaskCompletionSource();
        Send(shape, _server.On("/slow", Reply.Text("late") with { Gate = gate.Task }), _delivered.Add);
        // Sent second, so that its time-out is the newer one. If its reply withdrew the slow
        // request's time-out as well, "late" would still arrive for a form.
        Send(shape, _server.On("/quick", Reply.Text("quick")), _delivered.Add);
        // Both requests must have reached the server, and the quick reply its callback, before the
        // clock is moved; otherwise the quick request could time out too.
        _app.WaitInRealTime(() => _delivered.Count == 1 && _server.Requests.Count == 2);

        _app.StepSeconds(10.5f);
        gate.SetResult();
        _app.Wait(1);

        // A form that times out delivers neither the late reply nor an "error" text. The JSON post
        // has no such limit and still delivers after 10.5 seconds.
        Assert.Equal(lateReplyArrives ? ["quick", "late"] : ["quick"], _delivered);
    }

    [Fact]
    public void Only_what_could_forge_a_field_is_encoded()
    {
        var fields = new Dictionary<string, string> { ["a&b=c"] = "1&admin=yes", ["é"] = "50% + x" };

        HttpHelper.CreatePostHttpResponse(_server.On("/", Reply.Text("")), fields, callback: null, WaitTime);
        _app.Wait(1);

        // The & and = inside a name or value become %26 and %3D, so "1&admin=yes" stays one value.
        // The é, the percent sign, the spaces and the plus go out as they are.
        Assert.Equal("a%26b%3Dc=1%26admin=yes&é=50% + x", Assert.Single(_server.Requests).Body);
    }

    [Fact]
    public void A_missing_body_is_sent_as_empty_except_by_the_first_form_post()
    {
        var address = _server.On("/", Reply.Text("ok"));

        // Thrown by the call itself, before anything is sent, so the server sees just the two
        // requests that follow.
        Assert.Throws<ArgumentNullException>(() => HttpHelper.CreatePostHttpResponse(address, null!, null, WaitTime));
        HttpHelper.CreatePostHttpResponse2(address, null, _delivered.Add, WaitTime);
        HttpHelper.CreatePostHttpResponseJson(address, null, _delivered.Add, WaitTime);
        _app.Wait(1);

        Assert.Equal(["ok", "ok"], _delivered);
        Assert.Equal(["", ""], _server.Requests.Select(request => request.Body));
    }

    /// <summary>
    /// The first case claims 1 GiB in its Content-Length, so it can be refused from the header. The
    /// second gives no length, so the limit has to be noticed while the body is being read.
    /// </summary>
    [Theory]
    [InlineData(1L << 30)]
    [InlineData(null)]
    public void A_reply_far_beyond_any_real_one_is_an_error_and_is_not_read_whole(long? claimedLength)
    {
        _app.AllowException<HttpRequestException>();
        using var endless = new FloodingServer(claimedLength, sentBytes: 64 << 20);

        HttpHelper.CreatePostHttpResponseJson(endless.Address, "{}", _delivered.Add, WaitTime);
        // Waiting for IsDone as well means that the byte count no longer changes when it is
        // checked.
        _app.WaitInRealTime(() => _delivered.Count == 1 && endless.IsDone);

        Assert.Equal(["error"], _delivered);
        // The server offers 64 MiB and may get rid of 16 MiB at most. The count is of bytes
        // written to the socket, so it includes what lay in buffers without being read, and the
        // bound leaves room for that.
        Assert.InRange(endless.BytesSent, 0, 16 << 20);
    }

    [Fact]
    public void A_reply_of_some_megabytes_still_arrives_whole()
    {
        // 3,145,728 characters: the size limit that stops the flood must lie above this.
        var body = new string('7', 3 << 20);
        HttpHelper.CreatePostHttpResponseJson(_server.On("/large", Reply.Text(body)), "{}", _delivered.Add, WaitTime);

        _app.Wait(1);

        Assert.Equal([body], _delivered);
    }

    private static void Send(Shape shape, string address, EventHandler callback)
    {
        var fields = new Dictionary<string, string> { ["a"] = "1", ["b"] = "x y" };
        switch (shape)
        {
            case Shape.Form:
                HttpHelper.CreatePostHttpResponse(address, fields, callback, WaitTime);
                break;
            case Shape.SecondForm:
                HttpHelper.CreatePostHttpResponse2(address, fields, callback, WaitTime);
                break;
            case Shape.Json:
                HttpHelper.CreatePostHttpResponseJson(address, """{"名":1}""", callback, WaitTime);
                break;
            default:
                HttpHelper.CreateGetHttpResponseJson(address, callback, WaitTime);
                break;
        }
    }

    /// <summary>
    /// Covers a refused connection, a connection dropped without a reply, an error status with an
    /// otherwise valid body, and an address that names no host and so fails before any connection.
    /// </summary>
    private List<string> FailingAddresses() =>
    [
        _server.RefusingAddress,
        _server.On("/drop", Reply.Drop),
        _server.On("/broken", Reply.Text("{}", status: 500)),
        "/no/host",
    ];

    /// <summary>Answers every request with a flood of bytes, in a body of the length claimed or without a length.</summary>
    private sealed class FloodingServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so the endpoint has its real number only
        /// after Start.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Written by the flooding task and read by the test's thread, hence the Interlocked access
        /// to a 64-bit value.
        /// </summary>
        private long _bytesSent;
        private volatile bool _isDone;

        public FloodingServer(long? claimedLength, int sentBytes)
        {
            _listener.Start();
            Address = $"http://{_listener.LocalEndpoint}/flood";
            _ = Task.Run(() => FloodAsync(claimedLength, sentBytes));
        }

        public string Address { get; }

        /// <summary>The bytes of the body that the client took before it hung up, or all of them.</summary>
        public long BytesSent => Interlocked.Read(ref _bytesSent);

        public bool IsDone => _isDone;

        public void Dispose() => _listener.Dispose();

        /// <summary>
        /// Serves one connection: it reads the request header, answers with a status line and one
        /// header, then writes until the amount is reached or the client closes.
        /// </summary>
        private async Task FloodAsync(long? claimedLength, int sentBytes)
        {
            try
            {
                using var client = await _listener.AcceptTcpClientAsync();
                var stream = client.GetStream();
                using var reader = new StreamReader(stream, Encoding.ASCII, false, leaveOpen: true);
                // Stops at the blank line that ends the request header, or at null if the stream
                // ends first. The request's body is left unread.
                while (await reader.ReadLineAsync() is { Length: > 0 })
                {
                }

                // Without a Content-Length the body lasts until the connection closes, so the
                // client cannot tell its size beforehand.
                var length = claimedLength is { } claimed ? $"Content-Length: {claimed}" : "Connection: close";
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{length}\r\n\r\n"));
                var chunk = new byte[64 << 10];
                Array.Fill(chunk, (byte)'7');
                while (BytesSent < sentBytes)
                {
                    await stream.WriteAsync(chunk);
                    // Counted after the write succeeds, so a chunk that fails is left out. At 64
                    // KiB each, 64 MiB take 1024 chunks.
                    Interlocked.Add(ref _bytesSent, chunk.Length);
                }
            }
            catch (IOException)
            {
                // The client hung up, as it should.
            }
            finally
            {
                // Set on each way out, so that the waiting test ends whether the flood was cut off
                // or ran to its end.
                _isDone = true;
            }
        }
    }
}

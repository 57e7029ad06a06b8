/*
 * Runs the game server calls against a loopback HTTP server and compares the exact targets and
 * bodies it receives. The host comes from the settings: TestHost at first, ProductionHost once
 * AuditStatus is 1. Callbacks collect their replies in a shared list while the app's frames run,
 * so each test waits before it asserts.
 */
using AB;
using Quarnel.App.Platform.GameServer;
using Quarnel.Testing.Http;

namespace Quarnel.App.Tests.Platform.GameServer;

public sealed class GameServerTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly TestApp _app = TestApp.StartBooted(new() { Settings = { ["GameServer:TestDeviceId"] = "d1" } });
    private readonly List<object> _replies = [];

    private static GameHttpNet Net => GameHttpNet.Instance;

    /// <summary>
    /// Authority is the host with its port and without the scheme, the form in which the host
    /// settings are given here.
    /// </summary>
    private string Host => new Uri(_server.Address).Authority;

    public void Dispose()
    {
        _app.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void The_user_query_escapes_its_values()
    {
        _app.Settings["GameServer:TestHost"] = Host;
        _server.On("/api_getuserinfo", Reply.Text("{}"));
        // Sent raw, the & would start a second is_first field and the # would cut off the rest of
        // the query.
        Net.TOKEN = "a&is_first=0#";

        Net.GetUserInfo(_replies.Add);
        _app.WaitUntil(() => _replies.Count > 0);

        Assert.Equal(
            "/api_getuserinfo?phoneimei=d1&token=a%26is_first%3D0%23&jpushid=&is_first=1&system_type=1",
            _server.Requests.Single().Target);
    }

    [Fact]
    public void The_posts_pass_a_reply_on_and_drop_an_error()
    {
        _app.Settings["GameServer:TestHost"] = _app.Settings["GameServer:DomainHost"] = Host;
        _server.On("/api_fastLogin", Reply.Text("welcome"));
        // A reply with the text "error" counts as a failure, so this call adds nothing to the
        // replies.
        _server.On("/api_getServerDomain", Reply.Text("error"));

        Net.GetServerDomain(_replies.Add);
        // Lets the first post finish before the second starts, since the bodies are compared in
        // order of arrival.
        _app.Wait(0.1f);
        Net.LoginByThirdParty(2, "e", "n", "f", "i", "t", "c", _replies.Add);
        _app.Wait(0.1f);

        Assert.Equal(["welcome"], _replies);
        Assert.Equal(
            ["type=1", "logintype=2&email=e&username=n&faceurl=f&googleid=i&googletoken=t&channel=c&phoneimei=d1"],
            _server.Requests.Select(request => request.Body));
    }

    [Fact]
    public void Audit_status_1_selects_the_production_hosts_and_an_unset_host_is_never_called()
    {
        _app.Settings["GameServer:TestHost"] = Host;
        _app.Settings["Bundles:ProductionUrl"] = "http://localhost:1";
        Net.AuditStatus = 1;
        UserDataManager.Instance.ResVersion = "v7-";

        // ProductionHost is unset here, and the call must not fall back to TestHost, where the
        // server would record it.
        Net.GetUserInfo(_replies.Add);
        _app.Wait(0.1f);

        Assert.Empty(_server.Requests);
        Assert.Contains("The setting GameServer:ProductionHost is not set.", _app.LogLines);
        // The query joins ResVersion and the CRC: "v7-" and 9 give "v7-9".
        Assert.Equal(
            "http://localhost:1/resources/ab/tarnAndroid/x?v7-9",
            new AbResItem { fileHashName = "x", crc = 9 }.abFilePath);
    }
}

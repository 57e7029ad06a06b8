/*
 * Stands in for the cash-out server on a loopback address, with one script for each operation
 * under /withdrawal/. The constructor scripts good answers, and a test replaces them through On,
 * Hold or Fail. StartApp boots an app that points here and shares the key. Replies are JSON
 * envelopes of a code and a content, and Success encrypts the content.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Protocol;
using Quarnel.Testing.Http;

namespace Quarnel.App.Tests.Rewards;

/// <summary>A cash-out server that answers well until a test scripts something else.</summary>
internal sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// DES takes a key of exactly eight bytes, which these eight letters give. The app gets the
    /// same key through its settings.
    /// </summary>
    public const string Key = "quarnels";

    private readonly LoopbackServer _server = new();

    public ScriptedServer()
    {
        // User and Detail are serialised when a request arrives, so changes made to them show in
        // the next answer. The replies given without a lambda are built once, here.
        On("userData", _ => Success(User));
        On("bracket", _ => Success(Detail));
        On("calRewards", Success(new { rewardNumber = 0.12345m }));
        On("signin", Success("Success"));
        On("pay", Success("Success"));
        On("paydetail", Success("[]"));
    }

    /// <summary>The ways in which a request ends badly, for <see cref="Fail"/>.</summary>
    public static TheoryData<string> Failures => ["refusal", "status", "drop", "rubbish", "cipher", "content"];

    public string Address => _server.Address;

    public IReadOnlyList<ReceivedRequest> Requests => _server.Requests;

    public WithdrawUserDTO User { get; } = new() { balance = 1500, currency = "$", rl = 9000 };

    public WithdrawDetailDTO Detail { get; } = new()
    {
        userData = new()
        {
            balance = 1500,
            accounts = [new() { type = "DANA", isShowEdit = true }, new() { type = "GOPAY", isShowEdit = true }],
        },
        bracketList = [Tier(1, price: 1000), Tier(2, price: 1200)],
    };

    public static Bracket Tier(int id, decimal price) =>
        new() { bracketId = id, balance = price, currency = "$", remanentFrequency = 1 };

    public static Reply Success(object content)
    {
        using var des = DES.Create();
        des.Key = Encoding.UTF8.GetBytes(Key);
        // A string is encrypted as it stands and anything else as JSON, which lets a test send raw
        // or broken JSON.
        var plain = content as string ?? JsonConvert.SerializeObject(content);
        var cipher = des.EncryptEcb(Encoding.UTF8.GetBytes(plain), PaddingMode.PKCS7);
        return Envelope(20000, Convert.ToBase64String(cipher));
    }

    /// <summary>
    /// The content goes out as given; encrypting it is the caller's part.
    /// </summary>
    public static Reply Envelope(int code, string content) =>
        Reply.Text(JsonConvert.SerializeObject(new { code, content }));

    /// <summary>Boots the app. Unless it is fresh, it has had the user data once.</summary>
    /// <param name="playMoney">The server stands for the game's own, which pays no real money.</param>
    /// <param name="configure">Changes the options before the app starts, such as to damage its content.</param>
    public TestApp StartApp(bool fresh = false, bool playMoney = false, Action<AppOptions>? configure = null)
    {
        var options = new AppOptions
        {
            Settings =
            {
                ["CashOut:ProductionUrl"] = Address,
                ["CashOut:PayloadKey"] = Key,
                ["CashOut:PlayMoney"] = playMoney ? "true" : "false",
            },
        };
        // Runs after the settings above, so it can override them.
        configure?.Invoke(options);
        var app = RewardScreens.Start(options);
        if (!fresh)
        {
            // This fetch must succeed or the wait below is not met, so a failing userData is
            // scripted after StartApp or used with a fresh start.
            app.Run(() => CashOutData.Instance.GetCashoutUserData(null));
            app.WaitUntil(() => CashOutData.Instance.EverGotUserData);
        }

        return app;
    }

    public void On(string operation, Reply reply) => On(operation, _ => reply);

    public void On(string operation, Func<ReceivedRequest, Reply> script) =>
        _server.On("/withdrawal/" + operation, script);

    /// <summary>Holds an operation's replies back until the returned action is called.</summary>
    public Action Hold(string operation, object content)
    {
        // The replies made by this script share one gate. The returned action may be called once;
        // a second SetResult throws.
        var gate = new TaskCompletionSource();
        On(operation, Success(content) with { Gate = gate.Task });
        return gate.SetResult;
    }

    public void Fail(TestApp app, string operation, string how)
    {
        // The failures surface as different exceptions, and all of these kinds are allowed
        // whichever one is asked for. The app must therefore be started first.
        app.AllowException<JsonException>();
        app.AllowException<FormatException>();
        app.AllowException<CryptographicException>();
        app.AllowException<HttpRequestException>();
        app.AllowException<IOException>();
        // "refusal" is a sound envelope with another code, while "content" decrypts well but is
        // not JSON. That last arm also catches any name not listed.
        On(operation, how switch
        {
            "refusal" => Envelope(20001, "No"),
            "status" => Reply.Text("", status: 503),
            "drop" => Reply.Drop,
            "rubbish" => Reply.Text("<html>Sign in to this network</html>"),
            "cipher" => Envelope(20000, "AAAAAAAAAAA="),
            _ => Success("{ not json"),
        });
    }

    /// <summary>
    /// Matches the path without its query and returns a new list, so ask again to see later
    /// requests.
    /// </summary>
    public List<ReceivedRequest> RequestsTo(string operation) =>
        [.. _server.Requests.Where(request => request.Path == "/withdrawal/" + operation)];

    public void Dispose() => _server.Dispose();
}

using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarnel.CashOutServer.Tests;

/// <summary>A server on an empty directory and a hand-set clock, and a client that reaches it over HTTP.</summary>
internal sealed class ServerRig : TimeProvider, IDisposable
{
    public const int Success = 20000;

    private const string Key = "quarnels";

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly bool _onDemand;
    private LocalCashOutServer _server;

    /// <param name="onDemand">Starts the server as the game does, with the first request.</param>
    public ServerRig(bool onDemand = false)
    {
        _onDemand = onDemand;
        _server = Start();
    }

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("quarnel-ledger-").FullName;

    public Uri BaseAddress => new(_server.BaseAddress);

    public string LedgerPath => Path.Combine(DataDirectory, "cash-out-ledger.db");

    public List<string> Errors { get; } = [];

    /// <summary>Where damaged ledgers went.</summary>
    public List<string> SetAside { get; } = [];

    public string Description { get; set; } = """{"deviceId":"ada","model":"desk"}""";

    public DateTimeOffset Now { get; set; } = new(2030, 3, 9, 23, 59, 59, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null);

    public override DateTimeOffset GetUtcNow() => Now;

    public void Restart(Action? whileDown = null)
    {
        _server.Dispose();
        whileDown?.Invoke();
        _server = Start();
    }

    public async Task<(int Code, string Content)> Send(string operation, string query, string body = "")
    {
        using var content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await _http.PostAsync($"{_server.BaseAddress}/withdrawal/{operation}{query}", content);
        var envelope = (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonNode>())!;
        return ((int)envelope["code"]!, (string)envelope["content"]!);
    }

    public async Task<int> Code(string operation, string body = "") => (await Send(operation, Query(), body)).Code;

    public async Task<JsonNode> Get(string operation, string body = "")
    {
        var (code, content) = await Send(operation, Query(), body);
        Assert.Equal(Success, code);
        using var des = CreateDes();
        return JsonNode.Parse(des.DecryptEcb(Convert.FromBase64String(content), PaddingMode.PKCS7))!;
    }

    public async Task<long> Balance() => (long)(await Get("bracket"))["userData"]!["balance"]!;

    public async Task Earn(long balance)
    {
        while (await Balance() < balance)
        {
            await Get("calRewards");
        }
    }

    public Task<int> Withdraw(int bracketId, string payAccount = "123456") =>
        Code("pay", JsonSerializer.Serialize(new { bracketId, payType = "GOPAY", payAccount, payName = "Zoë O'Hara" }));

    public void Dispose()
    {
        _server.Dispose();
        _http.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    private static DES CreateDes()
    {
        var des = DES.Create();
        des.Key = Encoding.UTF8.GetBytes(Key);
        return des;
    }

    private LocalCashOutServer Start() =>
        LocalCashOutServer.Start(DataDirectory, Key, this, Errors.Add, onDemand: _onDemand, reportSetAside: SetAside.Add);

    private string Query()
    {
        using var des = CreateDes();
        var cipher = des.EncryptEcb(Encoding.UTF8.GetBytes(Description), PaddingMode.PKCS7);
        return "?mobile=" + Convert.ToBase64String(cipher).Replace('+', '-').Replace('/', '_');
    }
}

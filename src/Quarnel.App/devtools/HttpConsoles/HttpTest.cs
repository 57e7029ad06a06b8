using Quarnel.App.Framework.Json;
using Quarnel.App.Platform;
using Quarnel.App.Platform.Cryptography;
using Quarnel.App.Platform.GameServer.Dormant;
using Quarnel.App.Platform.Http;

namespace Quarnel.App.Devtools.HttpConsoles;

/// <summary>
/// The console of the older game server. The account login names the server, the sign-in gives a link, and all else
/// needs that link. Each field keeps the last reply of its kind, or null when that could not be read.
/// </summary>
public class HttpTest : HttpConsole
{
    public ResInfoReturn<SignInMsg>? signInfo;
    public ResInfoReturn<BookInfo>? bookInfo;
    public ResInfoReturn<ChapterInfo>? chapterInfo;
    public ResInfoReturn<DialogInfo>? dialogInfo;
    public ResInfoReturn<BuyChapterInfo>? buyChapterInfo;
    public ResInfoReturn<BuyDialogInfo>? buyDialogInfo;
    public ResInfoReturn<AddKeyInfo>? addKeyInfo;
    public ResInfoReturn<AccountLoginInfo>? accountLoginInfo;
    public string GameIP = "";
    public int GamePort;
    public long Due;
    public int Snode;
    public long UserId;
    public string Token = "";

    /// <summary>The game server's host and port.</summary>
    public string GameUrlHead = "";

    private const string AccountPort = "10001";
    private const string ChannelSetting = "AccountConsole:Channel";

    protected override Vector2 ButtonSize => new(100, 100);

    public void AccountLogin(string vAccountName, string vChannel, string vPlatform)
    {
        if (!RequiredSetting.TryGet("AccountConsole:Host", out var host))
        {
            return;
        }

        var hasPort = host.LastIndexOf(':') > host.LastIndexOf(']');
        var token = MD5.GetMd5String(vAccountName + vChannel + vPlatform);
        var query = QueryString.Of(
            ("account", vAccountName), ("token", token), ("channel", vChannel), ("platform", vPlatform));
        var url = $"http://{(hasPort ? host : $"{host}:{AccountPort}")}/account{query}";
        HttpHelper.CreateGetHttpResponseJson(url, OnAccountLogin, WaitMilliseconds);
    }

    public void SignIn(string vChannel)
    {
        var login = new AccountValue { account = UserId, channel = vChannel, due = Due, token = Token, snode = Snode };
        Call(
            "SigninPlayer",
            reply => signInfo = Read<SignInMsg>(reply),
            ("account", Digits(login.account)),
            ("channel", login.channel),
            ("due", Digits(login.due)),
            ("token", login.token),
            ("snode", Digits(login.snode)));
    }

    public void GetBook() => CallSignedIn("GetBooks", reply => bookInfo = Read<BookInfo>(reply));

    public void GetChapters(int vBookId) =>
        CallSignedIn("GetChapters", reply => chapterInfo = Read<ChapterInfo>(reply), ("bookcid", vBookId));

    public void GetDialog(int vBookId, int vChapterId) => CallSignedIn(
        "GetDialogs", reply => dialogInfo = Read<DialogInfo>(reply), ("bookcid", vBookId), ("chaptercid", vChapterId));

    public void BuyChapter(int vBookId, int vChapterId) => CallSignedIn(
        "BuyChapter",
        reply => buyChapterInfo = Read<BuyChapterInfo>(reply),
        ("bookcid", vBookId),
        ("chaptercid", vChapterId));

    public void BuyDialog(int vBookId, int vChapterId, int vDialog, int vIndex) => CallSignedIn(
        "BuyDialog",
        reply => buyDialogInfo = Read<BuyDialogInfo>(reply),
        ("bookcid", vBookId),
        ("chaptercid", vChapterId),
        ("dialogcid", vDialog),
        ("index", vIndex));

    public void AddKey() => CallSignedIn("AddKey", reply => addKeyInfo = Read<AddKeyInfo>(reply));

    public void DoPing() => CallSignedIn("PlayerPing", callback: null);

    protected override (string, Action?)[] CreateButtons() =>
    [
        ("SignIn", SignInAsTester),
        ("GetBook", GetBook),
        ("GetChapters", () => GetChapters(1)),
        ("GetDialog", () => GetDialog(1, 1)),
        ("BuyChapter", () => BuyChapter(1, 1)),
        ("BuyDialog", () => BuyDialog(1, 1, 1, 1)),
        ("AddKey", AddKey),
        ("DoPing", DoPing),
        ("AccountLogin", LogInAsTester),
    ];

    private static ResInfoReturn<T>? Read<T>(object reply) => JsonHelper.JsonToObject<ResInfoReturn<T>>((string)reply);

    private void SignInAsTester()
    {
        if (RequiredSetting.TryGet(ChannelSetting, out var channel))
        {
            SignIn(channel);
        }
    }

    private void LogInAsTester()
    {
        if (RequiredSetting.TryGet("AccountConsole:Account", out var account)
            && RequiredSetting.TryGet(ChannelSetting, out var channel)
            && RequiredSetting.TryGet("AccountConsole:Platform", out var platform))
        {
            AccountLogin(account, channel, platform);
        }
    }

    private void OnAccountLogin(object reply)
    {
        accountLoginInfo = Read<AccountLoginInfo>(reply);
        if (accountLoginInfo?.Msg is { IP: not null } login)
        {
            (GameIP, GamePort) = (login.IP, login.Port);
            (Due, Snode, UserId, Token) = (login.Due, login.Snode, login.UserId, login.Token ?? "");
            GameUrlHead = $"{GameIP}:{Digits(GamePort)}";
        }
    }

    private void CallSignedIn(string function, EventHandler? callback, params (string Key, int Value)[] numbers)
    {
        if (signInfo?.Msg is not { } signIn)
        {
            EngineLog.Warning($"{function} needs a sign-in first.");
            return;
        }

        var fields = numbers.Select(number => (number.Key, Digits(number.Value)));
        Call(function, callback, [.. fields, ("link", signIn.Link ?? "")]);
    }

    private void Call(string function, EventHandler? callback, params (string Key, string Value)[] fields)
    {
        if (GameUrlHead.Length == 0)
        {
            EngineLog.Warning($"{function} needs an account login first.");
            return;
        }

        var url = $"http://{GameUrlHead}/logic{QueryString.Of([("func", function), .. fields])}";
        HttpHelper.CreateGetHttpResponseJson(url, callback, WaitMilliseconds);
    }
}

using Quarnel.App.Platform;
using Quarnel.App.Platform.GameServer.Dormant;

namespace Quarnel.App.Devtools.HttpConsoles;

/// <summary>
/// The console of the newer game server. Each reply field keeps the last reply of its kind, or null when that could
/// not be read.
/// </summary>
public partial class HttpTest2 : HttpConsole
{
    public Texture? BtnTextureBg;
    public HttpInfoReturn<BookList<BookShelfItemInfo>>? bookShelfInfo;
    public HttpInfoReturn<BookDetailInfo>? bookDetailInfo;
    public HttpInfoReturn<BookChapterCont<BookChapterInfo>>? bookChapterInfo;
    public HttpInfoReturn<UserInfoCont<UserInfo>>? userInfo;
    public HttpInfoReturn<SelfBookInfo<SelfBookShelfItemInfo>>? selfBookInfo;
    public HttpInfoReturn<ThirdPartyReturnInfo>? thirdPartyReturnInfo;
    public HttpInfoWithoutData? freeKeyInfo;
    public HttpInfoWithoutData? dayLoginInfo;

    private const string HostSetting = "ApiConsole:Host";
    private const string DeviceSetting = "ApiConsole:DeviceId";
    private const string TokenSetting = "ApiConsole:Token";

    private GuiStyle? style;

    public string UUID { get => field ?? Application.Setting(DeviceSetting) ?? ""; set; }

    public string TOKEN { get => field ?? Application.Setting(TokenSetting) ?? ""; set; }

    /// <summary>The server's host, without a scheme.</summary>
    public string GameUrlHead { get => field ?? Application.Setting(HostSetting) ?? ""; set; }

    protected override Vector2 ButtonSize => new(300, 90);

    protected override GuiStyle? ButtonStyle => style;

    /// <summary>Does nothing: the reply is there to be seen in a debugger.</summary>
    public void GetUserTicketCallBack(object reply)
    {
    }

    /// <inheritdoc cref="GetUserTicketCallBack"/>
    public void LuckyDrawCallBack(object reply)
    {
    }

    protected override void OnWake() =>
        style = new GuiStyle { Background = BtnTextureBg, TextColor = new Color(0.2f, 0.2f, 0.2f), FontSize = 28 };

    protected override (string, Action?)[] CreateButtons() =>
    [
        ("SignIn", LogInAsTester),
        ("GetUserInfo", () => GetUserInfo(UUID, TOKEN)),
        ("GetSelfBookInfo", () => GetSelfBookInfo(UUID, TOKEN)),
        ("GetBookShelf", GetBookShelf),
        ("BuyChapter", () => BuyChapter(1, 2)),
        ("LoginByThirdParty", null),
        ("GetAppointBookInfo", () => GetAppointBookInfo(1)),
        ("GetFreeKey", () => GetFreeKey(UUID, TOKEN)),
        ("GetDayLogin", () => GetDayLogin(UUID, TOKEN)),
        ("SendPlayerProgress", SendTestProgress),
        ("GetUserOptionCostList", () => GetUserOptionCostList(1, 1)),
        ("GetShopList", GetShopList),
        ("GetRefresshToken", GetRefresshToken),
        ("GetUserTickInfo", () => GetUserTicket(GetUserTicketCallBack)),
        ("LuckyDraw", () => LuckyDraw(LuckyDrawCallBack)),
        ("SocketInfo", () => GetSocketInfo(LuckyDrawCallBack)),
    ];

    private void LogInAsTester()
    {
        if (RequiredSetting.TryGet("ApiConsole:Email", out var email)
            && RequiredSetting.TryGet("ApiConsole:UserName", out var name)
            && RequiredSetting.TryGet("ApiConsole:FaceUrl", out var faceUrl)
            && RequiredSetting.TryGet("ApiConsole:UserId", out var id))
        {
            LoginByThirdParty(1, email, name, faceUrl, id, TOKEN, "android", UUID);
        }
    }

    private void SendTestProgress()
    {
        if (RequiredSetting.TryGet("ApiConsole:RoleName", out var roleName))
        {
            SendPlayerProgress(1, 1, 208, 1, 0, 0, 0, roleName);
        }
    }
}

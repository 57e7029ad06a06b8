using Newtonsoft.Json.Linq;
using Quarnel.App.Framework.Json;
using Quarnel.App.Platform;
using Quarnel.App.Platform.GameServer;
using Quarnel.App.Platform.GameServer.Dormant;
using Quarnel.App.Platform.Http;
using Field = (string Key, string Value);

namespace Quarnel.App.Devtools.HttpConsoles;

public partial class HttpTest2
{
    private const int Success = 200;

    public void LoginByThirdParty(
        int vType, string vEmail, string vName, string vFaceUrl, string vId, string vToken, string vChannel,
        string vUuid)
    {
        Field[] fields =
        [
            ("logintype", Digits(vType)), ("email", vEmail), ("username", vName), ("faceurl", vFaceUrl),
            ("googleid", vId), ("googletoken", vToken), ("channel", vChannel), ("phoneimei", vUuid),
        ];
        Post("/api_fastLogin", reply => Keep(reply, out thirdPartyReturnInfo), fields);
    }

    public void GetUserInfo(string vUUID, string vToken) =>
        Get("/api_getuserinfo", reply => Keep(reply, out JObject? _), Login(vUUID, vToken));

    public void GetSelfBookInfo(string vUUID, string vToken) =>
        Get("/api_getIndexData", reply => Keep(reply, out selfBookInfo), Login(vUUID, vToken));

    public void GetBookShelf() => Get("/api_getallbook", reply => Keep(reply, out bookShelfInfo), []);

    public void BuyChapter(int vBookId, int vChapterId) =>
        PostAsUser("/api_chaptercost", callback: null, Chapter(vBookId, vChapterId));

    public void GetAppointBookInfo(int vBookId) => Get(
        "/api_getbookdetail",
        reply => Keep(reply, out bookDetailInfo),
        [("bookid", Digits(vBookId)), .. Login(UUID, TOKEN)]);

    public void GetFreeKey(string vUUID, string vToken) =>
        Get("/api_userfirstgift", reply => Keep(reply, out freeKeyInfo), Login(vUUID, vToken));

    public void GetDayLogin(string vUUID, string vToken) =>
        Get("/api_userdayloginprice", reply => Keep(reply, out dayLoginInfo), Login(vUUID, vToken));

    public void SendPlayerProgress(
        int vBookId, int vChapterId, int vDialogId, int vOption, int vRoldId, int vSkinId, int vClothId,
        string vRoleName)
    {
        Field[] fields =
        [
            .. Chapter(vBookId, vChapterId), ("dialogid", Digits(vDialogId)), ("option", Digits(vOption)),
            ("roidid", Digits(vRoldId)), ("skinid", Digits(vSkinId)), ("garmentid", Digits(vClothId)),
            ("role_name", vRoleName),
        ];
        PostAsUser("/api_beginreadchapter", callback: null, fields);
    }

    public void GetUserOptionCostList(int vBookId, int vChapterId) => PostAsUser(
        "/api_getuseroptioncost",
        reply => KeepSuccess(reply, ref UserDataManager.Instance.bookChapterOptionCostList),
        Chapter(vBookId, vChapterId));

    public void GetShopList() =>
        Get("/api_getmall", reply => KeepSuccess(reply, ref UserDataManager.Instance.shopList), []);

    public void GetUserTicket(EventHandler callback) => PostAsUser("/api_getuserticket", callback, []);

    public void LuckyDraw(EventHandler callback) => PostAsUser("/api_luckydraw", callback, []);

    public void GetSocketInfo(EventHandler callback) => PostAsUser("/api_getusersocker", callback, []);

    /// <summary>Exchanges an authorization code for tokens (RFC 6749, section 4.1.3), and keeps none.</summary>
    public void GetRefresshToken()
    {
        if (RequiredSetting.TryGet("OAuth:TokenUrl", out var url)
            && RequiredSetting.TryGet("OAuth:Code", out var code)
            && RequiredSetting.TryGet("OAuth:ClientId", out var clientId)
            && RequiredSetting.TryGet("OAuth:ClientSecret", out var secret)
            && RequiredSetting.TryGet("OAuth:RedirectUri", out var redirectUri))
        {
            // Unlike the game servers, a token endpoint expects its values fully encoded.
            var form = new OrderedDictionary<string, string>
            {
                ["grant_type"] = "authorization_code",
                ["code"] = Uri.EscapeDataString(code),
                ["client_id"] = Uri.EscapeDataString(clientId),
                ["client_secret"] = Uri.EscapeDataString(secret),
                ["redirect_uri"] = Uri.EscapeDataString(redirectUri),
            };
            HttpHelper.CreatePostHttpResponse(url, form, callback: null, WaitMilliseconds);
        }
    }

    private static Field[] Login(string uuid, string token) => [("phoneimei", uuid), ("token", token)];

    private static Field[] Chapter(int book, int chapter) => [("bookid", Digits(book)), ("chapterid", Digits(chapter))];

    private static void Keep<T>(object reply, out T? slot)
        where T : class => slot = JsonHelper.JsonToObject<T>((string)reply);

    // The code is read alone first, because a refusal's data need not have the payload's shape.
    private static void KeepSuccess<T>(object reply, ref HttpInfoReturn<T>? slot)
    {
        if (JsonHelper.JsonToObject<HttpInfoWithoutMsg<JToken>>((string)reply) is { code: Success })
        {
            slot = JsonHelper.JsonToObject<HttpInfoReturn<T>>((string)reply) ?? slot;
        }
    }

    private void Get(string path, EventHandler callback, Field[] fields)
    {
        if (HasSettingsFor(fields))
        {
            var query = fields.Length > 0 ? QueryString.Of(fields) : "";
            HttpHelper.CreateGetHttpResponseJson($"http://{GameUrlHead}{path}{query}", callback, WaitMilliseconds);
        }
    }

    private void PostAsUser(string path, EventHandler? callback, Field[] fields) =>
        Post(path, callback, [("token", TOKEN), ("phoneimei", UUID), .. fields]);

    private void Post(string path, EventHandler? callback, Field[] fields)
    {
        if (HasSettingsFor(fields))
        {
            var form = new OrderedDictionary<string, string>(fields.Select(f => KeyValuePair.Create(f.Key, f.Value)));
            HttpHelper.CreatePostHttpResponse($"http://{GameUrlHead}{path}", form, callback, WaitMilliseconds);
        }
    }

    private bool HasSettingsFor(Field[] fields) =>
        RequiredSetting.IsGiven(HostSetting, GameUrlHead) && fields.All(field => field.Key switch
        {
            "phoneimei" => RequiredSetting.IsGiven(DeviceSetting, field.Value),
            "token" or "googletoken" => RequiredSetting.IsGiven(TokenSetting, field.Value),
            _ => true,
        });
}

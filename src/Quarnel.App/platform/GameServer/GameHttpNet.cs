using System.Globalization;
using Framework;
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.Http;

namespace Quarnel.App.Platform.GameServer;

/// <summary>
/// The client of the game server of earlier products. Its hosts are settings; while one is unset, a request to it
/// sends nothing and logs which setting it lacks.
/// </summary>
public class GameHttpNet : CSingleton<GameHttpNet>
{
    public string m_UUID = Application.Setting("GameServer:TestDeviceId") ?? "";
    public string m_TOKEN = "";
    public string PayFinishKey = Application.Setting("GameServer:PayFinishKey") ?? "";
    public string FaceBookTestID = Application.Setting("GameServer:TestToken") ?? "";
    public int mAuditsStatus;

    /// <summary>The game host that was chosen last.</summary>
    public string mGameUrlHead = Application.Setting("GameServer:LocalHost") ?? "";

    private const int WaitMilliseconds = 10_000;

    /// <summary>The device id by which the server knows the player.</summary>
    public string UUID
    {
        get => m_UUID;
        set => m_UUID = value;
    }

    public string TOKEN
    {
        get => m_TOKEN;
        set => m_TOKEN = value;
    }

    /// <summary>1 selects the production hosts, here and for resource bundles; all else the test hosts.</summary>
    public int AuditStatus
    {
        get => mAuditsStatus;
        set => mAuditsStatus = value;
    }

    public bool IsProduction => mAuditsStatus == 1;

    public string GameUrlHead => mGameUrlHead = Application.Setting(GameHostSetting) ?? "";

    private string GameHostSetting => IsProduction ? "GameServer:ProductionHost" : "GameServer:TestHost";

    /// <summary>A failure does not call back.</summary>
    public void GetServerDomain(EventHandler vCallBackHandler)
    {
        if (RequiredSetting.TryGet("GameServer:DomainHost", out var host))
        {
            Post($"http://{host}/api_getServerDomain", new() { ["type"] = "1" }, vCallBackHandler);
        }
    }

    /// <summary>The callback receives whatever the HTTP client delivers.</summary>
    public void GetUserInfo(EventHandler vCallBackHandler)
    {
        if (!RequiredSetting.TryGet(GameHostSetting, out _))
        {
            return;
        }

        var query = QueryString.Of(
            ("phoneimei", UUID),
            ("token", TOKEN),
            ("jpushid", UserDataManager.Instance.UserData.JPushId),
            ("is_first", GameDataMgr.Instance.DoLoginGames ? "0" : "1"),
            ("system_type", "1"));
        var url = $"http://{GameUrlHead}/api_getuserinfo{query}";
        HttpHelper.CreateGetHttpResponseJson(url, vCallBackHandler, WaitMilliseconds);
    }

    /// <summary>A failure does not call back.</summary>
    public void LoginByThirdParty(
        int vType,
        string vEmail,
        string vName,
        string vFaceUrl,
        string vId,
        string vToken,
        string vChannel,
        EventHandler vCallBackHandler)
    {
        if (!RequiredSetting.TryGet(GameHostSetting, out _))
        {
            return;
        }

        var fields = new OrderedDictionary<string, string>
        {
            ["logintype"] = vType.ToString(CultureInfo.InvariantCulture),
            ["email"] = vEmail,
            ["username"] = vName,
            ["faceurl"] = vFaceUrl,
            ["googleid"] = vId,
            ["googletoken"] = vToken,
            ["channel"] = vChannel,
            ["phoneimei"] = UUID,
        };
        Post($"http://{GameUrlHead}/api_fastLogin", fields, vCallBackHandler);
    }

    private static void Post(string url, OrderedDictionary<string, string> fields, EventHandler onReply)
    {
        HttpHelper.CreatePostHttpResponse(url, fields, DropError, WaitMilliseconds);

        void DropError(object reply)
        {
            if (reply is not HttpHelper.ErrorText)
            {
                onReply(reply);
            }
        }
    }
}

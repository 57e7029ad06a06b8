using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary;

namespace Quarnel.App.Platform.Identity;

/// <summary>
/// Who and what is running the app. Making one also sets the player's language and the bonus flag in
/// <see cref="PlayerDataManger"/>. Main thread only.
/// </summary>
public class Utile
{
    public long userId;
    public string userToken = "";
    public string mobileId = "";
    public string gaid = "";

    /// <summary>The hardware address itself, whatever the name says.</summary>
    public string macMd5 = "";

    public string packageName = "";
    public int appVersion;

    /// <summary>The first version that ever ran on this install.</summary>
    public int appRawVersion;

    public string appVersionName = "";
    public string mediaSource = "";
    public string adCampaign = "";
    public string adGroup = "";
    public string adSet = "";
    public string adCreativeId = "";

    /// <summary>1 on Android, 2 on iPhone, 0 elsewhere.</summary>
    public int os;

    public string osVersion = "";
    public string phoneModel = "";
    public bool isUpgradeUser;
    public string country = "";

    /// <summary>Null when the game does not have the device's language.</summary>
    public string? lang;

    public int installDays;
    public string netType = "";
    public float screenInch;
    public string screenWH = "";
    public int dpi;

    private const string FirstVersionKey = "FistGetAppVersion";

    public Utile()
    {
        Init();
    }

    public void Init()
    {
        GetUserId();
        GetUserToken();
        GetMobileId();
        GetGaid();
        GetMacMd5();
        GetPackageName();
        GetAppVersion();
        GetAppVersionName();
        GetMediaSource();
        GetCampaign();
        GetGroup();
        GetAdSet();
        GetAdCreativeId();
        GetOs();
        GetOsVersion();
        GetPhoneModel();
        GetIsUpgradeUser();
        GetCountry();
        GetLang();
        GetInstallDays();
        GetNetType();
        IsBonusShow();
    }

    private static T Logged<T>(string label, T value)
    {
        Log.Info(label + value);
        return value;
    }

    private static void IsBonusShow() => PlayerDataManger.Instance.IsBuyUser = RevirOrurAdu.IsBonusShow();

    private void GetUserId() => userId = Logged("userId:", KeyValueStore.Current.GetInt("userId"));

    // The token is a secret, and stays out of the log.
    private void GetUserToken() => userToken = KeyValueStore.Current.GetString("userToken");

    private void GetMobileId()
    {
        var stored = KeyValueStore.Current.GetString("mobileId");
        mobileId = Logged("mobileID:", stored.Length > 0 ? stored : RevirOrurAdu.MobileId());
    }

    private void GetGaid() => gaid = Logged("用户gaid:", RevirOrurAdu.Gaid());

    private void GetMacMd5()
    {
        var digits = HardwareAddress.Read();
        macMd5 = HardwareAddress.Format(digits);
        Log.Info("MAC机器码：" + macMd5 + "--leng:" + digits.Length);
    }

    private void GetPackageName() => packageName = Logged("包名：", Application.Identifier);

    private void GetAppVersion()
    {
        appVersion = Logged("现在版本号：", RevirOrurAdu.AppVersion());
        if (KeyValueStore.Current.GetInt(FirstVersionKey) == 0)
        {
            KeyValueStore.Current.SetInt(FirstVersionKey, appVersion);
        }

        appRawVersion = Logged("原始版本号：", KeyValueStore.Current.GetInt(FirstVersionKey));
    }

    private void GetAppVersionName() => appVersionName = Logged("版本名是：", RevirOrurAdu.AppVersionName());

    private void GetMediaSource() => mediaSource = Logged("用户渠道来源：", RevirOrurAdu.MediaSource());

    private void GetCampaign() => adCampaign = Logged("用户campaign：", RevirOrurAdu.AdCampaign());

    private void GetGroup() => adGroup = Logged("用户adGroup：", RevirOrurAdu.AdGroup());

    private void GetAdSet() => adSet = Logged("用户adSet:", RevirOrurAdu.AdSet());

    private void GetAdCreativeId() => adCreativeId = Logged("用户adCreativeId:", RevirOrurAdu.AdCreativeId());

    private void GetOs() => os = Logged("设备类型（1安卓，2 ios）:", Device.Kind switch
    {
        Device.Family.Android => 1,
        Device.Family.IPhone => 2,
        _ => 0,
    });

    private void GetOsVersion() => osVersion = Logged("设备系统版本号：", Device.SystemDescription);

    private void GetPhoneModel() => phoneModel = Logged("手机设备型号:", Device.Model);

    private void GetIsUpgradeUser() => isUpgradeUser = Logged("是否VIP用户:", false);

    private void GetCountry() => country = Logged("用户所在国家：", RevirOrurAdu.Country().ToLowerInvariant());

    private void GetLang()
    {
        lang = Logged("用户本地语言：", RevirOrurAdu.Lang());
        PlayerDataManger.Instance.language = string.IsNullOrEmpty(lang) ? "English" : lang;
    }

    private void GetInstallDays() => installDays = Logged("用户安装天数：", RevirOrurAdu.InstallDays());

    private void GetNetType() => netType = Logged("用户的网络类型是：", Device.Reachability switch
    {
        Device.Network.CarrierData => "运行商网络",
        Device.Network.LocalArea => "wifi",
        _ => "没网络",
    });
}

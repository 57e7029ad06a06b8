namespace Quarnel.App.Platform.Identity.Dormant;

/// <summary>A device description filled with placeholders.</summary>
public class Mobile
{
    private const string Placeholder = "gg";

    public long userId;
    public string userToken = Placeholder;
    public string macMd5 = Placeholder;
    public string packageName = Placeholder;
    public int appVersion;
    public int appRawVersion;
    public string appVersionName = Placeholder;
    public string gaid = "";
    public string mobileId = Placeholder;
    public string mediaSource = Placeholder;
    public string adCampaign = Placeholder;
    public string adGroup = Placeholder;
    public string adSet = Placeholder;
    public string adCreativeId = Placeholder;
    public int os;
    public string osVersion = Placeholder;
    public string phoneModel = Placeholder;
    public float screenInch;
    public string screenWH = Placeholder;
    public int dpi;
    public bool isUpgradeUser;
    public string country = Placeholder;
    public string lang = Placeholder;
    public int installDays;
    public string netType = Placeholder;
}

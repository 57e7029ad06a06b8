/*
 * Carries account values between JSON and the program in classes of public fields, with no methods
 * and no checks. None of these classes refers to another, so each can be read on its own. A key
 * missing from the JSON leaves 0 or null, which looks the same as a 0 or null that was sent.
 * System.Text.Json skips fields unless told to include them, and renaming a field changes the key
 * it matches.
 */
namespace Quarnel.App.Platform.GameServer.Dormant;

// Accounts, login, device and app data. Field names are the JSON keys.

public class AccountLoginInfo
{
    public long UserId;
    public string? Token;
    public long Due;
    public string? IP;
    public int Port;
    public int Snode;
}

public class AccountValue
{
    public long account;
    public string? channel;
    public long due;
    public string? token;
    public int snode;
}

/// <summary>
/// Has no fields, so an instance carries no values from the JSON.
/// </summary>
public class LoginData;

public class ThirdPartyReturnInfo
{
    public string? token;
    public int isfirst;
}

public class UserInfo
{
    public string? uid;
    public int diamond;
    public int bkey;
    public int firstbkey;
    public int type;
    public int status;
    public string? lastLoginTime;
    public string? email;
    public string? nickname;
    public int faceicon;
    public int firstplay;
    public int unreadmsgcount;
    public int newpackage_status;
    public string? current_time;
    public int is_receive;
    public string? end_time;
    public int is_vip;
    public int ispay;
    public int facecircle;
    public int background;
    public string? paybkeytotal;
    public string? paydiamondtotal;
    /// <summary>
    /// Holds bare numbers, whereas the booklist of giftlist holds records of the class booklist.
    /// </summary>
    public List<int>? booklist;
    public int yardid;
    public int isscreenad;
    /// <summary>
    /// A float is exact for whole numbers only up to 16,777,216, so larger values may come back
    /// rounded.
    /// </summary>
    public float ad_nexttime;
}

/// <summary>
/// The name differs from UserInfo only in the case of one letter, but the two share just
/// unreadmsgcount, so mixing them up loses the other values.
/// </summary>
public class Userinfo
{
    public int isfreeticket;
    public int unreadmsgcount;
    public int unreceivemsgcount;
    public int unreadnewscount;
    public int shopadcount;
    public int bookadcount;
    public int activeadcount;
    public int istaskprice;
}

public class GameVersionInfo
{
    public string? versionid;
    public int qdtype;
    public string? remark;
    public string? updtime;
    public string? app_rul;
    public int isold;
}

public class AuditStatusInfo
{
    public string? status;
}

public class IpAdressInfo
{
    public string? ip;
    public string? country;
    public string? region;
    public string? country_id;
    public string? region_id;
    public string? city_id;
    public string? county_id;
}

public class ChangeAccountParameter
{
    public string? payType;
    public string? payAccount;
}

public class DayLoginInfo
{
    public int bKey;
    public int diamond;
    public int rewardType;
    public int rewardAmount;
}

public class FreeKeyApply
{
    public string? end_time;
}

public class FreeKeyInfo
{
    public int bKey;
    public int diamond;
}

public class GetUserTickInfo
{
    public int isfreeticket;
    public int user_ticket;
}

public class ShareAwardInfo
{
    public int bkey;
    public int diamond;
    public int ticket;
}

public class OldUserRewardInfo
{
    public int bkey;
    public int diamond;
}

public class NewUserEggInfo
{
    public int diamond;
    public int bkey;
    public int add;
    public int is_end;
}

public class NewUserEggState
{
    public int is_end;
}

public class HiddenEggInfo
{
    public int bkey;
    public int diamond;
}

public class GetBulletinBoard
{
    /// <summary>
    /// A number here but text in UserInfo and FreeKeyApply, so code that reads end_time must go by
    /// the record.
    /// </summary>
    public int end_time;
}

public class GetAdsRewardResultInfo
{
    public int bkey;
    public int diamond;
}

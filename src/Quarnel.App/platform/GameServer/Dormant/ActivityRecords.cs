/*
 * Models the replies about rewards and activities as small trees: a container class holds a list
 * or a nested record, and the leaf classes hold numbers and text. Nothing here computes or checks
 * a value, so code that reads a tree must expect null at each list or nested record. Some classes
 * share a name with the field that holds them, and the same key can have a different shape in
 * another container.
 */
namespace Quarnel.App.Platform.GameServer.Dormant;

// Tasks, boxes, invitations, draws, news and the profile. Field names are the JSON keys.
#pragma warning disable CS8981 // Some records are named after their lower-case key.

public class Achieveallmsgprice
{
    public int bkey;
    public int diamond;
    public int ticket;
}

/// <summary>
/// Has the same three fields as Achieveallmsgprice but no common base, so code written for one does
/// not accept the other.
/// </summary>
public class Achievetaskprice
{
    public int bkey;
    public int diamond;
    public int ticket;
}

public class Getusertask
{
    public int box_status;
    public List<taskarr>? taskarr;
    public string? userstar;
    /// <summary>
    /// Bare numbers here, whereas the boxarr of Getboxlist holds full boxarr records. The two lists
    /// cannot stand in for each other although the key is the same.
    /// </summary>
    public List<int>? boxarr;
    public List<int>? open_boxarr;
}

public class taskarr
{
    public int id;
    public string? task_name;
    public int bkey_qty;
    public int diamond_qty;
    public int star_qty;
    public string? remark;
    public int gold;
    public int finished_times;
    public int task_status;
}

public class Getboxlist
{
    public List<boxarr>? boxarr;
}

public class boxarr
{
    public int box_id;
    public int star_count;
    public int bkey_qty;
    public int diamond_qty;
}

public class InviteItemInfo
{
    public int invite_id;
    public int type;
    public int rewarddiamonds;
    public int rewardkey;
    public int rewardweek;
    public int param;
    public int icon;
    public int is_receive;
    public string? taskddescribe;
    public int sort;
}

public class InviteListInfo
{
    public InviteUserInfo? user_info;
    public List<InviteItemInfo>? inviteList;
}

public class InviteUserInfo
{
    public string? codes;
    public int exchange_invite;
    public int newuser_invite;
}

public class ReceiveInviteResult
{
    public int bkey;
    public int diamond;
    public int bookid;
}

public class LuckyDrawInfo
{
    public int option;
    public int price_type;
    public int price_count;
    public int bkey;
    public int diamond;
    public int ticket;
}

public class GetBookGiftBag
{
    public int count;
    public int pages_total;
    /// <summary>
    /// The list can hold fewer entries than count when the reply is split into pages, so neither
    /// number should be taken from its length.
    /// </summary>
    public List<giftlist>? giftlist;
}

public class giftlist
{
    public int giftid;
    public string? title;
    public string? thumb;
    public string? content;
    public int original_bkey;
    public int original_diamond;
    public int bkey_qty;
    public int diamond_qty;
    public int creamsort;
    public int begintime;
    public int endtime;
    /// <summary>
    /// A third level of nesting: GetBookGiftBag holds giftlist records, and each of those may hold
    /// booklist records or null.
    /// </summary>
    public List<booklist>? booklist;
}

public class booklist
{
    public int id;
    public string? bookname;
}

public class NewInfoCont
{
    public int count;
    public int unread;
    public int pages_total;
    /// <summary>
    /// The key is newlist although the class is NewInfoList. The field name is what has to match
    /// the JSON.
    /// </summary>
    public List<NewInfoList>? newlist;
}

public class NewInfoList
{
    public int newid;
    public string? title;
    public string? thumb;
    public string? thumb_details;
    public string? content;
    public string? author;
    public string? createtime;
    public int story_type;
    public string? story_value;
    public int articletype;
    public int is_read;
    public int is_bestests;
    public string? sign_name;
    public string? sign_url;
    public string? button_name;
    public int com_total;
}

public class ProfileBaseInfo
{
    public int Select1;
    public int Select2;
    public string? RefreshInterpretation;
}

public class ProfileConfigInfo
{
    public List<ProfileItemInfo>? ornamentarr;
}

/// <summary>
/// The two nested records are filled independently, so one may be null while the other is set.
/// </summary>
public class ProfileData
{
    public int type;
    public ProfileBaseInfo? select;
    public ProfileDetailInfo? info;
}

public class ProfileDetailInfo
{
    public int option_num;
    public int mature;
    public int rigorous;
    public int reasonable;
    public int curious;
    public int tsundere;
    public string? trait_type;
    public string? trait_value;
    public int refresh_count;
}

public class ProfileItemInfo
{
    public int id;
    public int type;
    public int res;
    public int param;
    public int sort;
    public string? remark;
}

/// <summary>
/// Repeats the nine fields of ProfileDetailInfo and adds diamond and bkey. There is no inheritance
/// between them, so a change to a shared field has to be made in both.
/// </summary>
public class ProfileRefreshData
{
    public int option_num;
    public int mature;
    public int rigorous;
    public int reasonable;
    public int curious;
    public int tsundere;
    public string? trait_type;
    public string? trait_value;
    public int refresh_count;
    public int diamond;
    public int bkey;
}

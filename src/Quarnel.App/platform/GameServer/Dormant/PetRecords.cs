/*
 * Carries the state of pets, their yard, their food and the player's bag as field-only classes.
 * Containers such as Getadoptpet, Getpetinfo, BagInfo and SceneInfo hold lists of the smaller
 * records, and a list stays null until filled. The key petarr appears in three containers with
 * three different shapes, so the container decides which class an entry has. CatRobotInfo is
 * shared by the bag and the scene, so a change to it reaches both.
 */
namespace Quarnel.App.Platform.GameServer.Dormant;

// Pets and the cat yard. Field names are the JSON keys.
#pragma warning disable CS8981 // Some records are named after their lower-case key.

public class Getadoptpet
{
    public int max_pet;
    public int gold_pet;
    public string? level_next_str;
    public List<Getadoptpetpetarr>? petarr;
}

/// <summary>
/// The entry type for the petarr of Getadoptpet. Unlike the class petarr, it has intimacy,
/// adopt_status and the time fields, and it lacks lockstatus and isfit.
/// </summary>
public class Getadoptpetpetarr
{
    public int id;
    public string? pet_name;
    public string? personality;
    public string? appearance;
    public int level;
    public int intimacy;
    public int headres;
    public string? remark;
    public int adopt_status;
    public int end_time;
    public int stay_time;
    public int fid;
    public int love;
    public int diamond;
}

public class Getpetinfo
{
    public int petarr_count;
    public int pages_total;
    public List<petarr>? petarr;
}

public class Getpetfoodinfo
{
    public int shoparr_count;
    public int pages_total;
    public List<shoparr>? shoparr;
}

public class Getpetgiftinfo
{
    public int feedback_count;
    public int pages_total;
    public List<feedback>? feedback;
}

public class Getpetmsg
{
    public int ispetstory;
}

public class Getpetstory
{
    public List<storypetarr>? storypetarr;
}

public class Getuserhomepet
{
    /// <summary>
    /// One record, not a list as in Getadoptpet and Getpetinfo, so a JSON array under this key does
    /// not fit.
    /// </summary>
    public homepetpetarr? petarr;
}

public class Petadopt
{
    public int love;
    public int diamond;
}

public class petarr
{
    public int id;
    public string? pet_name;
    public string? personality;
    public int level;
    public int diamond_qty;
    public int headres;
    public string? remark;
    public int lockstatus;
    public string? lasttime;
    public int isfit;
    public int nofitseason;
}

/// <summary>
/// Carries both id and pid, so code that looks up an entry must pick the right one; as both are
/// ints, a mix-up compiles.
/// </summary>
public class storypetarr
{
    public int id;
    public int pid;
    public string? pet_name;
    public int storys_isused;
    public int storys;
    public int max_story;
}

public class homepetpetarr
{
    public int id;
    public int adoptid;
    public string? pet_name;
    public string? personality;
    public string? appearance;
    public string? petlimit;
    public int level;
    public int diamond_qty;
    /// <summary>
    /// Text here but an int in petarr and Getadoptpetpetarr, so it needs parsing before the values
    /// can be compared.
    /// </summary>
    public string? headres;
    public string? remark;
    public int dif_level;
    public int isadopt;
    public int isfullpet;
    public int intimacy;
    public int storys_isused;
    public int storys;
    public int max_story;
    public int visits;
    public int visit_min;
    public int isfit;
    public int nofitseason;
}

public class adoptchange
{
    public int pid;
    /// <summary>
    /// An int, so the numbers it can take are not spelled out by the type.
    /// </summary>
    public int change_status;
    public int intimacy;
    public int intimacy_new;
    public int story_new;
    public int love;
    public int diamond;
}

/// <summary>
/// The two halves have separate types, because only yard_data has max_pet and only yard_next_data
/// has space_qty and pet_qty. Either may be null, so check each before reading it.
/// </summary>
public class YardInfo
{
    public yard_data? yard_data;
    public yard_next_data? yard_next_data;
}

public class yard_data
{
    public int id;
    public string? yard_name;
    public int diamond_qty;
    public int max_pet;
    public string? remark;
}

public class yard_next_data
{
    public int id;
    public string? yard_name;
    public int diamond_qty;
    public int space_qty;
    public int pet_qty;
    public string? remark;
}

public class BagInfo
{
    public List<FoodBagItem>? foodpack;
    public List<DecorationBagItem>? decorationspack;
    /// <summary>
    /// The same entry type as the robot list of SceneInfo.
    /// </summary>
    public List<CatRobotInfo>? robot;
}

public class FoodBagItem
{
    public int id;
    public int link_id;
    public string? option_name;
    public int count;
    public int weight;
    public int isUsed;
    public string? remark;
    public int shop_id;
}

/// <summary>
/// Differs from FoodBagItem in having place but no count or weight, so code that handles the whole
/// bag cannot treat the two lists alike.
/// </summary>
public class DecorationBagItem
{
    public int id;
    public int link_id;
    public string? option_name;
    public int isUsed;
    public string? remark;
    public string? place;
    public int shop_id;
}

public class CatRobotInfo
{
    public int shop_id;
    public int begintime;
    public int endtime;
    public int utime;
    public int time;
}

/// <summary>
/// Has no fields, so it holds no pet or yard data itself.
/// </summary>
public class CatServerData;

public class SceneInfo
{
    public List<packarr>? packarr;
    public List<firstpetarr>? firstpetarr;
    public firstgift? firstgift;
    public usermoney? usermoney;
    /// <summary>
    /// The key has an underscore and the class adoptchange has none. Renaming the field to match
    /// the class would break the match with the JSON.
    /// </summary>
    public List<adoptchange>? adopt_change;
    public List<CatRobotInfo>? robot;
}

/// <summary>
/// Has count and weight as well as place, which the bag splits between FoodBagItem and
/// DecorationBagItem.
/// </summary>
public class packarr
{
    public int id;
    public int pay_type;
    public int link_id;
    public int shop_id;
    public int count;
    public string? place;
    public int weight;
    public string? remark;
}

public class firstpetarr
{
    public int pid;
    public int shop_id;
    public string? place;
    public int decorations_id;
    public int food_id;
    /// <summary>
    /// The times in this record are text, whereas those in CatRobotInfo are ints, so the two cannot
    /// be compared directly.
    /// </summary>
    public string? create_time;
    public string? plan_time;
}

/// <summary>
/// Has the fields of packarr except pay_type. SceneInfo holds it as a single record, which may be
/// null.
/// </summary>
public class firstgift
{
    public int id;
    public int shop_id;
    public int link_id;
    public int count;
    public int weight;
    public string? place;
    public string? remark;
}

public class usermoney
{
    public int love;
    public int diamond;
    public int otherfood;
    public int usergift_status;
}

public class GoodsInfo
{
    public int diamond;
    public int love;
}

/// <summary>
/// Holds the two amounts of GoodsInfo and adds shop_id, but does not derive from it.
/// </summary>
public class BuyItemResult
{
    public int love;
    public int diamond;
    public int shop_id;
}

public class shoparr
{
    public int id;
    public string? product_name;
    public int pay_type;
    public int love_qty;
    public int diamond_qty;
    public int product_type;
    public string? res;
    public string? remark;
}

public class feedback
{
    public int id;
    public string? pet_name;
    public int love_qty;
    public int diamond_qty;
    public string? plan_time;
    public string? remark;
    public int pid;
    public int shop_id;
    public int isprice;
    public int decorations_id;
}

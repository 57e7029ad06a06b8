/*
 * Carries shop offers, orders and their results as field-only classes, with ShopListCont and
 * Getuserpackage as the containers for offers. Prices are kept as text, so arithmetic or sorting
 * needs parsing first, and sorting the raw text would put "10" before "9".
 */
namespace Quarnel.App.Platform.GameServer.Dormant;

// The mall, orders and store accounts. Field names are the JSON keys.
#pragma warning disable CS8981 // Some records are named after their lower-case key.

public class ShopItemInfo
{
    public int id;
    public string? price;
    public int count;
    public int pricetype;
    public string? productName;
    public string? GamePriceName;
    public string? DiscountName;
    public int IconID;
}

public class ShopListCont
{
    public List<ShopItemInfo>? bkeyarr;
    public List<ShopItemInfo>? diamondarr;
    /// <summary>
    /// Holds ShopItemInfo entries, whereas the ticketarr of TicketCont takes whatever type the
    /// caller names.
    /// </summary>
    public List<ShopItemInfo>? ticketarr;
    public List<PackageItemInfo>? packagearr;
}

public class PackageItemInfo
{
    public int id;
    public string? price;
    public int bkey_qty;
    public int diamond_qty;
    public int ticket_qty;
    public int pricetype;
    public string? productName;
    public string? GamePriceName;
    public string? DiscountName;
    public int IconID;
}

public class OrderFormInfo
{
    public int paytype;
    public string? account;
    public int paycount;
    public string? payment_name;
    public string? recharge_no;
    public string? notify_url;
    public string? sign;
}

/// <summary>
/// Shares no field with OrderFormInfo, so a result cannot be matched to its order by these two
/// records alone.
/// </summary>
public class OrderFormSubmitResultInfo
{
    public int bkey;
    public int diamond;
    public int ticket;
    public string? google_orderid;
}

/// <summary>
/// Close to PackageItemInfo, with old_price and the two activity fields added. The ticket amounts
/// have different keys, tickey_qty here and ticket_qty there, so copying by field name does not
/// carry that value over.
/// </summary>
public class package
{
    public int id;
    public string? price;
    public string? old_price;
    public int bkey_qty;
    public int diamond_qty;
    public int tickey_qty;
    public int pricetype;
    public string? productName;
    public string? GamePriceName;
    public string? DiscountName;
    public int IconID;
    public string? activity_start;
    public string? activity_end;
}

public class Getuserpackage
{
    public List<package>? package;
}

public class Getuserpaymallid
{
    public List<int>? mallarr;
}

/// <summary>
/// Has its own day, separate from the day that Getvipcard holds one level up beside its vipinfo
/// field. Reading the wrong level still compiles, as both are ints.
/// </summary>
public class vipinfo
{
    public int get_bkey_qty;
    public int get_diamond_qty;
    public int day_bkey_qty;
    public int day_diamond_qty;
    public int mallid;
    public string? account;
    public string? original_account;
    public int add_rate;
    public int day;
}

public class Getvipcardreceive
{
    public int bkey;
    public int diamond;
}

public class TicketItemInfo
{
    public int pid;
    public string? pname;
    public int price_type;
    public int price_count;
}

public class HwBuyResultInfo
{
    public int bkey;
    public int diamond;
}

public class HwUserInfo
{
    public string? displayName;
    public string? gameAuthSign;
    public int isAuth;
    public string? playerId;
    public int playerLevel;
    public string? ts;
    public int type;
}

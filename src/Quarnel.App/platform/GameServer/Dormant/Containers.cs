/*
 * Lets one wrapper serve different payloads by leaving the type under its key to the caller. Where
 * the field is a list, T is the type of one entry; where it is a bare T, T must match the whole
 * value. For a value type such as int, a missing bare T reads as 0, not null.
 */
namespace Quarnel.App.Platform.GameServer.Dormant;

// Wrappers that put a payload, or a list of them, under one key. Field names are the JSON keys.

public class Getimpinfo<T>
{
    public T? userinfo;
}

public class TicketCont<T>
{
    public List<T>? ticketarr;
}

public class Getvipcard<T>
{
    public int is_buy;
    public int day;
    public int is_receive;
    public T? vipinfo;
}

public class ReadEmaillListCont<T>
{
    /// <summary>
    /// A bare T, whereas the sysarr of EmailListCont is a list, so a JSON array here needs a list
    /// type as T.
    /// </summary>
    public T? sysarr;
}

public class SelfBookInfo<T>
{
    public int firstbkey;
    public int loginday;
    public int dayprice_status;
    public int is_luckroller;
    public int is_receive;
    public List<T>? userbookarr;
}

public class BookChapterCont<T>
{
    public T? chapterarr;
}

public class BookCostChapterListCont<T>
{
    public List<T>? costarr;
}

public class BookDetailCont<T>
{
    public T? bookarr;
}

public class BookList<T>
{
    public List<T>? bookarr;
}

public class BookOptionCostCont<T>
{
    public List<T>? costarr;
}

public class ChapterCommentCont<T>
{
    public List<T>? msgarr;
    public int msgarr_count;
    public int pages_total;
}

public class UserInfoCont<T>
{
    public T? userinfo;
}

public class VersionCont<T>
{
    public T? apparr;
}

/*
 * Carries books, reading progress, comments and mail as field-only classes. Containers hold pages
 * or single records, and several keys, among them bookarr, commentlist and msgarr, stand for
 * different shapes in different containers, so the type must be chosen by the reply and not by the
 * key. Totals such as count and pages_total are stored as received and are not worked out from the
 * lists beside them. Names differ in case and spelling from record to record, and matching code
 * has to follow each one exactly.
 */
namespace Quarnel.App.Platform.GameServer.Dormant;

// Story books, chapters, comments and mail. Field names are the JSON keys.
#pragma warning disable CS8981 // Some records are named after their lower-case key.

public class GetNewRecommandbook
{
    public List<RecommandbookInfo>? bookarr;
}

public class Getbookgrade
{
    public int isgrade;
    public int gradecount;
}

public class Getcomment
{
    public int count;
    public int pages_total;
    /// <summary>
    /// Entries are commentlist records, whereas Getcommentreplay uses the same key for commentlists
    /// records, whose names differ by one letter.
    /// </summary>
    public List<commentlist>? commentlist;
}

public class Getcommentreplay
{
    public int count;
    public int pages_total;
    public List<commentlists>? commentlist;
}

public class UserOptionCostResultInfo
{
    public int bkey;
    public int diamond;
}

public class DialogInfo
{
    public int[]? Dialogs;
}

public class DiscussCommentResultInfo
{
    public int discussid;
}

public class EmailGetAwardInfo
{
    public int diamond;
    public int bkey;
    public int ticket;
}

public class EmailItemInfo
{
    public int msgid;
    public string? title;
    public string? content;
    public string? createtime;
    public int status;
    public int msg_type;
    public int isprice;
    public int price_bkey;
    public int price_diamond;
    public int price_ticket;
    public int price_status;
    public string? email_pic;
    public string? email_url;
}

public class EmailListCont
{
    /// <summary>
    /// A stored number, not the length of sysarr, which may be null or hold only one page.
    /// </summary>
    public int sysarr_count;
    public int pages_total;
    public int unreadcount;
    public List<EmailItemInfo>? sysarr;
}

public class EmojiMsgListInfo
{
    /// <summary>
    /// bookid and dialogid together say where the four phiz numbers belong; neither is enough by
    /// itself when dialog numbers repeat between books.
    /// </summary>
    public int bookid;
    public int dialogid;
    public int phiz1;
    public int phiz2;
    public int phiz3;
    public int phiz4;
}

/// <summary>
/// Has the thirteen fields of EmailItemInfo plus sign_name, sign_url and button_name. The two are
/// unrelated types, so a change to a shared field has to be made in both.
/// </summary>
public class ReadEmaillList
{
    public int msgid;
    public string? title;
    public string? content;
    public string? createtime;
    public int status;
    public int msg_type;
    public int isprice;
    public int price_bkey;
    public int price_diamond;
    public int price_ticket;
    public int price_status;
    public string? email_pic;
    public string? email_url;
    public string? sign_name;
    public string? sign_url;
    public string? button_name;
}

public class RecommandbookInfo
{
    public int bookid;
    public string? bookname;
    public int bookshelfid;
    public int bookicon;
    public int booktype;
    public int isopen;
    public string? opentime;
    public string? endtime;
}

public class RecommendABookList
{
    public int bookid;
    public string? bookname;
    /// <summary>
    /// Text here but an int in RecommandbookInfo, so the two need different comparisons even though
    /// both lists arrive under bookarr.
    /// </summary>
    public string? booktype;
}

public class RecommendABookListCont
{
    public List<RecommendABookList>? bookarr;
}

public class ResetBookOrChapterResultInfo
{
    public int bkey;
    public int diamond;
}

public class SelfBookShelfItemInfo
{
    public int bookid;
    public int chapterid;
    public string? BookName;
    public int bookicon;
    public int ChapterCount;
    public int dialogid;
    public int type;
    public int isfav;
}

public class SendCommentResultCont
{
    /// <summary>
    /// A single comment, whereas the msgarr of ChapterCommentCont is a list of them.
    /// </summary>
    public ChapterCommentItemInfo? msgarr;
}

public class SetProgressResultInfo
{
    public int bkey;
    public int diamond;
    /// <summary>
    /// Lower-case throughout, while BookChapterInfo writes rewardType. A case-sensitive reader
    /// treats these as different keys.
    /// </summary>
    public int rewardtype;
    public int rewardamount;
}

public class ChapterCommentItemInfo
{
    public int discussid;
    public string? nickname;
    public string? createtime;
    public string? content;
    public int bestests;
    public int noagree;
    public int discusstype;
    /// <summary>
    /// Null when the key is missing, which is not the same as an empty list, so check before
    /// looping.
    /// </summary>
    public List<replyarrInfo>? replyarr;
}

public class ChapterInfo
{
    public int[]? Ids;
    public int ChapterId;
}

public class ChoicesClothResultInfo
{
    public int bkey;
    public int diamond;
}

public class ClearRecordResultInfo
{
    public int bkey;
    public int diamond;
}

/// <summary>
/// Matches ChapterCommentItemInfo except that it has replyid in place of discussid and no list of
/// replies, so the nesting ends here.
/// </summary>
public class CommentBackInfo
{
    public int replyid;
    public string? nickname;
    public string? createtime;
    public string? content;
    public int bestests;
    public int noagree;
    public int discusstype;
}

public class AddKeyInfo
{
    public int Key;
    public int AddKeyTime;
}

public class BookBuyClothItemInfo
{
    public int bookid;
    public int link_id;
}

/// <summary>
/// Has the same two fields as BookBuyClothItemInfo. The separate type keeps an entry of rolearr
/// from being added to clothearr by mistake, since link_id alone does not tell them apart.
/// </summary>
public class BookBuyRoleItemInfo
{
    public int bookid;
    public int link_id;
}

public class BookChapterInfo
{
    public int bookid;
    public int chapter;
    public string? chapterName;
    public string? dsc;
    public int open;
    public int chapterPay;
    public int payType;
    public int payAmount;
    public int rewardType;
    public int rewardAmount;
}

public class BookCostChapterItemInfo
{
    public int bookid;
    public int chapterid;
}

/// <summary>
/// Gathers what is known of one book: two purchase lists, the reader's log and the book's own
/// record. Each part is nullable and has to be checked separately. Here bookarr is one record
/// despite the list under that key in GetNewRecommandbook.
/// </summary>
public class BookDetailInfo
{
    public List<BookBuyClothItemInfo>? clothearr;
    public List<BookBuyRoleItemInfo>? rolearr;
    public BookUserLogInfo? userlog;
    public BookDetailItemInfo? bookarr;
    public string? readcount;
}

public class BookDetailItemInfo
{
    public int bookid;
    public string? bookname;
    public int bookicon;
    public int booktype;
    public string? chapterdiscription;
    public int chaptercount;
    public int isopen;
    public string? opentime;
    public string? endtime;
    /// <summary>
    /// Text, whereas the chapterPay and payAmount of BookChapterInfo are ints.
    /// </summary>
    public string? chapterprice;
    public string? descriptioncolor;
    public string? dialogcolor;
    public string? enternamecolor;
    public string? selectioncolor;
    public int DialogFrameHeight;
}

public class BookInfo
{
    public int[]? Ids;
}

public class BookNpcInfo
{
    public int npc_id;
    public string? npc_name;
    public int npc_sex;
}

/// <summary>
/// Needs the four numbers together to name one option, as option numbers can repeat between
/// dialogs.
/// </summary>
public class BookOptionCostItemInfo
{
    public int bookid;
    public int chapterid;
    public int dialogid;
    public int option;
}

public class BookOptionSelectInfo
{
    public List<string>? options_arr;
}

/// <summary>
/// Has no fields, so it holds no book data itself.
/// </summary>
public class BookServerData;

public class BookShelfItemInfo
{
    public int bookid;
    public string? bookname;
    public int bookshelfid;
    public int bookicon;
    public int booktype;
    public int chapteropen;
    public int isgaybook;
    public int subscribe_num;
    public int is_subscribe;
}

public class BookUserLogInfo
{
    public int bookid;
    public int roleid;
    public int clothid;
    public string? role_name;
    public int phonesceneid;
    public int phoneroleid;
    public int chapterid;
    public int dialogid;
    public int option;
    public int isfav;
    /// <summary>
    /// A nested list inside a record that BookDetailInfo may itself leave null, so there are two
    /// checks on the way to an entry.
    /// </summary>
    public List<BookNpcInfo>? npc_detail;
}

public class BuyChapterInfo
{
    /// <summary>
    /// Text, whereas the Key of AddKeyInfo is an int, although AddKeyTime has the same type in
    /// both.
    /// </summary>
    public string? Key;
    public int AddKeyTime;
}

public class BuyChapterResultInfo
{
    public int bkey;
    public int diamond;
}

public class BuyDialogInfo
{
    public int Diamond;
}

public class commentlist
{
    public int commentid;
    public int uid;
    public string? username;
    public string? face;
    public string? content;
    public int bestests;
    public int replies;
    public string? ctime;
    public int is_praise;
    public int is_vip;
    /// <summary>
    /// At most one reply travels with a comment. A list of replies is the job of Getcommentreplay,
    /// which uses commentlists instead of this type.
    /// </summary>
    public replay? replay;
}

public class commentlists
{
    public int replyid;
    public int commentid;
    public int uid;
    public string? username;
    public string? face;
    public int to_uid;
    public string? to_username;
    public string? to_face;
    public string? content;
    public int bestests;
    public string? ctime;
    public int is_praise;
}

/// <summary>
/// Has the fields of commentlists without bestests, ctime and is_praise, so those must not be
/// expected on a reply reached through commentlist.
/// </summary>
public class replay
{
    public int replyid;
    public int commentid;
    public int uid;
    public string? username;
    public string? face;
    public int to_uid;
    public string? to_username;
    public string? to_face;
    public string? content;
}

public class replyarrInfo
{
    public int replyid;
    /// <summary>
    /// Repeats the discussid of the comment that holds the reply, so an entry taken out of its list
    /// can still be traced back.
    /// </summary>
    public int discussid;
    public string? content;
    public string? createtime;
}

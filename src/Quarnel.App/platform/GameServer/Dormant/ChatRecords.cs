/*
 * Describes chat messages, chat history and the hosts that serve them, as field-only classes.
 * WSChatRecorList is the one that nests another, holding WSChatRecordItemInfo entries in a list
 * that is null until filled.
 */
namespace Quarnel.App.Platform.GameServer.Dormant;

// Chat and socket hosts. Field names are the JSON keys.

public class HostItemInfo
{
    public string? host_ip;
    public string? host_name;
    public int host_port;
    public int is_online;
    public int online_num;
}

public class SocketInfo
{
    public int uid;
}

public class WSBindInfo
{
    public int status;
    public int type;
}

public class WSChatRecorList
{
    public int status;
    public int type;
    public List<WSChatRecordItemInfo>? recordList;
}

public class WSChatRecordItemInfo
{
    public int uid;
    public int touid;
    public string? text;
    public string? ctime;
    public int is_read;
}

public class WSReceiveMsgInfo
{
    public int status;
    public int type;
    /// <summary>
    /// A number, unlike the msg text of HttpInfoReturn.
    /// </summary>
    public int msg;
    /// <summary>
    /// Held as text, so any structure inside it stays unparsed.
    /// </summary>
    public string? senderinfo;
    public int uid;
    public int sex;
    public string? nickname;
    public string? face;
}

public class WebSocketData;

namespace Quarnel.App.Platform.GameServer;

/// <summary>The local record of the game server's user. In its switches, 1 is on and 0 is off.</summary>
public class UserData
{
    public string UserID = "";
    public int KeyNum;
    public int DiamondNum;
    public int CurSelectBookID;
    public int BgMusicIsOn = 1;
    public int TonesIsOn = 1;
    public int IsFirstEnter;
    public int IsFirstLogin;
    public int IsSelectFirstBook;
    public int IsStartReadBook;
    public string IdToken = "";
    public string UserName = "";
    public int PlatformType;
    public string JPushId = "";
    public int TicketNum;
    public List<int> bookList = [];
    public string bookNickName = "";
}

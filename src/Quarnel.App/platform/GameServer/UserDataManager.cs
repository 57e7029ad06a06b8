using Quarnel.App.Framework.Singletons;

namespace Quarnel.App.Platform.GameServer;

/// <summary>What this run knows of its user on the game server. Nothing here is saved.</summary>
public partial class UserDataManager : Singleton<UserDataManager>
{
    public string path = Application.DataDirectory;
    public int mBillingReqIndex;
    public int mAdmobReqIndex;
    public int Version;

    /// <summary>Goes into the address of each bundle, so that a new version passes by the caches.</summary>
    public string ResVersion = "";

    public string UserCountry = "";
    public bool ToPrintResPath;
    public bool FBHadInit;
    public int CatAction;
    public bool CatTimeDwonOpen;
    public int InPlaceCatThings;
    public bool TemListFirst;
    public bool IsCatUiOpent;

    private UserData m_userData = null!;
    private int mBroadcastIdIndex = 1;

    public UserData UserData => m_userData;

    public override void Init()
    {
        base.Init();
        m_userData = new UserData();
    }

    /// <summary>A new id with each call, from 2 upwards.</summary>
    public int GetBroadcastId() => ++mBroadcastIdIndex;
}

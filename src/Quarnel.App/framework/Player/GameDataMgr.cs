using Framework;
using Quarnel.App.Resources.Localization;

namespace Quarnel.App.Framework.Player;

/// <summary>The server-time clock, and a few flags of the run.</summary>
public class GameDataMgr : CSingleton<GameDataMgr>
{
    public XlsxData? table;
    public SimulationUserData? userData;
    public bool BaseResLoadFinish;
    public bool BookReadingFormIsOn;
    public bool InAutoTest;
    public bool DoLoginGames;
    public bool isdebug;

    /// <summary>The server environment picked in the debug environment selector.</summary>
    public int ServiceType = 1;

    /// <summary>The resource environment picked in the debug environment selector.</summary>
    public int ResourceType = 1;

    // Unix seconds, and the engine's real time at the moment they were taken.
    private int m_svrTime;
    private float s_upToLoginSec;

    public override void Init()
    {
        base.Init();
        table = new XlsxData();
        SimulationSvrData();
    }

    /// <summary>Stands in for a login: empty user data, and the device's clock as the server's.</summary>
    public void SimulationSvrData()
    {
        userData = new SimulationUserData();
        SetServerTime(GetLocalUtcTimestamp());
    }

    /// <summary>The device's clock in Unix seconds.</summary>
    public int GetLocalUtcTimestamp() => (int)(long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void SetServerTime(int serverTime)
    {
        m_svrTime = serverTime;
        s_upToLoginSec = Time.Real;
    }

    /// <summary>The server's clock in Unix seconds. Setting the device's clock does not move it.</summary>
    public int GetCurrentUTCTime() => m_svrTime + (int)(Time.Real - s_upToLoginSec);
}

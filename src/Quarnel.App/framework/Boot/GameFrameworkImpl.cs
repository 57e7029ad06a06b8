/*
 * Builds the app's services once at start, updates them each frame and destroys them on quit. The
 * base class calls PrepareGameSystem when the object starts; that creates the services, then marks
 * the system prepared and enters the loading state. The frame methods reach the services through
 * their static instances, so the base holds them back until that mark is set.
 */
using AB;
using GameLib;
using Quarnel.App.Framework.Dispatch;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Player;
using Quarnel.App.Framework.States;
using Quarnel.App.Framework.Timers;
using Quarnel.App.Platform.GameServer;
using Quarnel.App.Platform.Purchases;
using Quarnel.App.Resources.Instances;
using Quarnel.App.Resources.Localization;
using UGUI;

namespace Framework;

/// <summary>The boot object: it creates the services, updates them and destroys them, each in a fixed order.</summary>
public class GameFrameworkImpl : GameFramework
{
    public bool debugForwardToEngine;
    public bool isShowDebugPanel;
    public int DefSerType = 1;
    public int DefResType = 1;
    /// <summary>
    /// Copied into GameDataMgr once, while the system is being prepared; a later change here does
    /// not reach it.
    /// </summary>
    public bool isDebug = true;

    /// <summary>The host for routines that belong to no scene. Null before the first scene has woken.</summary>
    public static new GameFrameworkImpl Instance { get; private set; } = null!;

    public static GameFrameworkImpl getInstance() => Instance;

    /// <summary>
    /// Instance hides the base class's member of the same name, so it has to be set here
    /// separately.
    /// </summary>
    public override void Init()
    {
        Instance = this;
        base.Init();
    }

    public void Initialize()
    {
        // Workers reach these two from the first request on, and neither may be created off the main thread.
        UpdateManager.GetInstance();
        LoomUtil.Initialize();

        GameHttpNet.CreateInstance();
        CTextManager.CreateInstance();
        EventRouter.CreateInstance();
        CTimerManager.CreateInstance();
        AbAtlasMgr.CreateInstance();
        CUIManager.CreateInstance();
        CGameStateMgr.CreateInstance();
        CInstancePool.CreateInstance();
        SceneMgr.CreateInstance();
        GameDataMgr.CreateInstance();
        PurchaseRecordManager.CreateInstance();
    }

    /// <summary>
    /// Must follow Initialize, since it uses two of the services created there. If a creation
    /// throws, the mark stays unset and no frame work runs.
    /// </summary>
    public void SetSystemPreparedDone()
    {
        m_isSystemPrepared = true;
        GameDataMgr.Instance.DoLoginGames = false;
        GameDataMgr.Instance.isdebug = isDebug;
        CGameStateMgr.Instance.GotoState<CLoadingState>();
    }

    /// <summary>
    /// The order is not the reverse of creation: events and timers go first, texts and HTTP last.
    /// </summary>
    public void TearDown()
    {
        EventRouter.DestroyInstance();
        CTimerManager.DestroyInstance();
        AbAtlasMgr.DestroyInstance();
        CGameStateMgr.DestroyInstance();
        CUIManager.DestroyInstance();
        CInstancePool.DestroyInstance();
        SceneMgr.DestroyInstance();
        GameDataMgr.DestroyInstance();
        CTextManager.DestroyInstance();
        GameHttpNet.DestroyInstance();
    }

    public void CheckIsNewInstall()
    {
    }

    public void RecordCurReadProgress()
    {
    }

    public void RecordCurReadProgressHandler(object arg) =>
        EngineLog.Info("----RecordCurReadProgressHandler---->" + arg);

    protected override void PrepareGameSystem()
    {
        Initialize();
        SetSystemPreparedDone();
    }

    /// <summary>
    /// An exception in one service skips those after it for this frame, because the base catches it
    /// around the whole method. UpdateManager comes last, so it would also miss that frame's time,
    /// and its timers would fire later.
    /// </summary>
    protected override void OnUpdate()
    {
        CUIManager.Instance.Update();
        CTimerManager.Instance.Update();
        CInstancePool.Instance.Update();
        UpdateManager.GetInstance().Update(Time.UnscaledDelta);
    }

    protected override void OnLateUpdate() => CUIManager.Instance.LateUpdate();

    protected override void OnQuit() => TearDown();
}

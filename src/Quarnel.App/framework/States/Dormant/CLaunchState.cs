using AB;
using Framework;
using FSM;
using Quarnel.App.Devtools.LogConsole;

namespace Quarnel.App.Framework.States.Dormant;

/// <summary>A state that sets the engine up and passes on to the loading state. The boot does not enter it.</summary>
[CGameStateMgr.GameState]
public class CLaunchState : GameStateBase
{
    public override void OnStateEnter()
    {
        base.OnStateEnter();
        LogForwarder.ForwardToEngine = GameFrameworkImpl.Instance.debugForwardToEngine;
        ABMgr.Instance.Init();
        EngineLog.Current.MinimumLevel = LogLevel.Warning;
        Quality.Current.AntiAliasing = GameSettings.RenderQuality switch
        {
            enGameRenderQuality.eHigh => 4,
            enGameRenderQuality.eMedium => 2,
            _ => 0,
        };
        OnConfigLoadFinish();
    }

    public void OnConfigLoadFinish()
    {
        CGameStateMgr.Instance.GotoState<CLoadingState>();
        AndroidUtils.CloseSplash();
    }
}

/*
 * Carries out the boot steps in order as the state is entered: fresh player utilities, the debug
 * console in debug mode, push setup, the version and reward step, a cash-out request for users
 * whose data was received before, and last the loading form. CheckVersion leads through
 * StartLoadResource to LoadUserRewardFromLocal, which only sets completion flags. If the loading
 * form does not open, the state itself announces that loading has finished.
 */
using FSM;
using Quarnel.App.Devtools.LogConsole;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Player;
using Quarnel.App.Game.Screens.Dormant;
using Quarnel.App.Platform.Identity;
using Quarnel.App.Platform.Push;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.UI.Controllers;
using UGUI;

namespace Quarnel.App.Framework.States;

/// <summary>The state that the app enters at boot and stays in. It opens the first screens.</summary>
[CGameStateMgr.GameState]
public class CLoadingState : GameStateBase
{
    public LaunchLoadingForm? loadingForm;
    public string? endtime;
    public int mUserInfoCheckStateSqu;
    public int mAuditStatus;
    public int mVersionSqu;
    public int mUserInfoSqu;
    public int mSelfBookSqu;
    public bool mIsNewUser;
    public bool UserInfoComple;
    public bool UserRewardConfigComple;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        PlayerDataManger.Instance.Utile = new Utile();
        if (PlayerDataManger.isDebug)
        {
            LogConsoleLoader.Load();
            CUIManager.Instance.OpenForm(UIFormName.Canvas_Debug, useFormPool: true, useCameraRenderMode: false);
        }

        PushServiceUtils.InitPushSDK();
        CheckVersion();
        if (CashOutData.Instance.EverGotUserData)
        {
            CashOutData.Instance.GetCashoutUserData(null);
        }

        if (CUIManager.Instance.OpenForm(UIFormName.Canvas_LoadingForm, useFormPool: false) is null)
        {
            // A damaged loading screen, which a toast has named, is skipped: the home scene is ready without it.
            PlayerDataManger.Instance.isFirstEnterHomeScene = false;
            // Sent after the flag is cleared, so a listener that reads the flag already sees
            // false.
            EventDispatcher.Dispatch(EventName.LoadingFinish);
        }
    }

    /// <summary>
    /// Runs synchronously to its end, so both completion flags are true before OnStateEnter goes on
    /// to open the loading form.
    /// </summary>
    public void CheckVersion()
    {
        Log.Info("获取关卡配置");
        StartLoadResource();
    }

    public void StartLoadResource() => LoadUserRewardFromLocal();

    public void LoadUserRewardFromLocal()
    {
        // The flags belong to the state object, so entering the same object again skips this
        // block.
        if (!UserRewardConfigComple)
        {
            UserInfoComple = true;
            UserRewardConfigComple = true;
        }
    }
}

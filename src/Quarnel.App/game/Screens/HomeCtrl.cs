/*
 * Sets the visibility of two buttons from a flag shared with LoadingCtrl and from the
 * LoadingFinish event. If the flag is already false at start, the buttons show at once; otherwise
 * the event shows them.
 */
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary;

namespace Quarnel.App.Game.Screens;

/// <summary>Keeps the home scene's play and settings buttons hidden until loading has finished.</summary>
public class HomeCtrl : Component
{
    private SceneObject playButtom = null!;
    private SceneObject SettingsButton = null!;

    public void StatPlayClick() => RevirOrurAdu.DataAPI(nameof(APIstatEvent.click_start_game));

    public void SetButtonActive(bool isenable)
    {
        if (isenable)
        {
            // Sent whenever the buttons are switched on, not when they are hidden, so a start
            // during loading reports nothing until the event arrives.
            RevirOrurAdu.DataAPI(nameof(APIstatEvent.show_home_page));
        }

        playButtom.SetActive(isenable);
        SettingsButton.SetActive(isenable);
    }

    protected override void OnWake()
    {
        playButtom = SceneObject.Require("PlayButton");
        SettingsButton = SceneObject.Require("Buttons/SettingsButton");
    }

    protected override void OnStart()
    {
        EventDispatcher.AddMessageListener(EventName.LoadingFinish, OnLoadingFinish);
        SetButtonActive(!PlayerDataManger.Instance.isFirstEnterHomeScene);
    }

    /// <summary>
    /// Pairs with the registration in OnStart, so that the dispatcher does not keep calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() =>
        EventDispatcher.RemoveMessageListener(EventName.LoadingFinish, OnLoadingFinish);

    private void OnLoadingFinish(Notification notification) => SetButtonActive(true);
}

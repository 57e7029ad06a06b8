/*
 * Runs a bar on a timed tween that measures no real work. OnOpen finds the parts, raises the flag
 * that keeps the home buttons hidden and starts the tween; ShowProgress draws each step, and
 * loadFinish announces the end and closes the form.
 */
using System.Globalization;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.UI.Controllers;
using UGUI;

namespace Quarnel.App.Game.Screens;

/// <summary>The loading screen: it fills its bar in a fixed time, then gives way to the home scene.</summary>
public class LoadingCtrl : BaseUIForm
{
    /// <summary>
    /// The distance that the bar moves, in the units of its anchored position; at 362 the text
    /// stands at 50 percent.
    /// </summary>
    private const float BarLength = 724;

    public float moveTime = 5;
    public SceneObject? PlayButton;
    public SceneObject? SettingsButton;
    public SceneObject? Buttons;

    private Transform Pross = null!;
    private Label showText = null!;

    public SceneObject? ProssBg { get; private set; }

    public override void OnOpen()
    {
        base.OnOpen();
        showText = SceneObject.Require<Label>("Mask/ProssBg/Text");
        Pross = SceneObject.Require("Mask/ProssBg/ProssMask/Pross").Transform;
        ProssBg = SceneObject.Require("Mask/ProssBg");
        PlayerDataManger.Instance.isFirstEnterHomeScene = true;
        ShowProgress(0);
        Tween.Value(this, 0, BarLength, moveTime, ShowProgress).OnComplete(loadFinish);
        RevirOrurAdu.DataAPI(nameof(APIstatEvent.show_gameloading_page));
    }

    public void loadFinish()
    {
        // Cleared before the event, so that a HomeCtrl that starts later shows its buttons by
        // itself, while one already listening is told by the event.
        PlayerDataManger.Instance.isFirstEnterHomeScene = false;
        EventDispatcher.Dispatch(EventName.LoadingFinish);
        CUIManager.Instance.CloseForm(UIFormName.Canvas_LoadingForm);
    }

    private void ShowProgress(float filled)
    {
        Pross.AnchoredPosition = new Vector2(filled, 0);
        // In the player's own notation, as the system's culture gives it: "50,00%" in German.
        showText.Text = (filled * 100 / BarLength).ToString("f2", CultureInfo.CurrentCulture) + "%";
    }
}

/*
 * Connects six buttons to click handlers while the form is open. OnOpen looks the buttons up by
 * path and adds the handlers, and OnClose removes them. Both go through ForEachButton, which holds
 * the only list of pairs.
 */
using Quarnel.App.UI.Controllers;
using Quarnel.App.UI.Listeners;

namespace Quarnel.App.Game.Screens.Dormant;

/// <summary>An unfinished settings screen: only the buttons of the two documents act.</summary>
public class SettingFormCtrl : BaseUIForm
{
    private SceneObject closeBtn = null!;
    private SceneObject SoundBtn = null!;
    private SceneObject MusicBtn = null!;
    private SceneObject DongBtn = null!;
    private SceneObject PrivacyBtn = null!;
    private SceneObject UseBtn = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        closeBtn = SceneObject.Require("Bg/Close");
        SoundBtn = SceneObject.Require("Bg/SoundBtn");
        MusicBtn = SceneObject.Require("Bg/MusicBtn");
        DongBtn = SceneObject.Require("Bg/DongBtn");
        PrivacyBtn = SceneObject.Require("Bg/USE/PrivacyBtn");
        UseBtn = SceneObject.Require("Bg/USE/UseBtn");
        // Must follow the lookups, because the button fields are passed on as they stand at this
        // moment.
        ForEachButton(UIEventListener.AddOnClickListener);
    }

    public override void OnClose()
    {
        base.OnClose();
        ForEachButton(UIEventListener.RemoveOnClickListener);
    }

    private static void Ignore(PointerEventData eventData)
    {
    }

    private static void OnPrivacyClick(PointerEventData eventData) => LegalDocuments.OpenPrivacyPolicy();

    private static void OnUseClick(PointerEventData eventData) => LegalDocuments.OpenTermsOfUse();

    /// <summary>
    /// Taking the add or remove operation as a parameter keeps both in step: a button entered here
    /// is bound on opening and unbound on closing.
    /// </summary>
    private void ForEachButton(Action<SceneObject, UIVoidPointerEvent> bind)
    {
        bind(closeBtn, Ignore);
        bind(SoundBtn, Ignore);
        bind(MusicBtn, Ignore);
        bind(DongBtn, Ignore);
        bind(PrivacyBtn, OnPrivacyClick);
        bind(UseBtn, OnUseClick);
    }
}

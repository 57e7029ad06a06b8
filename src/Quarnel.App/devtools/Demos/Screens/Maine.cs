/*
 * Looks up its canvas elements by path on opening, fills two images from the resource manager and
 * attaches click handlers to two buttons. Closing detaches the same handlers. The close button
 * reaches RoleCtrl only through the event dispatcher, so neither class holds a reference to the
 * other.
 */
using Quarnel.App.Framework.Events;
using Quarnel.App.Resources.Loading;
using Quarnel.App.UI.Controllers;
using Quarnel.App.UI.Listeners;

namespace Quarnel.App.Devtools.Demos.Screens;

/// <summary>A sample controller: it finds its elements, loads two sprites and sends an event from a button.</summary>
public sealed class Maine : BaseUIForm
{
    /// <summary>
    /// Like the other element properties, null until OnOpen has run, despite its non-nullable type.
    /// </summary>
    public SceneObject Bg { get; private set; } = null!;

    public SceneObject musicButton { get; private set; } = null!;

    public Image loadImage { get; private set; } = null!;

    public SceneObject LoacalText { get; private set; } = null!;

    public SceneObject IndexText { get; private set; } = null!;

    public Image NewAtlas { get; private set; } = null!;

    public SceneObject CloseButton { get; private set; } = null!;

    public bool music { get; private set; }

    public override void OnOpen()
    {
        base.OnOpen();
        music = true;
        Bg = SceneObject.Require("Canvas/BG");
        musicButton = SceneObject.Require("Canvas/BG/BgmusicButton");
        loadImage = SceneObject.Require<Image>("Canvas/BG/loadImage");
        LoacalText = SceneObject.Require("Canvas/BG/LoacalText");
        IndexText = SceneObject.Require("Canvas/BG/IndexText");
        NewAtlas = SceneObject.Require<Image>("Canvas/BG/NewAtlas");
        CloseButton = SceneObject.Require("Canvas/BG/CloseButton");

        // The sprites and listeners below use the properties, so the lookups have to come first.
        loadImage.Sprite = ResourceManager.Instance.GetUISprite("LoadSprite/bg");
        NewAtlas.Sprite = ResourceManager.Instance.GetUIAtlas("datu", "01");
        UIEventListener.AddOnClickListener(musicButton, BgMusicButtonOn);
        UIEventListener.AddOnClickListener(CloseButton, CloseButtonOnclicke);
    }

    public override void OnClose()
    {
        base.OnClose();
        // Removal names the same methods that OnOpen added; change both places together.
        UIEventListener.RemoveOnClickListener(musicButton, BgMusicButtonOn);
        UIEventListener.RemoveOnClickListener(CloseButton, CloseButtonOnclicke);
    }

    /// <summary>
    /// Does not close the form. It sends 20 as the event's data, which a started RoleCtrl logs
    /// before it loads its character.
    /// </summary>
    public void CloseButtonOnclicke(PointerEventData eventData) => EventDispatcher.Dispatch(RoleCtrl.LoadEvent, 20);

    // The sample leaves these four for its reader to fill in.
    public void BgMusicButtonOn(PointerEventData eventData) { }

    public void LoacalTextLoad() { }

    public void IndextTextLoad() { }

    public void GameObjectLoad() { }
}

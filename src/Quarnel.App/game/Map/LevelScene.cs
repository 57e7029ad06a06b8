/*
 * Builds the scrolling level map, brings the player's newest level into view and puts the avatar
 * on it. OnStart sizes the content and creates MapPages, then runs PlaceAvatar as a routine, which
 * scrolls, walks the avatar on from the level last played if a new one was unlocked, and only then
 * lets the player scroll. MapPages makes and drops pages as the view moves. Two cash-out events
 * move the coins bar onto a mask and back.
 */
using System.Collections;
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.UI;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Resources.Localization;
using Quarnel.App.Rewards.Chest;
using Quarnel.App.Rewards.Economy;
using UGUI;

namespace Brindle.Game.Scenes;

/// <summary>The level map: a road of pages that grows with the player, and the bars above it.</summary>
public class LevelScene : BaseScene
{
    /// <summary>The height of a page, in canvas units.</summary>
    public const int mapElementHeight = 12200;
    /// <summary>
    /// MapPages numbers the buttons and finds them by this figure, so the page template needs at
    /// least as many LevelButton children: page 0 holds levels 1 to 60, and page 1 starts at 61.
    /// </summary>
    public const int mapElementLevelNum = 60;

    private const int LevelsShownAhead = 10;
    private const int ShareTextId = 70;

    // Up to this level the map rests at the start of the road. The content's pivot is placed to match.
    private const int LastOpeningLevel = 5;
    private const float OpeningPosition = 4900;

    // In world units.
    private static readonly Vector3 AvatarOffset = new(0, 0.75f, 0);

    public ScrollView scrollRect = null!;

    /// <summary>The content that scrolls.</summary>
    public Transform scrollView = null!;
    public Template avatarPrefab = null!;
    public Template mapLayoutElementPrefab = null!;
    public Transform mapLayoutGroup = null!;
    public Transform topBar = null!;
    public Transform coinsBar = null!;
    public SceneObject guideMaskObject = null!;
    public SceneObject shareButtonObject = null!;

    private MapPages _pages = null!;

    public void OnShareClick()
    {
        RevirOrurAdu.DataAPI(nameof(APIstatEvent.click_share));
        VuvudAdu.ShareApp(ResManager.GetGameLocalizationStringById(ShareTextId) + VuvudAdu.GetShareLink());
    }

    /// <summary>Also the player's way out: the guide otherwise ends only if the cash-out server answers.</summary>
    public void HideGuide()
    {
        coinsBar.SetParent(topBar, keepWorldPlacement: true);
        guideMaskObject.SetActive(false);
    }

    protected override void OnStart()
    {
        EventDispatcher.AddMessageListener(CashOutEventName.ShowCashoutGuide, OnShowGuide);
        EventDispatcher.AddMessageListener(CashOutEventName.HideCashoutGuide, OnHideGuide);
        // Locked until PlaceAvatar ends, so that the player cannot drag the map while it is being
        // positioned and the avatar walks.
        scrollRect.Vertical = false;

        var nextLevel = SavedGame.NextLevel;
        // Whole pages that reach ten levels past the next one: level 49 gives 59 / 60 + 1 = 1
        // page, level 50 gives 60 / 60 + 1 = 2.
        var pageCount = ((nextLevel + LevelsShownAhead) / mapElementLevelNum) + 1;
        scrollView.SizeDelta = scrollView.SizeDelta with { Y = pageCount * mapElementHeight };
        _pages = new MapPages(mapLayoutElementPrefab, mapLayoutGroup, pageCount);
        Log.Info("currentButton:" + nextLevel);
        StartRoutine(PlaceAvatar(nextLevel));

        // A chest that cannot open stays owed to the player.
        if (PlayerData.Intance.NewUserReward && ChestOpening.TryOpen())
        {
            PlayerData.Intance.NewUserReward = false;
        }

        shareButtonObject.SetActive(!string.IsNullOrEmpty(VuvudAdu.GetShareLink()));
    }

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveMessageListener(CashOutEventName.ShowCashoutGuide, OnShowGuide);
        EventDispatcher.RemoveMessageListener(CashOutEventName.HideCashoutGuide, OnHideGuide);
    }

    private IEnumerator PlaceAvatar(int currentLevel)
    {
        // Once for the first picture, and again when the canvas has settled.
        ScrollTo(currentLevel);
        scrollRect.OnValueChanged.Add(_ => _pages.ShowAround(scrollRect.Transform.Position));
        yield return Wait.Seconds(0.04f);
        ScrollTo(currentLevel);

        var avatar = avatarPrefab.Instantiate<LevelAvatar>(scrollView);
        avatar.Transform.Position = _pages.GetButton(currentLevel).Transform.Position + AvatarOffset;
        var manager = QuarnelManager.instance;
        // lastSelectedLevel is 0 until a level has been chosen, and HasLevel turns that away
        // before GetButton would look for its page.
        if (manager.unlockedNextLevel && _pages.HasLevel(manager.lastSelectedLevel))
        {
            // Taken while the avatar still stands on the newest level, since the next line moves
            // it back to the level just played.
            var destination = avatar.Transform.AnchoredPosition;
            avatar.Transform.Position = _pages.GetButton(manager.lastSelectedLevel).Transform.Position + AvatarOffset;
            yield return Tween.Sequence(avatar)
                .AppendInterval(0.5f)
                .AppendAction(avatar.Hop)
                .Append(avatar.Transform.TweenAnchoredPosition(destination, 0.8f).WithEase(Ease.InOutSine));
        }

        avatar.StartFloatingAnimation();
        scrollRect.Vertical = true;
    }

    private void ScrollTo(int level)
    {
        var buttonInView = scrollRect.Transform.InverseTransformPoint(_pages.GetButton(level).Transform.Position);
        var position = scrollView.AnchoredPosition;
        // Moving the content by minus the button's offset brings the button to the view's origin:
        // at -3000 with the button 400 above it, the content goes to -3400.
        position.Y = level <= LastOpeningLevel ? OpeningPosition : position.Y - buttonInView.Y;
        scrollView.AnchoredPosition = position;
    }

    private void OnShowGuide(Notification notification)
    {
        guideMaskObject.SetActive(true);
        // Keeping the world placement leaves the bar where the player saw it; HideGuide puts it
        // back under topBar in the same way.
        coinsBar.SetParent(guideMaskObject.Transform, keepWorldPlacement: true);
        coinsBar.SetAsFirstSibling();
    }

    private void OnHideGuide(Notification notification) => HideGuide();
}

/*
 * Keeps a lives display in step with the shared LivesSystem. OnStart draws the saved count and
 * subscribes two callbacks: one shows the time left at each countdown update, the other shows a
 * fixed text when the countdown finishes. OnDestroy unsubscribes the same pair.
 */
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Brindle.Game.Scenes;
using Quarnel.App.Resources.Localization;

namespace Brindle.Game.UI;

/// <summary>Shows the lives and the time until the next one.</summary>
public class BuyLivesBar : Component
{
    private const int FullTextId = 3;

    /// <summary>Where the bar's button opens the lives popup. A bar without a button needs none.</summary>
    public LevelScene? levelScene;
    public Sprite enabledLifeSprite = null!;
    public Sprite disabledLifeSprite = null!;
    public Image lifeImage = null!;
    public Label numLivesText = null!;
    public Label timeToNextLifeText = null!;
    public Image buttonImage = null!;
    public Sprite enabledButtonSprite = null!;
    public Sprite disabledButtonSprite = null!;

    private LivesSystem? livesSystem;

    public void OnBuyButtonPressed() => levelScene?.OpenPopup<BuyLivesPopup>(BuyLivesPopup.Path);

    protected override void OnStart()
    {
        // Draws the saved count first, so the bar does not depend on a callback for its first
        // number.
        ShowLives(SavedGame.Lives);
        buttonImage.Sprite = enabledButtonSprite;
        livesSystem = QuarnelManager.instance.livesSystem;
        livesSystem.Subscribe(OnLivesCountdownUpdated, OnLivesCountdownFinished);
    }

    /// <summary>
    /// The field is still null if the bar is destroyed before OnStart, hence the null check.
    /// </summary>
    protected override void OnDestroy() => livesSystem?.Unsubscribe(OnLivesCountdownUpdated, OnLivesCountdownFinished);

    private void OnLivesCountdownUpdated(TimeSpan timeLeft, int lives)
    {
        // Total minutes, not the minutes part, so an hour or more is not lost: 1 h 15 min 5 s
        // gives "75:05".
        timeToNextLifeText.Text = string.Format("{0:D2}:{1:D2}", (int)timeLeft.TotalMinutes, timeLeft.Seconds);
        ShowLives(lives);
    }

    private void OnLivesCountdownFinished(int lives)
    {
        timeToNextLifeText.Text = ResManager.GetGameLocalizationStringById(FullTextId, timeToNextLifeText);
        ShowLives(lives);
    }

    private void ShowLives(int lives)
    {
        numLivesText.Text = lives.ToString();
        lifeImage.Sprite = lives == 0 ? disabledLifeSprite : enabledLifeSprite;
    }
}

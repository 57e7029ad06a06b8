/*
 * Turns its level number and the saved progress into one of three looks, and opens the level when
 * pressed. MapPages gives the number before it activates the page, because OnStart reads it to
 * choose the sprite. The press handler takes that sprite as the lock state, makes sure that the
 * level can be loaded, and opens the start popup or, with no lives left, the popup that offers
 * them.
 */
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Brindle.Game.Scenes;

namespace Brindle.Game.UI;

/// <summary>A level on the map: played, current or locked.</summary>
public class LevelButton : Component
{
    public int numLevel;
    public Sprite currentButtonSprite = null!;
    public Sprite playedButtonSprite = null!;
    public Sprite lockedButtonSprite = null!;
    public Sprite yellowStarSprite = null!;
    public Image buttonImage = null!;
    public Label numLevelText = null!;
    public Image star1 = null!;
    public Image star2 = null!;
    public Image star3 = null!;
    public SceneObject shineAnimation = null!;

    public void OnButtonPressed()
    {
        var map = World.Find("LevelScene")?.GetComponent<LevelScene>();
        if (map is null || buttonImage.Sprite == lockedButtonSprite)
        {
            return;
        }

        // Before the lives: a level that cannot be played must not offer lives for it.
        if (Level.LoadOrReport(QuarnelManager.instance.GetLevelFileNumber(numLevel)) is not { } level
            || !LevelGoalsPopup.CanOpen())
        {
            return;
        }

        if (SavedGame.Lives >= 1)
        {
            // False means that the popup did not open; the level then starts without it, from the
            // same number.
            if (!map.OpenPopup<StartGamePopup>("Popups/StartGamePopup", popup => popup.LoadLevelData(numLevel, level)))
            {
                StartGamePopup.Play(numLevel);
            }
        }
        else
        {
            map.OpenPopup<BuyLivesPopup>(BuyLivesPopup.Path);
        }
    }

    protected override void OnStart()
    {
        var nextLevel = SavedGame.NextLevel;
        numLevelText.Text = numLevel.ToString();
        shineAnimation.SetActive(numLevel == nextLevel);
        // With 7 as the next level, 1 to 6 are played, 7 is current and shines, and 8 onwards are
        // locked.
        if (numLevel < nextLevel)
        {
            buttonImage.Sprite = playedButtonSprite;
            LevelStars.Show(numLevel, yellowStarSprite, star1, star2, star3);
            return;
        }

        buttonImage.Sprite = numLevel == nextLevel ? currentButtonSprite : lockedButtonSprite;
        star1.SceneObject.SetActive(false);
        star2.SceneObject.SetActive(false);
        star3.SceneObject.SetActive(false);
    }
}

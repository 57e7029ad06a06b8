using Brindle.Core;
using Brindle.Game.Scenes;
using Brindle.Game.UI;
using Quarnel.App.Resources.Localization;

namespace Brindle.Game.Popups;

/// <summary>What the win and lose popups share: the level, its score and its goals, and playing it again.</summary>
public class EndGamePopup : Popup
{
    private const int LevelTextId = 61;

    public Label levelText = null!;
    public Label scoreText = null!;
    public Transform goalGroup = null!;

    protected GameScene Scene => (GameScene)parentScene!;

    public void SetLevel(int level) =>
        levelText.Text = ResManager.FormatGameLocalizationStringById(LevelTextId, levelText, level);

    public virtual void SetScore(int score) => scoreText.Text = score.ToString();

    /// <summary>Copies the HUD's goals, each with its tick or cross.</summary>
    public void SetGoals(SceneObject group)
    {
        foreach (var element in group.GetComponentsInChildren<GoalUiElement>())
        {
            var copy = element.SceneObject.Instantiate(goalGroup).RequireComponent<GoalUiElement>();
            copy.SetCompletedTick(element.isCompleted);
        }
    }

    public void OnReplayButtonPressed()
    {
        if (Scene.HasLifeOrOffersOne())
        {
            Close();
            Scene.RestartGame();
        }
    }
}

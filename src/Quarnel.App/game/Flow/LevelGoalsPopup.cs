using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Brindle.Game.UI;

namespace Brindle.Game.Popups;

/// <summary>Announces a level's goals for a moment. Play starts when it closes.</summary>
public class LevelGoalsPopup : Popup
{
    public const string Path = "Popups/LevelGoalsPopup";

    public Sprite girlAvatarSprite = null!;
    public Sprite boyAvatarSprite = null!;
    public Image avatarImage = null!;
    public Transform goalGroup = null!;
    public Template goalPrefab = null!;
    public SceneObject goalHeadline = null!;
    public SceneObject scoreGoalHeadline = null!;
    public Label scoreGoalAmountText = null!;

    /// <summary>Stands where the goals would, in a level that has none.</summary>
    public SceneObject noGoalsLine = null!;

    /// <summary>
    /// Play starts only through this popup, so a level cannot start while its template is damaged. False then, and
    /// the player has been told which file it is.
    /// </summary>
    public static bool CanOpen() => BaseScene.CanOpen(Path, DamagedFile.LevelTextId);

    public void SetGoals(List<Goal> goals)
    {
        GoalUiElement.CreateAll(goals, goalPrefab, goalGroup);
        GameUi.ShowHeadline(goals, goalHeadline, scoreGoalHeadline, scoreGoalAmountText);
        noGoalsLine.SetActive(goals.Count == 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        avatarImage.Sprite = SavedGame.HasGirlAvatar ? girlAvatarSprite : boyAvatarSprite;
        After(2.4f, Close);
    }

    protected override void DestroyPopup()
    {
        base.DestroyPopup();
        (parentScene as GameScene)?.StartGame();
    }
}

/*
 * Presents one level before play and hands the choice to the game scene. LoadLevelData fills the
 * stars, goals and labels and remembers the level and file numbers; the Play button copies both
 * into QuarnelManager, which outlives the scene change, and performs the transition. The static
 * Play makes the same choice without a popup instance. LoadLevelData has to run before OnStart,
 * which puts the level number in the title.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.UI;
using Quarnel.App.Resources.Localization;

namespace Brindle.Game.Popups;

/// <summary>Shows a level's stars and goals, and starts it.</summary>
public class StartGamePopup : Popup
{
    private const int TitleTextId = 30;

    // As its template's transition.
    private const float PlaySeconds = 0.6f;
    private static readonly Color PlayColor = Color.FromBytes(0x14, 0x16, 0x4A);

    public Label levelText = null!;
    public Sprite enabledStarSprite = null!;
    public Image star1Image = null!;
    public Image star2Image = null!;
    public Image star3Image = null!;
    public Template goalPrefab = null!;
    public Transform goalGroup = null!;
    public Label goalText = null!;
    public Label scoreGoalTitleText = null!;
    public Label scoreGoalAmountText = null!;
    public Label NumLevelText = null!;

    /// <summary>Stands in place of the heading and the goals, in a level that has none.</summary>
    public SceneObject noGoalsLine = null!;

    private int numLevel;
    private int numLevelConfig;

    public void LoadLevelData(int numLevel) =>
        LoadLevelData(numLevel, Level.Load(QuarnelManager.instance.GetLevelFileNumber(numLevel)));

    /// <summary>Shows a level that has been read already.</summary>
    public void LoadLevelData(int numLevel, Level level)
    {
        this.numLevel = numLevel;
        // File numbers repeat: with 30 files, level 31 maps to ((31 - 1) % 30) + 1 = 1, while the
        // stars and labels keep 31.
        numLevelConfig = QuarnelManager.instance.GetLevelFileNumber(numLevel);
        levelText.Text = "Level " + numLevel;
        LevelStars.Show(numLevel, enabledStarSprite, star1Image, star2Image, star3Image);
        GoalUiElement.CreateAll(level.goals, goalPrefab, goalGroup);
        // Counted after CreateAll, so a group left without children is hidden.
        goalGroup.SceneObject.SetActive(goalGroup.ChildCount > 0);

        // One of three headings shows: the score title and amount if there is a score goal, even
        // beside others; goalText if there are only other goals; noGoalsLine if the list is empty.
        var scoreGoal = level.goals.OfType<ReachScoreGoal>().FirstOrDefault();
        noGoalsLine.SetActive(level.goals.Count == 0);
        goalText.SceneObject.SetActive(scoreGoal is null && level.goals.Count > 0);
        scoreGoalTitleText.SceneObject.SetActive(scoreGoal is not null);
        scoreGoalAmountText.SceneObject.SetActive(scoreGoal is not null);
        scoreGoalAmountText.Text = scoreGoal?.score.ToString() ?? "";
    }

    /// <summary>Starts a level as the popup's Play button does, for when the popup is damaged.</summary>
    public static void Play(int numLevel)
    {
        QuarnelManager.instance.lastSelectedLevel = numLevel;
        QuarnelManager.instance.lastSelectdLevelConfig = QuarnelManager.instance.GetLevelFileNumber(numLevel);
        // Both numbers are stored before the load is asked for, and the music call is made only
        // when LoadLevel reports true.
        if (Transition.LoadLevel("GameScene", PlaySeconds, PlayColor))
        {
            BackgroundMusic.instance.PlayBackGroundMusic(true);
        }
    }

    public void OnPlayButtonPressed()
    {
        QuarnelManager.instance.lastSelectedLevel = numLevel;
        QuarnelManager.instance.lastSelectdLevelConfig = numLevelConfig;
        RequireComponent<SceneTransition>().PerformTransition();
    }

    public void OnCloseButtonPressed() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        NumLevelText.Text = ResManager.FormatGameLocalizationStringById(TitleTextId, NumLevelText, numLevel);
    }
}

using Brindle.Game.Common;

namespace Brindle.Game.UI;

/// <summary>The display above the board: the limit, the goals and the score.</summary>
public class GameUi : Component
{
    public Label limitTitleText = null!;
    public Label limitText = null!;
    public Label scoreText = null!;
    public ProgressBar progressBar = null!;
    public GoalUi goalUi = null!;
    public SceneObject goalHeadline = null!;
    public SceneObject scoreGoalHeadline = null!;
    public Label scoreGoalAmountText = null!;
    public LevelTip tip = null!;

    /// <summary>Stands where the goals would, in a level that has none.</summary>
    public SceneObject noGoalsLine = null!;

    /// <summary>
    /// Shows the score headline with its amount when a goal asks for a score, and the plain one otherwise.
    /// </summary>
    public static void ShowHeadline(List<Goal> goals, SceneObject plain, SceneObject withScore, Label amount)
    {
        var scoreGoal = goals.OfType<ReachScoreGoal>().FirstOrDefault();
        plain.SetActive(scoreGoal is null);
        withScore.SetActive(scoreGoal is not null);
        amount.Text = scoreGoal?.score.ToString() ?? "";
    }

    public void SetGoals(List<Goal> goals, Template template)
    {
        var shown = goalUi.group.SceneObject.GetComponentsInChildren<GoalUiElement>();
        shown.ForEach(element => element.SceneObject.Destroy());
        GoalUiElement.CreateAll(goals, template, goalUi.group);
        ShowHeadline(goals, goalHeadline, scoreGoalHeadline, scoreGoalAmountText);
        noGoalsLine.SetActive(goals.Count == 0);
    }

    /// <summary>Drops in as play starts, with the level's tip if it has one.</summary>
    public void Enter(int tipTextId)
    {
        RequireComponent<Animator>().Play("Enter");
        tip.Show(tipTextId);
    }

    public void Leave()
    {
        RequireComponent<Animator>().Play("Away");
        tip.Hide();
    }

    protected override void OnStart()
    {
        goalHeadline.SetActive(false);
        scoreGoalHeadline.SetActive(false);
    }
}

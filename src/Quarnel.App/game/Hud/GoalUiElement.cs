/*
 * Shows the progress of one collect goal. CreateAll makes an element per goal and fills it; after
 * that UpdateGoal compares the game state's count with the amount last shown and changes the label
 * only when it differs. When the target is reached, SetCompletedTick swaps the number for the
 * tick; called with false, it shows the cross instead.
 */
using Brindle.Core;
using Brindle.Game.Common;

namespace Brindle.Game.UI;

/// <summary>One collect goal: its icon, and how many are left or whether it was reached.</summary>
public class GoalUiElement : Component
{
    private const string Achieved = "GoalAchieved";

    public Image image = null!;
    public Label amountText = null!;
    public Image tickImage = null!;
    public Image crossImage = null!;
    public ParticleSystem shineParticles = null!;
    public ParticleSystem starParticles = null!;
    public bool isCompleted;

    private CollectGoal? currentGoal;
    private int targetAmount;
    private int currentAmount;

    /// <summary>Makes an element under the group for each of the goals that collects something.</summary>
    public static void CreateAll(List<Goal> goals, Template template, Transform group)
    {
        // Goals of other kinds, such as reaching a score, get no element here.
        foreach (var goal in goals.OfType<CollectGoal>())
        {
            template.Instantiate<GoalUiElement>(group).Fill(goal);
        }
    }

    /// <summary>The goal's own picture, or null when it has none.</summary>
    /// <exception cref="ContentException">Its file is damaged.</exception>
    public static Sprite? PictureOf(CollectGoal goal) => Assets.Load<Sprite>("Game/" + goal.GetTypeName());

    /// <summary>
    /// Leaves currentAmount as it is, so a new list of goals needs new elements, as GameUi.SetGoals
    /// makes them.
    /// </summary>
    public virtual void Fill(Goal goal)
    {
        currentGoal = goal as CollectGoal;
        if (currentGoal is not null)
        {
            // A goal without a picture keeps the template's.
            image.Sprite = PictureOf(currentGoal) ?? image.Sprite;
            targetAmount = currentGoal.amount;
            amountText.Text = targetAmount.ToString();
        }
    }

    public virtual void UpdateGoal(GameState state)
    {
        // Capped at the target, so 12 collected of 10 counts as 10 and leaves 0; further pieces
        // then change nothing, and the sound isn't repeated.
        var amount = Math.Min(currentGoal?.CountIn(state) ?? 0, targetAmount);
        if (amount == currentAmount)
        {
            return;
        }

        currentAmount = amount;
        if (currentAmount == targetAmount)
        {
            SetCompletedTick(true);
            SoundManager.instance.PlaySound("ReachedGoal");
        }

        amountText.Text = (targetAmount - currentAmount).ToString();
        amountText.GetComponent<Animator>()?.SetTrigger(Achieved);
    }

    public void SetCompletedTick(bool completed)
    {
        isCompleted = completed;
        amountText.SceneObject.SetActive(false);
        (completed ? tickImage : crossImage).SceneObject.SetActive(true);
        if (completed)
        {
            image.GetComponent<Animator>()?.SetTrigger(Achieved);
            tickImage.GetComponent<Animator>()?.SetTrigger(Achieved);
            shineParticles.Play();
            starParticles.Play();
        }
    }

    protected override void OnWake()
    {
        tickImage.SceneObject.SetActive(false);
        crossImage.SceneObject.SetActive(false);
    }
}

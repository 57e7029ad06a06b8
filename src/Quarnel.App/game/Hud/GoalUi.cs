using Brindle.Game.Common;

namespace Brindle.Game.UI;

/// <summary>The row of goals in the HUD.</summary>
public class GoalUi : Component
{
    public Transform group = null!;

    public void UpdateGoals(GameState state) =>
        group.SceneObject.GetComponentsInChildren<GoalUiElement>().ForEach(element => element.UpdateGoal(state));
}

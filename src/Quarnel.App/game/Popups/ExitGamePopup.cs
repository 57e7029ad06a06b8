using Brindle.Core;
using Brindle.Game.Common;

namespace Brindle.Game.Popups;

/// <summary>Asks before the player leaves a level, which costs a life.</summary>
public class ExitGamePopup : Popup
{
    public void OnExitButtonPressed()
    {
        QuarnelManager.instance.livesSystem.RemoveLife();
        RequireComponent<SceneTransition>().PerformTransition();
    }

    public void OnResumeButtonPressed() => Close();

    public void OnCloseButtonPressed() => Close();
}

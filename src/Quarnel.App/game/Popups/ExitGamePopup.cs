using Brindle.Core;
using Brindle.Game.Common;

namespace Brindle.Game.Popups;

/// <summary>Asks before the player leaves a level, which costs a life.</summary>
public class ExitGamePopup : Popup
{
    public const string Path = "Popups/ExitGamePopup";

    public void OnExitButtonPressed()
    {
        // A map that cannot be entered keeps the player in the level, which costs nothing.
        if (RequireComponent<SceneTransition>().TryPerformTransition())
        {
            QuarnelManager.instance.livesSystem.RemoveLife();
        }
    }

    public void OnResumeButtonPressed() => Close();

    public void OnCloseButtonPressed() => Close();
}

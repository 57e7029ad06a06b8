using Quarnel.App.Resources.Localization;

namespace Brindle.Game.UI;

/// <summary>The line above the board that explains what is new in a level.</summary>
public class LevelTip : Component
{
    public Label text = null!;

    /// <summary>Shows the game text with this id, or nothing for 0.</summary>
    public void Show(int textId)
    {
        SceneObject.SetActive(textId > 0);
        if (textId > 0)
        {
            text.Text = ResManager.GetGameLocalizationStringById(textId, text);
        }
    }

    public void Hide() => SceneObject.SetActive(false);
}

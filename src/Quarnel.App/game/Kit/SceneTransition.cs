namespace Brindle.Core;

/// <summary>Lets a button or a popup lead to another scene, with that scene's music.</summary>
public class SceneTransition : Component
{
    public string scene = "<Insert scene name>";
    public float duration = 1;
    public Color color = Color.Black;

    public void PerformTransition() => TryPerformTransition();

    /// <summary>False when the scene is damaged: the player, who has been told so, stays where they are.</summary>
    public bool TryPerformTransition()
    {
        if (!Transition.LoadLevel(scene, duration, color))
        {
            return false;
        }

        BackgroundMusic.instance.PlayBackGroundMusic(scene == "GameScene");
        return true;
    }
}

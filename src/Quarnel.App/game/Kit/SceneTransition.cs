namespace Brindle.Core;

/// <summary>Lets a button or a popup lead to another scene, with that scene's music.</summary>
public class SceneTransition : Component
{
    public string scene = "<Insert scene name>";
    public float duration = 1;
    public Color color = Color.Black;

    public void PerformTransition()
    {
        BackgroundMusic.instance.PlayBackGroundMusic(scene == "GameScene");
        Transition.LoadLevel(scene, duration, color);
    }
}

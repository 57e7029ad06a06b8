using System.Collections;
using Quarnel.App.Game.Kit;

namespace Brindle.Core;

/// <summary>
/// Fades the screen to a colour, changes the scene behind it and fades back. It takes every tap meanwhile.
/// </summary>
public class Transition : Component
{
    private static SceneObject? canvasObject;

    private Image m_overlay = null!;

    public static bool IsRunning => canvasObject.IsAlive();

    /// <summary>
    /// Reads the scene at once, with the templates that it names. When it or a file that it needs is damaged, the
    /// player is told which, and stays.
    /// </summary>
    /// <returns>Whether the transition has begun.</returns>
    public static bool LoadLevel(string scene, float duration, Color color)
    {
        var path = "Scenes/" + scene;
        try
        {
            TemplateCheck.Read(Assets.Require<Template>(path));
        }
        catch (ContentException fault)
        {
            DamagedFile.Report(DamagedFile.ScreenTextId, fault, path + ".xml");
            return false;
        }

        var transition = new SceneObject("Transition").AddComponent<Transition>();
        transition.StartRoutine(transition.RunFade(scene, duration / 2, color));
        return true;
    }

    protected override void OnWake()
    {
        // Of two transitions the later holds, so that a scene is never loaded twice over.
        canvasObject?.DestroyNow();
        canvasObject = new SceneObject("TransitionCanvas") { Layer = Layers.UI };
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<GraphicRaycaster>();
        canvasObject.KeepAcrossScenes();
        m_overlay = new SceneObject("Overlay", canvasObject.Transform).AddComponent<Image>();
        m_overlay.Transform.Stretch();
        Transform.SetParent(canvasObject.Transform);
    }

    private IEnumerator RunFade(string scene, float halfDuration, Color color)
    {
        void Cover(float alpha) => m_overlay.Color = color.WithAlpha(alpha);

        Cover(0);
        yield return Tween.Value(this, 0, 1, halfDuration, Cover);
        World.LoadScene(scene);

        // The frames that load and first draw the scene are long, and would use up the fade.
        yield return null;
        yield return null;
        yield return Tween.Value(this, 1, 0, halfDuration, Cover);
        Transform.Root.SceneObject.Destroy();
    }
}

using System.Collections;
using Quarnel.App.Game.Kit;

namespace Brindle.Core;

/// <summary>
/// The base of the game's scenes. It stacks popups, each over a dark backdrop of its own; only the top one's darkens
/// the scene, so that stacked popups leave it no darker than one.
/// </summary>
public class BaseScene : Component
{
    private const float BackdropAlpha = 0.859375f;
    private const float FadeSeconds = 0.2f;

    /// <summary>The open popups, the top one last.</summary>
    public readonly List<SceneObject> currentPopups = [];
    public Canvas canvas = null!;

    // The backdrop of each open popup, in the same order.
    private readonly List<Image> currentPanels = [];

    /// <summary>
    /// Reads the popup's template at once and opens the popup in the next frame. The backdrop is made whatever the flag
    /// says.
    /// </summary>
    /// <returns>False when the template, or one that it includes, is missing or damaged: a toast names the file, and
    /// nothing opens.</returns>
    public bool OpenPopup<T>(string popupName, Action<T>? onOpened = null, bool darkenBackground = true)
        where T : Popup
    {
        if (!CanOpen(popupName))
        {
            return false;
        }

        StartRoutine(OpenPopupAsync(popupName, onOpened));
        return true;
    }

    /// <summary>Whether a popup's template can be read; if not, a toast has named the file that stops it.</summary>
    public static bool CanOpen(string popupName, int textId = DamagedFile.ScreenTextId)
    {
        try
        {
            var template = Assets.Require<Template>(popupName);
            TemplateCheck.Read(template);
            if (template.Prototype.GetComponent<Popup>() is not null)
            {
                return true;
            }

            DamagedFile.Report(textId, popupName + ".xml", null);
        }
        catch (ContentException fault)
        {
            DamagedFile.Report(textId, fault, popupName + ".xml");
        }

        return false;
    }

    public void CloseCurrentPopup() => currentPopups.LastOrDefault()?.RequireComponent<Popup>().Close();

    /// <summary>Takes a popup, by default the top one, off the stack and fades its backdrop out.</summary>
    public void ClosePopup(SceneObject? popup = null)
    {
        var index = popup is null ? currentPopups.Count - 1 : currentPopups.IndexOf(popup);
        if (index < 0)
        {
            return;
        }

        var panel = currentPanels[index];
        currentPopups.RemoveAt(index);
        currentPanels.RemoveAt(index);
        var isTop = index == currentPanels.Count;
        Fade(panel, 0, isTop ? currentPanels.LastOrDefault() : null).OnComplete(() => panel.SceneObject.Destroy());
    }

    /// <summary>
    /// Fades a backdrop. The one beneath it, if given, makes up the difference, so that the two together darken the
    /// scene as one backdrop does, while the popup between them darkens with the fade.
    /// </summary>
    private static Tween Fade(Image panel, float alpha, Image? beneath = null)
    {
        Tween.StopAll(panel);
        if (beneath is not null)
        {
            Tween.StopAll(beneath);
        }

        return Tween.Value(panel, panel.Color.A, alpha, FadeSeconds, value =>
        {
            panel.Color = panel.Color.WithAlpha(value);
            if (beneath.IsAlive())
            {
                beneath.Color = beneath.Color.WithAlpha(1 - ((1 - BackdropAlpha) / (1 - value)));
            }
        });
    }

    private IEnumerator OpenPopupAsync<T>(string popupName, Action<T>? onOpened)
        where T : Popup
    {
        var load = Assets.LoadAsync<Template>(popupName);
        yield return load;

        // The popup comes first, so that a faulty template leaves no backdrop behind.
        var template = load.Asset ?? throw new ContentException($"There is no popup \"{popupName}\".");
        var popup = template.Instantiate<T>(canvas.Transform);
        var panel = new SceneObject("Panel", canvas.Transform).AddComponent<Image>();
        panel.Color = Color.Clear;
        panel.Transform.Stretch();
        Fade(panel, BackdropAlpha, currentPanels.LastOrDefault());
        popup.Transform.SetAsLastSibling();
        popup.parentScene = this;
        currentPanels.Add(panel);
        currentPopups.Add(popup.SceneObject);
        onOpened?.Invoke(popup);
    }
}

/*
 * Finds what can be tapped at this moment, by asking the event system what lies at the screen
 * point of each clickable object or input field. Both the random taps and the way back to the map
 * choose from this list, and know controls by these names.
 */
using Brindle.Core;
using UGUI;

namespace Quarnel.Monkey.Playing;

/// <summary>Something that a tap would reach now.</summary>
/// <param name="Name">Its popup or form and its own name, such as "WinPopup/NextButton".</param>
internal sealed record Control(string Name, Vector2 Point)
{
    public static List<Control> AllInReach(TestApp app)
    {
        // An object may carry several matching components, and Distinct lists it once.
        return World.FindComponents<Component>()
            .Where(component => component is IPointerClickHandler or InputField)
            .Select(component => component.SceneObject)
            .Distinct()
            .Where(target => IsHitAt(target, app.ScreenPointOf(target)))
            .Select(target => new Control($"{OwnerOf(target)}/{target.Name}", app.ScreenPointOf(target)))
            .ToList();
    }

    /// <summary>
    /// A hit on a child counts for the target, while a popup lying over it rules it out.
    /// </summary>
    private static bool IsHitAt(SceneObject target, Vector2 point) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(point)
        && EventSystem.Current?.ObjectAt(point) is { } hit
        && hit.Transform.IsWithin(target.Transform);

    /// <summary>
    /// The nearest named owner wins: popup, then form, then scene.
    /// </summary>
    private static string OwnerOf(SceneObject target) =>
        target.GetComponentInParent<Popup>()?.SceneObject.Name
        ?? target.GetComponentInParent<CUIForm>()?.SceneObject.Name
        ?? World.SceneName;
}

using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Input;

/// <summary>
/// Turns the mouse, fingers and keyboard into events for the UI. While no event system is active and enabled the UI
/// gets no input, and presses that were under way end without a click.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>The one that has been enabled longest, or null.</summary>
    public static EventSystem? Current => GameEngine.Running?.EventRouter.Current;

    /// <summary>Screen pixels that a press must travel to become a drag.</summary>
    [Authored]
    public float DragThreshold { get; set; } = 10;

    private static EventRouter Router => GameEngine.Current.EventRouter;

    public void Select(SceneObject? target) => Router.Select(target);

    /// <summary>Fills a list with everything under a pointer, topmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results) =>
        Router.RaycastAll(eventData, results);

    /// <summary>The object that a press at a screen point would hit, or null.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint) =>
        Router.FindTopmost(new PointerEventData { Position = screenPoint })?.SceneObject;

    protected override void OnEnable() => Router.Systems.Add(this);

    protected override void OnDisable() => Router.Systems.Remove(this);
}

/*
 * Adds and removes handlers on the trigger component of a scene object. Each call goes through
 * TriggerOf, which reuses the trigger that is there or attaches one suited to the element. A
 * handler added twice runs twice and must be removed twice. Removal needs a delegate with the same
 * method and target, so a newly written lambda does not match an earlier one.
 */
using UIEventTriggerBase;

namespace Quarnel.App.UI.Listeners;

/// <summary>
/// Attaches pointer handlers to any element of a form. Handlers run in the order in which they were added.
/// </summary>
public static class UIEventListener
{
    public static void AddOnClickListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnClick += handler;

    public static void RemoveOnClickListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnClick -= handler;

    public static void AddOnPointerEnterListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnEnter += handler;

    public static void RemoveOnPointerEnterListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnEnter -= handler;

    public static void AddOnPointerExitListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnExit += handler;

    public static void RemoveOnPointerExitListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnExit -= handler;

    public static void AddOnPointerDownListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnDown += handler;

    public static void RemoveOnPointerDownListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnDown -= handler;

    public static void AddOnPointerUpListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnUp += handler;

    public static void RemoveOnPointerUpListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnUp -= handler;

    /// <summary>An item counts as clicked when the pointer is released.</summary>
    public static void AddOnItemClickListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnUp += handler;

    /// <summary>
    /// Item clicks share the OnUp slot with pointer-up handlers, so this also removes a handler
    /// that was added through AddOnPointerUpListener.
    /// </summary>
    public static void RemoveOnItemClickListener(SceneObject target, UIVoidPointerEvent handler) =>
        TriggerOf(target).OnUp -= handler;

    /// <summary>
    /// The search is by interface, so either kind of trigger is found and later calls do not add a
    /// second one. This holds for removal too, which attaches a trigger to an element that has
    /// none.
    /// </summary>
    private static IUIEventTrigger TriggerOf(SceneObject target) =>
        target.GetComponent<IUIEventTrigger>() ?? AddTrigger(target);

    /// <summary>
    /// The trigger for an element without a graphic is itself a Graphic, so it is chosen only when
    /// the element has none to be hit.
    /// </summary>
    private static IUIEventTrigger AddTrigger(SceneObject target) => target.GetComponent<Graphic>() is null
        ? target.AddComponent<UIEventTrigger_WithoutGraphic>()
        : target.AddComponent<UIEventTrigger>();
}

/*
 * Holds five optional delegates, one for each kind of pointer event, which can be combined with +=
 * and are dropped together by Clear.
 */
namespace Quarnel.App.UI.Listeners;

/// <summary>The handlers that are attached to one element.</summary>
public sealed class PointerHandlers
{
    public UIVoidPointerEvent? OnClick { get; set; }

    public UIVoidPointerEvent? OnEnter { get; set; }

    public UIVoidPointerEvent? OnExit { get; set; }

    public UIVoidPointerEvent? OnDown { get; set; }

    public UIVoidPointerEvent? OnUp { get; set; }

    public void Clear() => OnClick = OnEnter = OnExit = OnDown = OnUp = null;
}

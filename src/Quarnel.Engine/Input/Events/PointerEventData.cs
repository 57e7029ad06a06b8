using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Input;

/// <summary>
/// The state of one pointer, as handlers see it. The same instance serves all of that pointer's events. Positions are
/// screen pixels from the bottom left.
/// </summary>
public sealed class PointerEventData
{
    /// <summary><see cref="InputEvent.Mouse"/>, or a finger from 0 up.</summary>
    public int PointerId { get; init; } = InputEvent.Mouse;

    /// <summary>The button of the latest press. A finger counts as the left one.</summary>
    public PointerButton Button { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>The pointer's step in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Wheel notches; y is positive away from the user.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The topmost thing under the pointer.</summary>
    public RaycastResult? Hit { get; internal set; }

    /// <summary>What was under the pointer at the latest press.</summary>
    public RaycastResult? PressHit { get; internal set; }

    /// <summary>The object that took the press and will be told of its end.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object that is dragged, or would be if the pointer moved.</summary>
    public SceneObject? DragTarget { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether the press may still end in a click. A handler may clear it.</summary>
    public bool CanClick { get; set; }

    /// <summary>A handler of the press may clear this, so that the drag begins with the first movement.</summary>
    public bool UsesDragThreshold { get; set; } = true;

    /// <summary>1 for a single press, 2 for the second of a quick pair in one place, and so on.</summary>
    public int PressCount { get; internal set; }

    /// <summary>The pointer in an object's own space, seen through the view in which the press landed.</summary>
    public Vector2 PositionIn(Transform space)
    {
        var world = PressHit?.Raycaster.ScreenToWorld(Position) ?? Position;
        return space.InverseTransformPoint(world.ToVector3()).ToVector2();
    }
}

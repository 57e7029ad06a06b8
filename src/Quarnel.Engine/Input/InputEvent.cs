namespace Quarnel.Engine.Input;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The pointer is gone without a release: a press that it held ends without a click.</summary>
    PointerCancel,
    Wheel,
    KeyDown,

    /// <summary>Finished text, typed or composed.</summary>
    Text,

    /// <summary>The text that an input method is still composing; empty when it gives up.</summary>
    Composition,
}

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The keys that edit or command. Characters arrive as text.</summary>
public enum Key
{
    None,
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The platform's shortcut key: Control, or Command on macOS.</summary>
    Shortcut = 2,
}

/// <summary>One thing that the user did. Positions are screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer id of the mouse. Fingers count up from 0.</summary>
    public const int Mouse = -1;

    public Vector2 Position { get; init; }

    public int PointerId { get; init; } = Mouse;

    public PointerButton Button { get; init; }

    /// <summary>Wheel notches; y is positive away from the user.</summary>
    public Vector2 Scroll { get; init; }

    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    public string Text { get; init; } = "";

    public static InputEvent PointerDown(Vector2 position, int pointerId = Mouse, PointerButton button = default) =>
        new(InputKind.PointerDown) { Position = position, PointerId = pointerId, Button = button };

    public static InputEvent PointerMove(Vector2 position, int pointerId = Mouse) =>
        new(InputKind.PointerMove) { Position = position, PointerId = pointerId };

    public static InputEvent PointerUp(Vector2 position, int pointerId = Mouse, PointerButton button = default) =>
        new(InputKind.PointerUp) { Position = position, PointerId = pointerId, Button = button };

    public static InputEvent PointerCancel(int pointerId = Mouse) =>
        new(InputKind.PointerCancel) { PointerId = pointerId };

    public static InputEvent Wheel(Vector2 position, Vector2 notches) =>
        new(InputKind.Wheel) { Position = position, Scroll = notches };

    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = default) =>
        new(InputKind.KeyDown) { Key = key, Modifiers = modifiers };

    public static InputEvent TextEntered(string text) => new(InputKind.Text) { Text = text };

    public static InputEvent Composing(string text) => new(InputKind.Composition) { Text = text };
}

/// <summary>A finger that is on the screen.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position);

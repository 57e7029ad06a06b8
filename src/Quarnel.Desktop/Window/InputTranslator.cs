/*
 * Translates one SDL event at a time, using the viewport to turn window positions into the game's.
 * Between events it remembers which buttons and fingers went down inside the viewport, so that a
 * release, or a finger's movement, is passed on only where the game was told of the press. One
 * instance must therefore see the events in the order they happened.
 */
using Quarnel.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Quarnel.Desktop.Window;

/// <summary>Turns SDL's mouse, touch, key and text events into the engine's.</summary>
internal sealed class InputTranslator
{
    // A finger's place in this list is its pointer id, so the first one down is always 0.
    private readonly List<SDL_FingerID?> _fingers = [];
    /// <summary>
    /// One bit per button, set by a press inside the viewport and cleared by the release wherever
    /// that happens. While a bit is set, the mouse leaving the window does not cancel the pointer,
    /// so a drag can go on outside.
    /// </summary>
    private int _heldButtons;

    /// <summary>Null for an event that means nothing to the game.</summary>
    public InputEvent? Translate(in SDL_Event next, in Viewport viewport) => next.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(viewport.ToScreen(next.motion.x, next.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => FromButton(next.button, viewport),
        SDL_EVENT_WINDOW_MOUSE_LEAVE when _heldButtons == 0 => InputEvent.PointerCancel(),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(
            viewport.ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), new Vector2(next.wheel.x, next.wheel.y)),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED =>
            FromFinger(next.tfinger, viewport),
        SDL_EVENT_KEY_DOWN when KeyOf(next.key) is var key and not Key.None =>
            InputEvent.KeyDown(key, ModifiersOf(next.key.mod)),
        SDL_EVENT_TEXT_INPUT => InputEvent.TextEntered(next.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => InputEvent.Composing(next.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// Key.None fails the guard in Translate, so such a press gives no event; typed characters
    /// arrive as text events instead.
    /// </summary>
    private static Key KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => Key.None,
    };

    /// <summary>
    /// Off macOS, Control and Shift give Shortcut and Shift; with Alt held as well, only Shift is
    /// left.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        var shortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

        // Windows reports AltGr, which types characters, as Control and Alt.
        var isShortcut = (held & shortcutKey) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | (isShortcut ? KeyModifiers.Shortcut : KeyModifiers.None);
    }

    private InputEvent? FromButton(in SDL_MouseButtonEvent click, in Viewport viewport)
    {
        PointerButton? known = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
        if (known is not { } button)
        {
            return null;
        }

        var position = viewport.ToScreen(click.x, click.y);
        var bit = 1 << (int)button;
        if (click.type == SDL_EVENT_MOUSE_BUTTON_DOWN && viewport.Contains(position))
        {
            _heldButtons |= bit;
            return InputEvent.PointerDown(position, button: button);
        }

        // A press on the bars set no bit, so its release gives null, while a drag that began
        // inside still gets its release outside.
        var wasHeld = (_heldButtons & bit) != 0;
        _heldButtons &= ~bit;
        return wasHeld ? InputEvent.PointerUp(position, button: button) : null;
    }

    private InputEvent? FromFinger(in SDL_TouchFingerEvent touch, in Viewport viewport)
    {
        // A touch gives its place as fractions of the window.
        var size = new Vector2(viewport.WindowPixels.Width, viewport.WindowPixels.Height) / viewport.Density;
        // Dividing by the density gives the units that mouse events use: 1080 pixels at density 2
        // are 540 units, so a fraction of 0.5 lies at 270.
        var position = viewport.ToScreen(touch.x * size.X, touch.y * size.Y);
        var pointer = _fingers.IndexOf(touch.fingerID);
        if (pointer < 0)
        {
            // A finger that lands on the bars is never enrolled, so its later movement and lifting
            // give null too.
            var begins = touch.type == SDL_EVENT_FINGER_DOWN && viewport.Contains(position);
            return begins ? InputEvent.PointerDown(position, Enrol(touch.fingerID)) : null;
        }

        if (touch.type is SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_DOWN)
        {
            return InputEvent.PointerMove(position, pointer);
        }

        // The place is emptied, not removed, because removal would shift the ids of the fingers
        // after it.
        _fingers[pointer] = null;
        return touch.type == SDL_EVENT_FINGER_UP
            ? InputEvent.PointerUp(position, pointer)
            : InputEvent.PointerCancel(pointer);
    }

    /// <summary>
    /// Takes the lowest free place: when finger 0 lifts while 1 stays down, the next finger becomes
    /// 0 and the other remains 1.
    /// </summary>
    private int Enrol(SDL_FingerID finger)
    {
        if (!_fingers.Contains(null))
        {
            _fingers.Add(null);
        }

        var pointer = _fingers.IndexOf(null);
        _fingers[pointer] = finger;
        return pointer;
    }
}

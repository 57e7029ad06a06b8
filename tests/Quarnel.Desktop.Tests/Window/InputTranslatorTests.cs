/*
 * Feeds hand-made SDL events to an InputTranslator and checks the engine events that come out, or
 * null where an event is dropped. The translator remembers presses and fingers between calls, so
 * the order of events within a test matters. xUnit makes a new instance for each test, which
 * starts it with nothing held.
 */
using Quarnel.Desktop.Window;
using Quarnel.Engine.Input;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Quarnel.Desktop.Tests.Window;

public sealed class InputTranslatorTests
{
    // Twice the density, and 125 pixels of bar on either side of a 750 x 1334 picture.
    private static readonly Viewport Wide = new(new SKSizeI(1000, 1334), density: 2);

    private readonly InputTranslator _translator = new();

    [Fact]
    public void A_click_lands_on_the_pixel_under_it_and_one_on_a_bar_is_dropped()
    {
        // At density 2, x = 10 is pixel 20, on the 125-pixel bar. The release is dropped too,
        // though it falls on the picture, because its press was.
        Assert.Null(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 100));
        Assert.Null(Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 100, 100));

        // x: 100 * 2 - 125 = 75. y counts from the bottom: 1334 - 100 * 2 = 1134.
        Assert.Equal(InputEvent.PointerDown(new Vector2(75, 1134)), Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 100, 100));
        Assert.Null(Mouse(SDL_EVENT_WINDOW_MOUSE_LEAVE, 0, 0));
        // A press that began on the picture is released even over the bar, at 10 * 2 - 125 = -105.
        Assert.Equal(InputEvent.PointerUp(new Vector2(-105, 1134)), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 10, 100));
    }

    [Fact]
    public void Fingers_take_the_lowest_free_pointer_id()
    {
        var centre = new Vector2(375, 667);

        Assert.Equal(InputEvent.PointerDown(centre, 0), Finger(SDL_EVENT_FINGER_DOWN, 901));
        Assert.Equal(InputEvent.PointerDown(centre, 1), Finger(SDL_EVENT_FINGER_DOWN, 77));
        Assert.Equal(InputEvent.PointerCancel(0), Finger(SDL_EVENT_FINGER_CANCELED, 901));
        Assert.Null(Finger(SDL_EVENT_FINGER_MOTION, 901));
        // The cancel freed id 0, so the new finger takes it while finger 77 keeps id 1.
        Assert.Equal(InputEvent.PointerDown(centre, 0), Finger(SDL_EVENT_FINGER_DOWN, 902));
        Assert.Equal(InputEvent.PointerUp(centre, 1), Finger(SDL_EVENT_FINGER_UP, 77));
    }

    private InputEvent? Mouse(SDL_EventType type, float x, float y) =>
        _translator.Translate(new SDL_Event { button = new() { type = type, button = 1, x = x, y = y } }, Wide);

    /// <summary>
    /// Finger positions are fractions of the window: half of 1000 x 1334, less the bar, is (375,
    /// 667).
    /// </summary>
    private InputEvent? Finger(SDL_EventType type, ulong id) => _translator.Translate(
        new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.5f, y = 0.5f } }, Wide);
}

namespace Quarnel.Engine.Input;

/// <summary>
/// This frame's input, for code that polls. The primary pointer is the left button or the first finger.
/// </summary>
public static class UserInput
{
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool IsPrimaryHeld => State.IsPrimaryHeld;

    public static bool WasPrimaryPressed => State.WasPrimaryPressed;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    private static InputState State => GameEngine.Current.Input;

    public static bool WasKeyPressed(Key key)
    {
        foreach (var input in State.Events)
        {
            if (input.Kind == InputKind.KeyDown && input.Key == key)
            {
                return true;
            }
        }

        return false;
    }
}

/*
 * Buffers input from the host and, at each BeginFrame, turns it into the frame's event list and
 * the state that polling code reads. Events that arrive after BeginFrame wait for the next one.
 * Held state, position and touches carry over between frames, while the pressed flag lasts for
 * one.
 */
namespace Quarnel.Engine.Input;

/// <summary>Collects the host's events and sums them up once a frame.</summary>
internal sealed class InputState
{
    private List<InputEvent> _queued = [];

    /// <summary>This frame's events, in the order in which they happened.</summary>
    public List<InputEvent> Events { get; private set; } = [];

    public List<Touch> Touches { get; } = [];

    public Vector2 PointerPosition { get; private set; }

    public bool IsPrimaryHeld { get; private set; }

    public bool WasPrimaryPressed { get; private set; }

    public void Enqueue(InputEvent input) => _queued.Add(input);

    public void BeginFrame()
    {
        (Events, _queued) = (_queued, Events);
        // After the swap this is last frame's list, emptied for reuse, so a reference to Events
        // should not be kept across frames.
        _queued.Clear();
        WasPrimaryPressed = false;
        foreach (var input in Events)
        {
            if (input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp
                or InputKind.PointerCancel)
            {
                TrackPrimary(input);
                TrackTouch(input);
            }
        }
    }

    private void TrackPrimary(in InputEvent input)
    {
        // Moves and cancels carry the default button, Left, and so pass this test.
        if (input.PointerId is not (InputEvent.Mouse or 0) || input.Button != PointerButton.Left)
        {
            return;
        }

        // In the frame of a press the position stays where the press was, however fast the pointer moves on.
        if (!WasPrimaryPressed && input.Kind != InputKind.PointerCancel)
        {
            PointerPosition = input.Position;
        }

        // A press and release within one frame leave this true and IsPrimaryHeld false, so a quick
        // tap is still seen.
        WasPrimaryPressed |= input.Kind == InputKind.PointerDown;
        if (input.Kind != InputKind.PointerMove)
        {
            IsPrimaryHeld = input.Kind == InputKind.PointerDown;
        }
    }

    private void TrackTouch(in InputEvent input)
    {
        if (input.PointerId == InputEvent.Mouse)
        {
            return;
        }

        // The finger's old entry is replaced rather than updated, so a finger that moves goes to
        // the end of the list.
        for (var i = Touches.Count - 1; i >= 0; i--)
        {
            if (Touches[i].FingerId == input.PointerId)
            {
                Touches.RemoveAt(i);
            }
        }

        if (input.Kind is InputKind.PointerDown or InputKind.PointerMove)
        {
            Touches.Add(new Touch(input.PointerId, input.Position));
        }
    }
}

using Quarnel.Engine;
using Quarnel.Engine.Input;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;

namespace Quarnel.Testing;

// What a player sees and does. A path starts with the name of any active object, such as "Canvas_Form/Bar/Button".
public sealed partial class TestApp
{
    /// <summary>Whether an active object has this name or path.</summary>
    public bool IsShown(string path) => World.Find(path) != null;

    /// <summary>The active object with this name or path, which must exist.</summary>
    public SceneObject Find(string path) =>
        World.Find(path) ?? throw new InvalidOperationException($"No active object is at \"{path}\".");

    public T Find<T>(string path)
        where T : class => Find(path).RequireComponent<T>();

    /// <summary>The middle of an element of the UI, or where the main camera shows any other object.</summary>
    public Vector2 ScreenPointOf(SceneObject target) => target.GetComponentInParent<Canvas>() != null
        ? RectangleUtility.ScreenRect(target.Transform).Center
        : RectangleUtility.WorldToScreen(target.Transform.Position, Camera.Main);

    /// <summary>Whether a tap on an element's middle would reach it, and not something that covers it.</summary>
    public bool IsReachable(string path) =>
        World.Find(path) is { } target
        && EventSystem.Current?.ObjectAt(ScreenPointOf(target)) is { } hit
        && hit.Transform.IsWithin(target.Transform);

    /// <inheritdoc cref="Tap(SceneObject)"/>
    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps where an object is, which must be on the screen. Whatever covers it gets the tap.</summary>
    public void Tap(SceneObject target)
    {
        var point = ScreenPointOf(target);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
        {
            throw new InvalidOperationException($"\"{target.Path}\" is off the screen, at {point}.");
        }

        Tap(point);
    }

    /// <summary>Presses at a screen point in one frame and releases in the next.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Send(InputEvent.PointerDown(screenPoint));
        Send(InputEvent.PointerUp(screenPoint));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10) => Run(() => Host.Drag(from, to, frames));

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => Send(InputEvent.TextEntered(text));

    public void Press(Key key, KeyModifiers modifiers = default) => Send(InputEvent.KeyDown(key, modifiers));

    /// <summary>Posts an event and steps the frame that handles it.</summary>
    public void Send(InputEvent input)
    {
        Engine.Post(input);
        Step();
    }

    public void SavePng(string path) => Run(() => Host.SavePng(path));
}

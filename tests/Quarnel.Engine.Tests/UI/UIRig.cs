/*
 * Gives UI tests a running engine built from a piece of template XML, with ways to find objects
 * and aim at them. The constructor wraps the XML in a scene, loads it from memory and runs one
 * frame, so tests start with everything in place. Lookups go by object name, and At turns a place
 * on an object into the screen point that the host's input calls take. Dispose also checks the
 * error log, so a test can fail there after its own assertions passed.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Tests.UI;

/// <summary>An engine with an event system and a canvas that holds the given objects.</summary>
internal sealed class UIRig : IDisposable
{
    /// <param name="objects">Template XML.</param>
    /// <param name="canvas">The canvas's attributes. The object "Eye" has a camera.</param>
    public UIRig(string objects, string canvas = "")
    {
        var template = $"""
            <Object name="Root">
              <Object name="Events"><EventSystem /></Object>
              <Object name="Eye" pos="3,4,-10"><Camera /></Object>
              <Object name="Canvas"><Canvas {canvas} /><GraphicRaycaster />{objects}</Object>
            </Object>
            """;
        Host = new HeadlessHost(new EngineOptions
        {
            Content = new MemoryContent { { "Screen.xml", template } },
            ComponentAssemblies = [typeof(UIRig).Assembly],
            Platform = Platform,
        });
        // If the constructor throws, the caller gets no rig to dispose, so the host has to be
        // released here.
        try
        {
            Assets.Load<Template>("Screen")!.Instantiate();
        }
        catch (ContentException)
        {
            Host.Dispose();
            throw;
        }

        Host.Step();
    }

    public HeadlessHost Host { get; }

    public HeadlessPlatform Platform { get; } = new();

    /// <summary>
    /// A test that provokes errors on purpose sets their exact number; fewer fail it just as more
    /// do.
    /// </summary>
    public int ExpectedErrors { get; set; }

    /// <summary>
    /// Takes the first match, inactive objects included, and throws if there is none. Names should
    /// therefore be unique in a scene.
    /// </summary>
    public Transform this[string name] =>
        World.FindComponents<Transform>(includeInactive: true).First(transform => transform.Name == name);

    public T Get<T>(string name)
        where T : class => this[name].RequireComponent<T>();

    /// <summary>The screen point at an offset from an object's centre.</summary>
    public Vector2 At(string name, float x = 0, float y = 0)
    {
        // The offset is in the object's own units and counts from the centre of its rectangle, not
        // from its pivot.
        var world = Vector2.Transform(this[name].Rect.Center + new Vector2(x, y), this[name].LocalToWorld);
        return RectangleUtility.WorldToScreen(world.ToVector3(), RectangleUtility.CameraOf(this[name]));
    }

    public void Dispose()
    {
        // The log is read before the host goes, and the assertion comes last so that a failure
        // does not keep the host alive.
        var errors = Host.Engine.Log.GetHistory().Where(entry => entry.Level == LogLevel.Error).ToList();
        Host.Dispose();
        Assert.True(errors.Count == ExpectedErrors, string.Join('\n', errors));
    }
}

/*
 * Exercises buttons that a component declares anew in OnGui instead of keeping them as objects.
 * The constructor sets up a host, a Tool and an event system and runs two frames, so the button is
 * ready when a test begins. Tests then tap at screen points, change the Area of the tool and read
 * its click count or a captured picture.
 */
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine.Tests.UI;

public sealed class GuiTests : IDisposable
{
    /// <summary>
    /// Pointer positions count up from the bottom of a screen 1334 high, while Area counts down
    /// from the top. The point is thus 120 below the top edge, inside the button's 100 to 200.
    /// </summary>
    private static readonly Vector2 OnButton = new(20, 1334 - 120);

    private readonly HeadlessHost _host = new();
    private readonly Tool _tool = new SceneObject("Tool").AddComponent<Tool>();

    public GuiTests()
    {
        new SceneObject("Events").AddComponent<EventSystem>();
        _host.Step(2);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_button_shows_and_answers_once_for_a_click_while_it_is_declared()
    {
        _host.Tap(OnButton);
        // This tap lands 20 below the top edge, above the button, and must not count.
        _host.Tap(OnButton + new Vector2(0, 100));
        _host.Step(60);
        Assert.Equal((1, true), (_tool.Clicks, IsButtonDrawn()));

        _tool.Area = null;
        _host.Step();
        _host.Tap(OnButton);
        Assert.Equal((1, false), (_tool.Clicks, IsButtonDrawn()));
    }

    [Fact]
    public void A_button_beyond_the_screen_is_brought_within_reach()
    {
        _tool.Area = new Rect(0, 2568, 200, 100);
        _host.Step();

        // A point 40 above the bottom edge, which the declared area would not reach unless the
        // button was moved up.
        _host.Tap(new Vector2(90, 40));

        Assert.Equal(1, _tool.Clicks);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_and_a_disabled_tool_leaves_nothing_behind()
    {
        // The counter covers the current thread alone, so other threads cannot disturb it. The
        // frames run by the constructor have already paid for the first build.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        _tool.Enabled = false;
        _host.Step();
        Assert.Empty(World.FindComponents<Canvas>(includeInactive: true));
    }

    private bool IsButtonDrawn()
    {
        using var picture = _host.Capture();
        return picture.GetPixel(20, 120) != SKColors.Black;
    }

    private sealed class Tool : GuiComponent
    {
        public Rect? Area { get; set; } = new(0, 100, 200, 100);

        public int Clicks { get; private set; }

        protected override void OnGui(Gui gui)
        {
            // A null Area means that the button is not declared in this frame, which is all it
            // takes to remove it.
            if (Area is { } area && gui.Button(area, "Go"))
            {
                Clicks++;
            }
        }
    }
}

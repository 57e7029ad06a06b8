/*
 * Checks that a release build lacks the debug tools and that the overlay's figures, button and
 * menu work in a debug build. FormRig starts the release app, DebugRig the debug one. The tests
 * step the app to let time pass, and Figure then reads the numbers back from the overlay's labels.
 */
using System.Globalization;
using Quarnel.App.Tests.UI;

namespace Quarnel.App.Tests.Devtools.Overlay;

public sealed class OverlayTests
{
    [Fact]
    public void A_release_build_opens_no_tool()
    {
        using var app = FormRig.Start();

        Assert.False(app.IsShown("Canvas_Debug"));
        Assert.False(app.IsShown("Canvas_Log"));
    }

    [Theory]
    [InlineData(60, 20, 20, 60)]
    [InlineData(30, 100, 30, 30)]
    [InlineData(-1, 100, 60, 60)]
    public void The_frame_rate_is_measured_and_capped_at_the_target(int target, int real, int shown, int shownTarget)
    {
        using var app = DebugRig.Start();
        Application.TargetFrameRate = target;

        // Three simulated seconds: 60 frames of 1/20 s, for example, must show about 20. At 100
        // frames a second with a target of 30 the figure is capped at 30, and a target of -1
        // counts as 60.
        app.Step(real * 3, 1f / real);

        Assert.InRange(Figure(app, "Fps/Used"), shown - 2, Math.Min(shown + 2, shownTarget));
        Assert.Equal(shownTarget, Figure(app, "Fps/Total"));
    }

    [Fact]
    public void The_heap_figure_counts_what_is_held()
    {
        using var app = DebugRig.Start();
        // 400 << 20 bytes are 400 MB, the least the heap figure may show; KeepAlive below stops
        // the collector from taking the array before the figure is read.
        var ballast = GC.AllocateUninitializedArray<byte>(400 << 20);

        app.StepSeconds(1);

        Assert.InRange(Figure(app, "Heap/Used"), 400, Figure(app, "Heap/Total"));
        Assert.InRange(Figure(app, "Memory/Used"), 10, Device.MemoryMegabytes);
        GC.KeepAlive(ballast);
    }

    [Fact]
    public void The_button_stops_at_the_screens_edges_and_a_drag_opens_no_menu()
    {
        using var app = DebugRig.Start();
        var button = app.Find(DebugRig.OverlayButton);

        // The drag ends left of the screen, yet the button must rest within 6 units of the corner
        // at the origin.
        app.Drag(app.ScreenPointOf(button), new Vector2(-50, 2));
        app.StepSeconds(1);

        Assert.InRange(RectangleUtility.ScreenRect(button.Transform).Min.Length(), 0, 6);
        Assert.False(app.IsShown("Canvas_Test"));
    }

    [Fact]
    public void The_menu_keeps_one_button_for_each_entry_and_opens_their_forms()
    {
        using var app = DebugRig.Start();

        app.Choose("Google SDK");
        app.WaitUntil(() => app.IsShown("Canvas_GoogleSDK"));
        app.Tap("Canvas_GoogleSDK/Dialog/Panel/CloseButton");
        app.Step(2);
        app.Tap("Canvas_Test/Dialog/Panel/CloseButton");
        app.Step(2);
        // Opens the menu a second time; entries added anew on each opening would show up as
        // doubled labels below.
        app.Choose("资源检测");

        Assert.True(app.IsReachable("Canvas_Dump_Res/Dialog/Panel/Search"));
        Assert.Equal(
            ["Debug menu", "显示日志控制台", "资源检测", "Google SDK"],
            app.Find("Canvas_Test").GetComponentsInChildren<Label>().Select(label => label.Text));
    }

    private static long Figure(TestApp app, string path) =>
        long.Parse(app.Find<Label>($"{DebugRig.OverlayButton}/{path}").Text, CultureInfo.InvariantCulture);
}

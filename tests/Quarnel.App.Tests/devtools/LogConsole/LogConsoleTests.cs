/*
 * Follows log messages from the logging call to the console's rows, detail text and error badge.
 * The first three tests start an app through DebugRig, log through EngineLog and step a few frames
 * so that the table can take the lines up. The last one drives a listener and the forwarder alone,
 * without a console.
 */
using Quarnel.App.Devtools.LogConsole;

namespace Quarnel.App.Tests.Devtools.LogConsole;

public sealed class LogConsoleTests
{
    private const string Panel = "Canvas_Log/Console/Panel";
    private const string Badge = "Canvas_Log/Detector/Badge";

    private static ConsoleWindow Console => ConsoleWindowManager.Instance!.console;

    [Fact]
    public void The_console_shows_each_message_once_from_before_the_boot_on()
    {
        using var app = DebugRig.Start(beforeBoot: _ => EngineLog.Warning("early"));
        // The other tests get a console without this call, so it is a second load here and must
        // not double the messages.
        LogConsoleLoader.Load();
        app.Choose("显示日志控制台");

        // Switches the info lines off, which leaves only warnings for the exact comparison below.
        app.Tap($"{Panel}/Info");
        var worker = new Thread(() => EngineLog.Warning("from a\nworker"));
        worker.Start();
        worker.Join();
        app.Step(3);

        Assert.Equal(["early", "from a worker"], Console.table.Rows());
        app.TapText(Panel, "from a worker");
        Assert.Equal("from a\nworker", Console.detail.Text);
    }

    [Fact]
    public void The_list_follows_new_lines_only_while_it_is_at_its_end()
    {
        using var app = DebugRig.Start();
        app.Choose("显示日志控制台");
        app.Tap($"{Panel}/Clear");
        for (var i = 0; i < 100; i++)
        {
            EngineLog.Info($"line {i}");
        }

        app.Step(3);
        Assert.Equal("line 99", Console.table.Rows()[^1]);

        Console.table.ScrollView.VerticalNormalizedPosition = 1;
        EngineLog.Info("later");
        app.Step(3);
        Assert.Equal("line 0", Console.table.Rows()[0]);
    }

    [Fact]
    public void An_error_raises_a_badge_until_the_console_has_been_seen()
    {
        using var app = DebugRig.Start();
        app.AllowError("broken");
        Assert.False(app.IsShown(Badge));

        EngineLog.Error("broken");
        app.Step(2);
        app.Tap(Badge);
        app.Step(3);
        Assert.Equal("broken", Console.table.Rows()[^1]);

        app.Tap($"{Panel}/CloseButton");
        app.Step(2);
        Assert.False(Console.IsVisible);
        Assert.False(app.IsShown(Badge));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_forwarder_writes_to_the_engine_only_when_switched_to(bool forward)
    {
        using var app = TestApp.StartEmpty();
        // With room for two entries, the third write drops the oldest, a; the listener receives
        // them whatever the switch says.
        var listener = new LogListener(capacity: 2);
        LogForwarder.Register(listener.Receive);
        LogForwarder.ForwardToEngine = forward;

        foreach (var text in "a b c".Split(' '))
        {
            LogForwarder.Write(new LogEntry(LogLevel.Info, text));
        }

        Assert.Equal(["b", "c"], listener.GetEntries().Select(entry => entry.Message));
        Assert.Equal(forward, app.LogLines.Contains("c"));
    }
}

/*
 * Plays the Java side of the push service: the tests take the listeners that the app handed to the
 * bridge and invoke them by method name. The app must have booted and stepped a frame before the
 * recorded calls are examined.
 */
namespace Quarnel.App.Tests.Platform.Push;

public class PushServiceTests
{
    [Fact]
    public void Messages_are_logged_with_their_sender_and_tokens_without_their_value()
    {
        using var app = TestApp.StartBooted();
        app.Step();

        ((JavaProxy)app.Bridge.CallsTo("addTokenListener")[0].Arguments[0]!).Invoke("onToken", "secret");
        ((JavaProxy)app.Bridge.CallsTo("addMessageListener")[0].Arguments[0]!).Invoke("onMessage", "studio");

        Assert.Contains("Received a new message from: studio", app.LogLines);
        Assert.DoesNotContain(app.LogLines, line => line.Contains("secret"));
    }

    [Fact]
    public void Missing_dependencies_are_logged_and_nothing_is_subscribed()
    {
        using var app = TestApp.StartBooted(new()
        {
            BeforeBoot = run =>
            {
                run.AllowError("dependencies");
                // Answers the check at once with code 3. It is installed before the boot, so that
                // it is there when the app asks.
                run.Bridge.Handle("checkDependencies", arguments => ((JavaProxy)arguments[0]!).Invoke("onResult", 3));
            },
        });
        app.Step();

        Assert.Contains(app.LogLines, line => line.EndsWith("push service: 3", StringComparison.Ordinal));
        Assert.Empty(app.Bridge.CallsTo("addTokenListener"));
    }
}

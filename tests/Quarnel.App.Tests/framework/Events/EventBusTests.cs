/*
 * Pins the order and lifetime rules of two event channels: the static EventDispatcher, which calls
 * listeners by name, and EventRouter, which also binds a name to one delegate signature. Handlers
 * append to _calls, so one string shows who ran, how often and in what order. The dispatcher tests
 * start a TestApp first, while the router is a plain object.
 */
using Quarnel.App.Framework.Events;

namespace Quarnel.App.Tests.Framework.Events;

public class EventBusTests
{
    private const string Name = "Probe";

    private string _calls = "";

    /// <summary>
    /// D has already run when C removes it, so BD still gives D, C and then A. With ABCD, C removes
    /// itself while running and nothing follows it.
    /// </summary>
    [Theory]
    [InlineData("", "DCBA")]
    [InlineData("C", "DCBA")]
    [InlineData("A", "DCB")]
    [InlineData("BD", "DCA")]
    [InlineData("ABCD", "DC")]
    public void Each_listener_that_is_still_subscribed_is_called_once_newest_first(string removedByC, string expected)
    {
        using var app = TestApp.StartEmpty();
        var listeners = new Dictionary<char, Action<Notification>>();
        foreach (var letter in "ABCD")
        {
            listeners[letter] = _ =>
            {
                _calls += letter;
                foreach (var removed in letter == 'C' ? removedByC : "")
                {
                    EventDispatcher.RemoveMessageListener(Name, listeners[removed]);
                }
            };
            EventDispatcher.AddMessageListener(Name, listeners[letter]);
        }

        // A is already subscribed; the repeat neither moves it to the front nor makes it run
        // twice.
        EventDispatcher.AddMessageListener(Name, listeners['A']);
        EventDispatcher.Dispatch(Name);

        Assert.Equal(expected, _calls);
    }

    [Fact]
    public void A_listener_may_dispatch_and_subscribe_and_its_error_ends_the_dispatch()
    {
        using var app = TestApp.StartEmpty();
        EventDispatcher.AddMessageListener("Inner", notification => _calls += notification.Data);
        EventDispatcher.AddMessageListener(Name, _ => _calls += "never");
        EventDispatcher.AddMessageListener(Name, _ => throw new FormatException());
        // Added last, so it runs first. The listener it subscribes is not reached by the dispatch
        // under way, and the throwing one comes next.
        EventDispatcher.AddMessageListener(Name, _ =>
        {
            EventDispatcher.AddMessageListener(Name, _ => _calls += "added");
            EventDispatcher.Dispatch("Inner", "inner");
        });

        Assert.Throws<FormatException>(() => EventDispatcher.Dispatch(Name));
        Assert.Equal("inner", _calls);
    }

    [Fact]
    public void A_routed_name_keeps_one_exact_signature_until_its_last_handler_goes()
    {
        var router = new EventRouter();
        void OnObject(object value) => _calls += value;
        void OnPair(int first, string second) => _calls += first + second;
        router.AddEventHandler<object>(Name, OnObject);
        router.AddEventHandler<object>(Name, OnObject);

        // The type argument is inferred as string, so the object handler is skipped without an
        // error.
        router.BroadCastEvent(Name, "text is another signature");
        router.BroadCastEvent<object>(Name, "x");
        Assert.Throws<ArgumentException>(() => router.AddEventHandler<int, string>(Name, OnPair));

        // Two additions need two removals before the name is free for another signature.
        router.RemoveEventHandler<object>(Name, OnObject);
        router.RemoveEventHandler<object>(Name, OnObject);
        router.AddEventHandler<int, string>(Name, OnPair);
        router.BroadCastEvent(Name, 1, "y");

        Assert.Equal("xx1y", _calls);
    }
}

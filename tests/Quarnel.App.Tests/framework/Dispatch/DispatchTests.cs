/*
 * Tests how work is put off to later frames, later game time or the main thread. Two tests feed
 * seconds straight into a private UpdateManager, which makes their timing exact; the others boot
 * an app and step its frames. Handlers write to _ran, which is new for each test, and its entries
 * show what ran and in which order.
 */
using Quarnel.App.Framework.Dispatch;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Player;

namespace Quarnel.App.Tests.Framework.Dispatch;

public class DispatchTests
{
    private const int RepeatForever = -1;

    private readonly UpdateManager _updates = new();
    private readonly List<object?> _ran = [];

    /// <summary>
    /// At 0.016 s a frame the 0.05 s period is first passed in frame 4, at 0.064 s. The 0.014 s
    /// left over count towards the next period, so frame 7 fires, not 8. A repeat count of 2 means
    /// two calls, 0 means one and -1 no end.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 4, 7, 10 })]
    [InlineData(2, new[] { 4, 7 })]
    [InlineData(0, new[] { 4 })]
    public void A_timer_carries_its_overshoot_into_the_next_period(int repeatCount, int[] firingFrames)
    {
        var frame = 0;
        _updates.AddTimerHandler(() => _ran.Add(frame), 0.05f, repeatCount);

        for (frame = 1; frame <= 10; frame++)
        {
            _updates.Update(0.016f);
        }

        Assert.Equal(firingFrames, _ran.Cast<int>());
    }

    [Fact]
    public void Delayed_calls_run_once_and_in_order_unless_their_handler_was_withdrawn()
    {
        void Withdrawn(object sender) => _ran.Add("withdrawn");
        _updates.DelayCall(Withdrawn, 0.5f, 1);
        _updates.DelayCall(Withdrawn, 0.5f, 2);
        // The first Update makes this and second due together; they run in the order of adding,
        // although this one has the longer delay.
        _updates.DelayCall(_ran.Add, 1, "first");
        _updates.DelayCallNextFrame(_ => throw new FormatException(), this);
        _updates.DelayCallNextFrame(_ => _updates.DelayCallNextFrame(_ran.Add, "nested"), this);
        _updates.DelayCall(_ran.Add, 0.5f, "second");
        _updates.RemoveDelayCall(Withdrawn);

        _updates.Update(1);
        Assert.Equal(["first", "second"], _ran);

        _updates.Update(1);
        _updates.Update(1);
        Assert.Equal(["first", "second", "nested"], _ran);
    }

    [Fact]
    public void A_failing_timer_is_stopped_and_named_once_while_the_others_go_on()
    {
        using var app = TestApp.StartBooted();
        app.AllowException<FormatException>();
        app.AllowError("A timer failed and is stopped: System.FormatException: Bad tick");
        var updates = UpdateManager.GetInstance();
        updates.AddTimerHandler(() => throw new FormatException("Bad tick"), 0.1f, RepeatForever);
        updates.AddTimerHandler(() => _ran.Add("tick"), 0.1f, RepeatForever);

        app.StepSeconds(1);

        Assert.InRange(_ran.Count, 8, 11);
        Assert.Single(app.LogLines, line => line.StartsWith("A timer failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Queued_actions_run_on_the_main_thread_and_delayed_ones_wait_for_game_time()
    {
        using var app = TestApp.StartBooted();
        LoomUtil.QueueOnMainThread(_ran.Add, "late", 1);
        LoomUtil.RunAsync(() => LoomUtil.QueueOnMainThread(_ => _ran.Add(Environment.CurrentManagedThreadId), null));

        app.WaitInRealTime(() => _ran.Count > 0);
        app.StepSeconds(0.9f);
        // The test itself runs on the main thread, so an equal id proves that the worker's action
        // was handed over.
        Assert.Equal([Environment.CurrentManagedThreadId], _ran);

        app.StepSeconds(0.5f);
        Assert.Equal([Environment.CurrentManagedThreadId, "late"], _ran);
    }

    [Fact]
    public void Actions_behind_a_failing_one_stay_queued_for_the_next_frame()
    {
        using var app = TestApp.StartBooted();
        app.AllowException<FormatException>();
        MainThreadHandler.Instance.Enqueue(() => throw new FormatException());
        MainThreadHandler.Instance.Enqueue(() => _ran.Add("behind"));

        // The failing action is used up although it threw, so the next frame starts with the one
        // behind it.
        app.Step();
        Assert.Empty(_ran);
        app.Step();
        Assert.Single(_ran);
    }

    [Fact]
    public void The_bonus_message_from_Java_reads_the_switch_again_and_announces_it()
    {
        using var app = TestApp.StartBooted(new() { BeforeBoot = run => run.Bridge.Answer("isBonusShow", false) });
        // Records the switch as it stands when the message arrives, so true shows that it was read
        // again before the announcement.
        EventDispatcher.AddMessageListener("BonusShow", _ => _ran.Add(PlayerDataManger.Instance.IsBuyUser));
        Assert.False(PlayerDataManger.Instance.IsBuyUser);

        app.Bridge.Answer("isBonusShow", true);
        app.Engine.SendMessage("MainThreadHandler", "isBonusShow", "");
        app.Step();

        Assert.Equal([true], _ran);
    }
}

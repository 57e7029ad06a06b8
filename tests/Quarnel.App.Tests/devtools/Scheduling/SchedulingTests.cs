/*
 * Tests four ways of running code later: a background worker thread, routines stepped by hand with
 * a given number of milliseconds, named routines run by the app's RoutineRunner, and a time-out
 * built on that runner. The worker runs in real time, so its test waits for it; the others advance
 * by explicit steps or frames. Yielding and Forever supply the small routines for the stepped
 * tests.
 */
using System.Collections;
using System.Collections.Concurrent;
using Quarnel.App.Devtools.Scheduling;

namespace Quarnel.App.Tests.Devtools.Scheduling;

public sealed class SchedulingTests : IDisposable
{
    private readonly TestApp _app = TestApp.StartEmpty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_worker_runs_actions_in_order_on_its_thread_and_outlives_a_failure()
    {
        var story = new ConcurrentQueue<(string, int)>();
        BackgroundWorker.CreateInstance();
        var worker = BackgroundWorker.Instance;
        try
        {
            using var isQueued = new ManualResetEventSlim();
            worker.AddBackgroudOperation(() =>
            {
                // Holds the first action until the second is queued, so that last, added from
                // inside the first, has to line up behind second.
                isQueued.Wait();
                worker.AddBackgroudOperation(() => Tell("last"));
                Tell("first");
                throw new InvalidOperationException();
            });
            worker.AddBackgroudOperation(() => Tell("second"));
            isQueued.Set();
            _app.WaitInRealTime(() => story.Count == 3);
        }
        finally
        {
            BackgroundWorker.DestroyInstance();
        }

        Assert.Equal([("first", worker.ThreadID), ("second", worker.ThreadID), ("last", worker.ThreadID)], story);

        void Tell(string name) => story.Enqueue((name, Environment.CurrentManagedThreadId));
    }

    /// <summary>
    /// With 100 ms the first call reaches the wait, six more bring it to 96 ms and the eighth, at
    /// 112 ms, ends the routine: 7 calls returned true. A wait of 0 still costs one step, and
    /// nesting adds two.
    /// </summary>
    [Theory]
    [InlineData(100, false, 7)]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 3)]
    public void A_stepped_routine_goes_on_after_its_wait(int milliseconds, bool isNested, int stepsLater)
    {
        var wait = new CWaitForMillSeconds(milliseconds);
        var routine = new CRoutine(Yielding(isNested ? Yielding(wait) : wait));
        var steps = 0;
        while (routine.MoveNext(16))
        {
            steps++;
        }

        Assert.Equal(stepsLater, steps);
    }

    [Fact]
    public void A_routine_that_stops_itself_and_the_next_does_not_hold_up_the_rest()
    {
        var manager = new CRoutineManager();
        var story = "";
        var routines = new List<CRoutine>();
        // Runs during the first update, when the list holds this routine and the next but not the
        // third, which must still be stepped in that same pass.
        routines.Add(manager.StartRoutine(Forever(() => routines.ForEach(manager.StopRoutine))));
        routines.Add(manager.StartRoutine(Forever(() => story += "stopped ")));
        manager.StartRoutine(Forever(() => story += "kept "));

        manager.UpdateLogic(16);
        manager.UpdateLogic(16);
        Assert.Equal("kept kept ", story);
    }

    [Fact]
    public void A_name_is_taken_until_its_routine_ends_or_fails()
    {
        var (runner, story) = (RoutineRunner.Instance, "");
        _app.AllowException<FormatException>();
        runner.WaitToDo(word => story += word, 1, "first ", "name");
        // The name belongs to the waiting routine, so this request is dropped, not queued.
        runner.WaitToDo(() => story += "ignored ", 0, "name");
        _app.StepSeconds(1.1f);
        runner.WaitToDo(() => throw new FormatException(), 0, "name");
        _app.Step(2);
        // A count of 0 runs nothing and leaves the name free for the next line.
        runner.RepeatDo(() => story += "never ", 0, 1, "name");
        runner.RepeatDo(() => story += "twice ", 2, 0.1f, "name");
        _app.StepSeconds(1);
        Assert.Equal("first twice twice ", story);
    }

    [Fact]
    public void An_endless_repeat_is_stopped_by_name_from_its_first_call_or_by_clearing()
    {
        var (runner, stopped, cleared) = (RoutineRunner.Instance, 0, 0);
        runner.RepeatDo(StopAtOnce, -1, 0.1f, "name");
        runner.RepeatDo(() => cleared++, -1, 0.1f, null);
        // Calls fall at 0, 0.1, 0.2, 0.3 and 0.4 s, hence 5; clearing prevents more in the second
        // that follows.
        _app.StepSeconds(0.45f);
        runner.ClearAllRoutines();
        _app.StepSeconds(1);
        Assert.Equal((1, 5), (stopped, cleared));

        void StopAtOnce()
        {
            stopped++;
            runner.StopRunningRoutine("name");
        }
    }

    /// <summary>
    /// 1999 ms is cut to 1 s, or 60 frames; 999 ms is cut to 0 and still waits for the next frame
    /// instead of calling at once.
    /// </summary>
    [Theory]
    [InlineData(1999, 60)]
    [InlineData(999, 1)]
    public void A_time_out_counts_whole_seconds(int milliseconds, int frames)
    {
        var calls = 0;
        new TimeOutDealwith().TimeDealWith(RoutineRunner.Instance, () => calls++, milliseconds);
        _app.Step(frames - 1);
        Assert.Equal(0, calls);
        _app.Step();
        Assert.Equal(1, calls);
    }

    private static IEnumerator Yielding(object value)
    {
        yield return value;
    }

    private static IEnumerator Forever(Action step)
    {
        while (true)
        {
            step();
            yield return null;
        }
    }
}

using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quarnel.App.Framework.Events;
using Quarnel.Engine.Hosting;

namespace Quarnel.Testing;

public sealed partial class TestApp
{
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(20);

    /// <summary>How many of the app's requests have neither been answered nor failed.</summary>
    public int RequestsInFlight => _requests.Count;

    /// <summary>Runs frames at once, without waiting for the network. A steady frame allocates nothing here.</summary>
    public void Step(int frames = 1, float frameSeconds = HeadlessHost.FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            using (_problems.WatchThisThread())
            {
                Host.Step(1, frameSeconds);
            }

            Bridge.CloseAdIfAutomatic();
            _problems.ThrowIfAny();
        }
    }

    /// <summary>Runs the frames of some seconds at once, without waiting for the network.</summary>
    public void StepSeconds(float seconds) => Step(FramesIn(seconds));

    /// <summary>
    /// Runs some seconds as the window does while its picture stands still: a step each <paramref name="longestStep"/>
    /// seconds, or sooner when something of the game falls due.
    /// </summary>
    public void StepStill(float seconds, float longestStep)
    {
        for (var left = seconds; left > 0;)
        {
            var step = Host.NextStillStep(longestStep);
            Step(1, step);
            left -= step;
        }
    }

    /// <summary>Lets some seconds pass. The clock stands still while a request is on its way.</summary>
    public void Wait(float seconds)
    {
        for (var left = FramesIn(seconds); left > 0; left--)
        {
            StepAfterReplies();
        }
    }

    /// <summary>Runs frames until a condition holds. The clock stands still while a request is on its way.</summary>
    /// <param name="seconds">How much of the app's time may pass before this fails.</param>
    public void WaitUntil(
        Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new TimeoutException($"After {seconds} s it is still not so that {what}.");
            }

            StepAfterReplies();
        }
    }

    /// <summary>Waits for the work of another thread, running frames in which none of the app's time passes.</summary>
    public void WaitInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > RealTimeLimit)
            {
                throw new TimeoutException($"After {RealTimeLimit} of real time it is still not so that {what}.");
            }

            Thread.Sleep(1);
            Step(frameSeconds: 0);
        }
    }

    /// <summary>Waits until the loading screen has filled its bar and closed.</summary>
    public void FinishLoading()
    {
        var loadingHasFinished = false;
        void OnFinished(Notification _) => loadingHasFinished = true;

        EventDispatcher.AddMessageListener(EventName.LoadingFinish, OnFinished);
        WaitUntil(() => loadingHasFinished);
        EventDispatcher.RemoveMessageListener(EventName.LoadingFinish, OnFinished);
        Step(2);
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / HeadlessHost.FrameSeconds);

    private void StepAfterReplies()
    {
        _requests.WaitForReplies();
        Step();
    }
}

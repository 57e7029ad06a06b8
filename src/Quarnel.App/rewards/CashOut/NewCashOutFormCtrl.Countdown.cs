using System.Collections;
using Quarnel.App.Framework.Logging;

namespace Quarnel.App.Rewards.CashOut;

// The countdown to midnight UTC, when the server renews the tiers.
public sealed partial class NewCashOutFormCtrl
{
    private const float SecondsBetweenRequests = 1;

    private Routine? _countdown;

    /// <summary>The real time at which the tiers were last asked for.</summary>
    private float _lastRequestTime = float.NegativeInfinity;

    private int oddSecondsOfDay;

    protected override void OnFocus(bool focused) => Log.Error("OnApplicationFocus" + focused);

    private void StartCountdown(long serverMilliseconds)
    {
        var serverTime = DateTimeOffset.FromUnixTimeMilliseconds(serverMilliseconds).UtcDateTime;
        oddSecondsOfDay = (int)(TimeSpan.FromDays(1) - serverTime.TimeOfDay).TotalSeconds;
        Log.Info($"{serverTime}   {oddSecondsOfDay}");
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    // Counts against real time, so each second counts once whether or not frames run while the app is out of focus.
    private IEnumerator CountDown()
    {
        var (startTime, startSeconds) = (Time.Real, oddSecondsOfDay);
        dangWeiRectCtr?.ItemsCountDown(oddSecondsOfDay);
        while (oddSecondsOfDay > 0)
        {
            Time.WakeInUnscaled(startSeconds - oddSecondsOfDay + 1 - (Time.Real - startTime));
            yield return null;
            var left = Math.Max(0, startSeconds - (int)(Time.Real - startTime));
            if (left != oddSecondsOfDay)
            {
                oddSecondsOfDay = left;
                dangWeiRectCtr?.ItemsCountDown(left);
            }
        }

        // In the last second of the server's day the count starts at 0, and the reply to a request sent at once
        // would start it at 0 again.
        var sinceRequest = Time.Real - _lastRequestTime;
        if (sinceRequest < SecondsBetweenRequests)
        {
            yield return Wait.RealSeconds(SecondsBetweenRequests - sinceRequest);
        }

        Reload();
    }
}

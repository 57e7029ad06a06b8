using System.Globalization;
using Quarnel.App.Framework.Logging;

namespace Brindle.Game.Common;

/// <summary>The player's lives, which come back one by one up to a ceiling, also while the game is closed.</summary>
public class LivesSystem : Component
{
    private TimeSpan timeSpan;
    private bool runningCountdown;
    private float accTime;
    private Action<TimeSpan, int>? onCountdownUpdated;
    private Action<int>? onCountdownFinished;

    /// <summary>The time of the next life as it was last read from the store.</summary>
    public DateTime oldDate { get; private set; }

    private static GameConfiguration Config => QuarnelManager.instance.gameConfig;

    private static bool IsFull => SavedGame.Lives >= Config.maxLives;

    public void AddLife()
    {
        Log.Info("添加生命值");
        AddLifeInVideo(1);
    }

    /// <summary>Gifts may take the lives above the ceiling.</summary>
    public void AddLifeInVideo(int addlive)
    {
        SavedGame.Lives = SavedGame.Sum(SavedGame.Lives, addlive);
        if (IsFull)
        {
            StopCountdown();
        }
        else if (!runningCountdown)
        {
            StartCountdown(Config.timeToNextLife);
        }
    }

    public void RemoveLife()
    {
        SavedGame.Lives--;
        if (!IsFull && !runningCountdown)
        {
            StartCountdown(Config.timeToNextLife);
        }
    }

    public void RefillLives()
    {
        SavedGame.Lives = Config.maxLives;
        QuarnelManager.instance.coinsSystem.SpendCoins(Config.livesRefillCost);
        StopCountdown();
    }

    /// <summary>Every subscriber, the earlier ones too, hears the present state at once.</summary>
    public void Subscribe(Action<TimeSpan, int> updateCallback, Action<int> finishCallback)
    {
        onCountdownUpdated += updateCallback;
        onCountdownFinished += finishCallback;
        if (IsFull)
        {
            onCountdownFinished(SavedGame.Lives);
        }
        else
        {
            onCountdownUpdated(timeSpan, SavedGame.Lives);
        }
    }

    public void Unsubscribe(Action<TimeSpan, int> updateCallback, Action<int> finishCallback)
    {
        onCountdownUpdated -= updateCallback;
        onCountdownFinished -= finishCallback;
    }

    protected override void OnStart() => CheckLives();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            CheckLives();
        }
    }

    protected override void OnFrame()
    {
        if (!runningCountdown)
        {
            return;
        }

        if ((accTime += Time.Delta) >= 1)
        {
            accTime = 0;
            Tick();
        }

        // The time past the second is dropped, so the frame that counts it must not come late.
        Time.WakeIn(1 - accTime);
    }

    /// <summary>A date past the calendar's last moment, which a clock set far ahead reaches, is that moment.</summary>
    private static DateTime Later(DateTime date, TimeSpan span) =>
        span < DateTime.MaxValue - date ? date + span : DateTime.SpecifyKind(DateTime.MaxValue, date.Kind);

    private static DateTime? ReadNextLifeTime()
    {
        const long TicksMask = (1L << 62) - 1;
        var text = KeyValueStore.Current.GetString(SavedGame.NextLifeTimeKey);
        var isDate = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bits)
            && (bits & TicksMask) < DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay;
        return isDate ? DateTime.FromBinary(bits) : null;
    }

    /// <summary>Grants the lives that have come due since the time of the next one was stored.</summary>
    private void CheckLives()
    {
        runningCountdown = false;
        if (IsFull || !KeyValueStore.Current.HasKey(SavedGame.NextLifeTimeKey))
        {
            return;
        }

        var period = Config.timeToNextLife;
        oldDate = ReadNextLifeTime() ?? Later(Time.Now, TimeSpan.FromSeconds(period));
        var left = oldDate - Time.Now;
        if (left > TimeSpan.Zero)
        {
            // A clock that was set back must not make the player wait for more than one period.
            StartCountdown((int)Math.Min(left.TotalSeconds, period));
            return;
        }

        var (periods, rest) = Math.DivRem((long)-left.TotalSeconds, period);
        SavedGame.Lives = (int)Math.Min(SavedGame.Lives + periods + 1, Config.maxLives);
        if (!IsFull)
        {
            StartCountdown(period - (int)rest);
        }

        onCountdownFinished?.Invoke(SavedGame.Lives);
    }

    private void Tick()
    {
        SetTimeLeft(Math.Max(0, (int)timeSpan.TotalSeconds - 1));
        if (onCountdownUpdated is not null)
        {
            EngineLog.Info("倒计时.....时间");
            onCountdownUpdated(timeSpan, SavedGame.Lives);
        }

        if (timeSpan == TimeSpan.Zero)
        {
            StopCountdown();
            AddLife();
        }
    }

    private void StartCountdown(int seconds)
    {
        SetTimeLeft(seconds);
        runningCountdown = true;
        onCountdownUpdated?.Invoke(timeSpan, SavedGame.Lives);
    }

    private void StopCountdown()
    {
        runningCountdown = false;
        onCountdownFinished?.Invoke(SavedGame.Lives);
    }

    private void SetTimeLeft(int seconds)
    {
        timeSpan = TimeSpan.FromSeconds(seconds);
        var due = Later(Time.Now, timeSpan).ToBinary();
        KeyValueStore.Current.SetString(SavedGame.NextLifeTimeKey, due.ToString(CultureInfo.InvariantCulture));
    }
}

using System.Collections;
using System.Globalization;
using Quarnel.App.Framework.Player;
using Quarnel.App.Framework.Singletons;
using Quarnel.App.Platform.BaseLibrary;

namespace Quarnel.App.Framework.Boot;

/// <summary>Reports the play time, and offers the app-wide click debounce.</summary>
public class Main : PersistentComponent<Main>
{
    private const float ClickBlockSeconds = 0.5f;
    private const int SecondsPerMinute = 60;
    private const int MinutesPerHour = 60;
    private const int LastCountedMinute = 6000;

    private Routine? GameTimeStatRoutine;

    // True while clicks are blocked.
    private bool isCanOnClicke;

    /// <summary>Whether to act on a click: true at most once in half a second of real time.</summary>
    public bool ButtonOnclickTime()
    {
        if (isCanOnClicke)
        {
            return false;
        }

        isCanOnClicke = true;
        StartRoutine(UnblockClicks());
        return true;
    }

    protected override void OnRegistered() => GameTimeStatRoutine = StartRoutine(CountPlayTime());

    protected override void OnDestroy() => GameTimeStatRoutine?.Stop();

    // The first hour is reported minute by minute, and then every full hour.
    private static IEnumerator CountPlayTime()
    {
        var minutes = PlayerData.Intance.StartTime;
        while (minutes < LastCountedMinute)
        {
            yield return Wait.RealSeconds(SecondsPerMinute);
            minutes++;
            if (minutes < MinutesPerHour || minutes % MinutesPerHour == 0)
            {
                RevirOrurAdu.DataAPI(nameof(APIstatEvent.start_time), minutes.ToString(CultureInfo.InvariantCulture));
            }

            PlayerData.Intance.StartTime++;
        }
    }

    private IEnumerator UnblockClicks()
    {
        yield return Wait.RealSeconds(ClickBlockSeconds);
        isCanOnClicke = false;
    }
}

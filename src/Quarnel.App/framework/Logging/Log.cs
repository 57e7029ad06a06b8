using Quarnel.App.Framework.Player;

namespace Quarnel.App.Framework.Logging;

/// <summary>The app's log, which is silent outside development builds. Safe from any thread.</summary>
public static class Log
{
    public static void Info(string st)
    {
        if (PlayerDataManger.isDebug)
        {
            EngineLog.Info(st);
        }
    }

    public static void Error(string st)
    {
        if (PlayerDataManger.isDebug)
        {
            EngineLog.Error(st);
        }
    }
}

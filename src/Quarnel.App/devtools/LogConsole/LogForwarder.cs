namespace Quarnel.App.Devtools.LogConsole;

/// <summary>Passes the engine's log, and messages of its own, on to the log console's listeners.</summary>
public static class LogForwarder
{
    private static Action<LogEntry>? s_listeners;

    /// <summary>Whether the messages given to <see cref="Write"/> go into the engine's log as well.</summary>
    public static bool ForwardToEngine { get; set; }

    /// <summary>The listener first gets what has been logged so far. Later calls may come on any thread.</summary>
    public static void Register(Action<LogEntry> listener)
    {
        EngineLog.Current.Follow(listener);
        s_listeners += listener;
    }

    /// <summary>Writes a message for the console. The engine's level filter does not hold it back.</summary>
    public static void Write(LogEntry entry)
    {
        if (ForwardToEngine && entry.Level >= EngineLog.Current.MinimumLevel)
        {
            EngineLog.Write(entry);
        }
        else
        {
            s_listeners?.Invoke(entry);
        }
    }
}

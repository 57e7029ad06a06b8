namespace Quarnel.Engine;

/// <summary>The run's log. Any thread may write to it; a line written while no engine runs is dropped.</summary>
public sealed class EngineLog
{
    private const int HistoryLength = 1000;

    private readonly Queue<LogEntry> _history = new();

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public event Action<LogEntry>? Written;

    public static EngineLog Current => GameEngine.Current.Log;

    public LogLevel MinimumLevel { get; set; }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Error(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>The latest entries, oldest first.</summary>
    public LogEntry[] GetHistory()
    {
        lock (_history)
        {
            return [.. _history];
        }
    }

    /// <summary>Hands a listener the history and then, through <see cref="Written"/>, each later entry once.</summary>
    public void Follow(Action<LogEntry> listener)
    {
        lock (_history)
        {
            Array.ForEach(GetHistory(), listener);
            Written += listener;
        }
    }

    public static void Write(LogEntry entry)
    {
        if (GameEngine.Running?.Log is not { } log || entry.Level < log.MinimumLevel)
        {
            return;
        }

        Action<LogEntry>? listeners;
        lock (log._history)
        {
            if (log._history.Count == HistoryLength)
            {
                log._history.Dequeue();
            }

            log._history.Enqueue(entry);
            listeners = log.Written;
        }

        listeners?.Invoke(entry);
    }
}

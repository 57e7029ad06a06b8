namespace Quarnel.App.Devtools.LogConsole;

/// <summary>Keeps the latest messages for the console's windows. Safe from any thread.</summary>
public sealed class LogListener(int capacity)
{
    private readonly Queue<LogEntry> _entries = new();

    /// <summary>Changes whenever the messages do.</summary>
    public int Revision { get; private set; }

    /// <summary>The errors since the last clearing, those that have been pushed out included.</summary>
    public int ErrorCount { get; private set; }

    public void Receive(LogEntry entry)
    {
        lock (_entries)
        {
            if (_entries.Count == capacity)
            {
                _entries.Dequeue();
            }

            _entries.Enqueue(entry);
            ErrorCount += entry.Level == LogLevel.Error ? 1 : 0;
            Revision++;
        }
    }

    /// <summary>Oldest first.</summary>
    public LogEntry[] GetEntries()
    {
        lock (_entries)
        {
            return [.. _entries];
        }
    }

    public void Clear()
    {
        lock (_entries)
        {
            _entries.Clear();
            ErrorCount = 0;
            Revision++;
        }
    }
}

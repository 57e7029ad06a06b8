namespace Quarnel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. An entry for a caught exception carries that exception.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

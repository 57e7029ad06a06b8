using Quarnel.Engine;

namespace Quarnel.Desktop;

/// <summary>The standard error stream. Any thread may write.</summary>
internal static class Terminal
{
    public static void Say(string line) => Console.Error.WriteLine($"Quarnel: {line.ReplaceLineEndings(" ")}");

    public static void Log(LogEntry entry) => Console.Error.WriteLine(entry.Exception?.ToString() ?? entry.Message);
}

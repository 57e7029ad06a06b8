namespace Quarnel.App.Devtools.LogConsole;

/// <summary>The log console's settings, which last for the run.</summary>
public sealed class ConsoleSettings
{
    /// <summary>The most messages that are kept.</summary>
    public int Capacity { get; init; } = 2000;

    public HashSet<LogLevel> HiddenLevels { get; } = [];
}

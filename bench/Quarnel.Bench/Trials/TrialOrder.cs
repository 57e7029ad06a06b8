using System.Diagnostics;

namespace Quarnel.Bench.Trials;

/// <summary>What a trial's process is told on its command line.</summary>
/// <param name="Sprites">How many sprites the floor draws.</param>
/// <param name="Particles">How many more it draws in a particle's size.</param>
internal sealed record TrialOrder(Trial Trial, int Sprites = 0, int Particles = 0)
{
    public const string Switch = "--trial";

    /// <summary>At this height a board's cell is about 57 pixels wide.</summary>
    public const int WindowHeight = 960;

    public bool IsBrief { get; init; }

    public string DataDirectory { get; init; } = "";

    /// <summary>When the process was asked for, on the steady clock that all processes share.</summary>
    public long LaunchedAt { get; init; }

    public double MillisecondsSinceLaunch => Stopwatch.GetElapsedTime(LaunchedAt).TotalMilliseconds;

    public static TrialOrder Parse(string[] words) =>
        new(Enum.Parse<Trial>(words[1]), int.Parse(words[2]), int.Parse(words[3]))
        {
            IsBrief = bool.Parse(words[4]),
            DataDirectory = words[5],
            LaunchedAt = long.Parse(words[6]),
        };

    public string[] ToArguments() =>
        [Switch, $"{Trial}", $"{Sprites}", $"{Particles}", $"{IsBrief}", DataDirectory, $"{LaunchedAt}"];
}

namespace Quarnel.Bench.Trials;

/// <summary>Each of these runs in a process of its own.</summary>
internal enum Trial
{
    Floor,
    Board,
    ColdStart,
    Map,
    Endurance,
}

namespace Quarnel.Bench.Trials;

/// <summary>Each of these runs in a process of its own.</summary>
internal enum Trial
{
    Floor,

    /// <summary>The floor with one sprite for all the plates that the game merges into one picture.</summary>
    LeanFloor,
    Board,
    ColdStart,
    Map,
    Endurance,

    /// <summary>Every screen that a player can leave open, left alone in turn.</summary>
    Rest,

    /// <summary>The floor's window and drawing, left open until it is ended, to be watched from outside.</summary>
    Window,
}

namespace Quarnel.Bench.Reporting;

/// <summary>
/// What the trials measure. Times are milliseconds, memory is bytes, answers are frames, and the processor's work is
/// cores kept busy.
/// </summary>
internal enum Figure
{
    FloorFirstPicture,
    FloorFrame,
    LeanFloorFrame,
    FloorResident,
    FirstPicture,
    ChainFrame,
    ChainFrame99,
    ChainUpdate,
    Sprites,
    Plates,
    Particles,
    Resident,
    FirstTap,
    FirstPopup,
    FirstChest,
    TileAnswer,
    ButtonAnswer,
    BoardAllocation,
    CountdownAllocation,
    MapAllocation,
    ProcessAllocation,
    FirstMapFrame,
    FarMapFrame,
    FarMapOpening,
    EarlyResident,
    EarlyHeap,
    EarlyObjects,
    LateResident,
    LateHeap,
    LateObjects,

    /// <summary>The most that any screen keeps busy at rest; each screen's own figure is a line of its own.</summary>
    RestProcessor,

    // Seen from outside: the shipped game, the peer game and the bare window, each in a process of its own.
    ShippedFirstPicture,
    ShippedHomeResident,
    ShippedLevelResident,
    ShippedHomeProcessor,
    ShippedMapProcessor,
    ShippedLevelProcessor,
    ShippedHomeAfterInput,
    ShippedLevelAfterInput,
    PeerFirstPicture,
    PeerHomeResident,
    PeerBoardResident,
    PeerHomeProcessor,
    PeerBoardProcessor,
    PeerHomeAfterInput,
    PeerBoardAfterInput,
    WindowFirstPicture,
    WindowResident,
}

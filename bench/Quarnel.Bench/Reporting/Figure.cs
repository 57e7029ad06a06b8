namespace Quarnel.Bench.Reporting;

/// <summary>What the trials measure. Times are milliseconds, memory is bytes, and answers are frames.</summary>
internal enum Figure
{
    FloorFirstPicture,
    FloorFrame,
    FloorResident,
    FirstPicture,
    ChainFrame,
    ChainFrame99,
    ChainUpdate,
    Sprites,
    Particles,
    Resident,
    FirstTap,
    FirstPopup,
    FirstChest,
    TileAnswer,
    ButtonAnswer,
    BoardAllocation,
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
}

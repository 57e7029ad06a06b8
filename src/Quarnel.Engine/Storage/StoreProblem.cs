namespace Quarnel.Engine.Storage;

public enum StoreProblemKind
{
    /// <summary>The file was damaged. It is kept under another name, and the game starts fresh.</summary>
    Damaged,

    /// <summary>The file could not be read. It is left alone, and nothing of this run is saved.</summary>
    Unreadable,

    /// <summary>A write failed. The file keeps its last state, and the write is tried again until it works.</summary>
    NotWritable,

    /// <summary>As <see cref="NotWritable"/>, for lack of space.</summary>
    DiskFull,

    /// <summary>A newer build made the file. It is left alone, and the game starts fresh without saving.</summary>
    Newer,

    /// <summary>The file is a database of another layout. It is left alone, and the game starts fresh without saving.</summary>
    Foreign,

    /// <summary>
    /// A link, a second name of another file or a pipe lay at the name of one of the save's journals. It is kept
    /// under another name, nothing is written through it, and the game goes on.
    /// </summary>
    Displaced,
}

/// <summary>Trouble with the saved game that the player should hear of.</summary>
/// <param name="Kind">What happened, and what the store does about it.</param>
/// <param name="Path">The file concerned; for a damaged one, its new name.</param>
/// <param name="Reason">The system's own words.</param>
public sealed record StoreProblem(StoreProblemKind Kind, string Path, string Reason);

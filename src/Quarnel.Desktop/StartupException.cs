using Quarnel.Desktop.Overlays;

namespace Quarnel.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the user in one line.</summary>
internal sealed class StartupException(string message) : Exception(message)
{
    /// <summary>The content file to blame, as it lies in the content folder; null when no file is.</summary>
    public string? DamagedFile { get; init; }

    /// <summary>
    /// What the window tells a player of a reason other than damaged content, with the line that goes under it, such as
    /// a file's path. Null leaves the terminal alone to tell, as of a command line, which has one.
    /// </summary>
    public (OverlayText Text, string Detail)? Notice { get; init; }

    /// <summary>What the refusal screen shows; null where it shows nothing.</summary>
    public (OverlayText Text, string Detail)? Screen =>
        DamagedFile is { } file ? (OverlayText.ContentDamaged, file) : Notice;

    /// <summary>True once the user has been told, on the terminal and in the window.</summary>
    public bool IsTold { get; set; }
}

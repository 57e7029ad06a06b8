namespace Quarnel.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the user in one line.</summary>
internal sealed class StartupException(string message) : Exception(message)
{
    /// <summary>The content file to blame, as it lies in the content folder; null when no file is.</summary>
    public string? DamagedFile { get; init; }

    /// <summary>True once the user has been told, on the terminal and in the window.</summary>
    public bool IsTold { get; set; }
}

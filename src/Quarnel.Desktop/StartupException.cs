namespace Quarnel.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the user in one line.</summary>
internal sealed class StartupException(string message) : Exception(message);

namespace Quarnel.Monkey;

/// <summary>Something broke. The message says when, and what the monkey had just done.</summary>
public sealed class MonkeyException(string message, Exception cause) : Exception(message, cause);

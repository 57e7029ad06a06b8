namespace Quarnel.Testing;

/// <summary>The app threw an exception, or logged an error, that the test had not allowed.</summary>
public sealed class UnexpectedProblemException(string report) : Exception(report);

namespace Quarnel.Testing.Bridge;

/// <summary>One static call that the app made into Java.</summary>
public sealed record JavaCall(string ClassName, string Method, object?[] Arguments);

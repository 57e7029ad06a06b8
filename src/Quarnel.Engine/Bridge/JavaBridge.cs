namespace Quarnel.Engine.Bridge;

/// <summary>Static calls into Java, through the bridge that the host provides.</summary>
public static class JavaBridge
{
    /// <summary>For the Java methods that take the app's activity. Null where the host has none.</summary>
    public static object? CurrentActivity => GameEngine.Current.Options.Bridge?.CurrentActivity;

    public static void Call(string className, string method, params object?[]? arguments) =>
        GameEngine.Current.Options.Bridge?.CallStatic(className, method, arguments);

    /// <summary>
    /// Gives the default of <typeparamref name="T"/> for a null result, and when the host has no bridge.
    /// </summary>
    public static T? Call<T>(string className, string method, params object?[] arguments) =>
        GameEngine.Current.Options.Bridge?.CallStatic(className, method, arguments) is { } result ? (T)result : default;
}

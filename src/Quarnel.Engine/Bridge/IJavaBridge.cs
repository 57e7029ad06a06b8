namespace Quarnel.Engine.Bridge;

/// <summary>
/// The way out to the platform's Java libraries. The way back is a <see cref="JavaProxy"/> passed as an argument, or
/// <see cref="GameEngine.SendMessage"/>.
/// </summary>
public interface IJavaBridge
{
    /// <summary>The host's handle of the activity that the app runs in, if it has one.</summary>
    object? CurrentActivity => null;

    /// <summary>Calls a static method by its class's full name. A method without a result gives null.</summary>
    /// <param name="arguments">Empty or null for a method that takes none.</param>
    object? CallStatic(string className, string method, object?[]? arguments);
}

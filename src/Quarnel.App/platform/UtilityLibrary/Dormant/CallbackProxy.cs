namespace Quarnel.App.Platform.UtilityLibrary.Dormant;

/// <summary>
/// Implements one of the utility library's callback interfaces, whose only method is "Invoke". The callback runs on
/// the Java thread that calls it.
/// </summary>
public abstract class CallbackProxy(string name) : JavaProxy("com.game.gamelib.event." + name)
{
    public sealed override object? Invoke(string method, params object?[] arguments) =>
        method == "Invoke" ? Forward(arguments) : throw new MissingMethodException(InterfaceName, method);

    protected abstract object? Forward(object?[] arguments);
}

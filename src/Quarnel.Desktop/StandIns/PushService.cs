using Quarnel.Engine.Bridge;

namespace Quarnel.Desktop.StandIns;

/// <summary>
/// A push service that is always available and registers nowhere, so no token or message ever arrives.
/// </summary>
internal sealed class PushService : IJavaClass
{
    private const int Available = 0;

    public string Name => "com.qv.push.PushService";

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("checkDependencies", [JavaProxy listener]):
                JavaThread.Notify(listener, "onResult", Available);
                return null;
            case ("getDefaultApp", []):
                return "Quarnel";
            case ("addTokenListener" or "addMessageListener", [JavaProxy]):
                return null;
            default:
                throw new MissingMethodException(Name, method);
        }
    }
}

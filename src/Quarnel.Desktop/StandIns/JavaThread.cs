using Quarnel.Engine;
using Quarnel.Engine.Bridge;

namespace Quarnel.Desktop.StandIns;

/// <summary>Java answers on threads of its own, and so do the stand-ins.</summary>
internal static class JavaThread
{
    public static void Notify(JavaProxy? listener, string method, params object?[] arguments) => Task.Run(() =>
    {
        try
        {
            listener?.Invoke(method, arguments);
        }
        catch (Exception exception)
        {
            EngineLog.Error(exception);
        }
    });
}

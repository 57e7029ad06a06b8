/*
 * Calls a listener on a new background thread, so the caller goes on without waiting for it, and
 * no order holds between two notifications.
 */
using Quarnel.Engine;
using Quarnel.Engine.Bridge;

namespace Quarnel.Desktop.StandIns;

/// <summary>Java answers on threads of its own, and so do the stand-ins.</summary>
internal static class JavaThread
{
    public static void Notify(JavaProxy? listener, string method, params object?[] arguments) =>
        new Thread(() => Invoke(listener, method, arguments)) { Name = "Java", IsBackground = true }.Start();

    private static void Invoke(JavaProxy? listener, string method, object?[] arguments)
    {
        try
        {
            listener?.Invoke(method, arguments);
        }
        catch (Exception exception)
        {
            // Left unhandled on this thread, it would end the whole process.
            EngineLog.Error(exception);
        }
    }
}

using Quarnel.App.Framework.Dispatch;
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary;

namespace Quarnel.App.Platform.Push;

/// <summary>Starts the push-messaging service. Its log lines are written in every build.</summary>
public static class PushServiceUtils
{
    public const string ReadyMessage = "The push service is ready to use.";

    private const int Available = 0;

    private static readonly JavaClass Service = new("com.qv.push.PushService");

    /// <summary>The name of the service's default app; null until the service is ready.</summary>
    public static string? DefaultApp { get; private set; }

    /// <summary>Does nothing in a development build.</summary>
    public static void InitPushSDK()
    {
        if (!PlayerDataManger.isDebug)
        {
            Service.Call("checkDependencies", new DependencyListener());
        }
    }

    private static void OnDependenciesChecked(int status)
    {
        if (status != Available)
        {
            EngineLog.Error($"Could not resolve all dependencies of the push service: {status}");
            return;
        }

        DefaultApp = Service.CallText("getDefaultApp");
        Service.Call("addTokenListener", new TokenListener());
        Service.Call("addMessageListener", new MessageListener());
        EngineLog.Error(ReadyMessage);
    }

    private sealed class DependencyListener() : JavaProxy("com.qv.push.DependencyListener")
    {
        public void onResult(int status) => MainThreadHandler.Instance.Enqueue(() => OnDependenciesChecked(status));
    }

    private sealed class TokenListener() : JavaProxy("com.qv.push.TokenListener")
    {
        // The token is a secret, and stays out of the log.
        public void onToken(string token) => EngineLog.Info("Received a registration token.");
    }

    private sealed class MessageListener() : JavaProxy("com.qv.push.MessageListener")
    {
        public void onMessage(string sender) => EngineLog.Info("Received a new message from: " + sender);
    }
}

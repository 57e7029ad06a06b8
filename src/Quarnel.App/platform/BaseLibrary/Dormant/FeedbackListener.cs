using Quarnel.App.Platform.BaseLibrary.Listeners;

namespace Quarnel.App.Platform.BaseLibrary.Dormant;

/// <summary>Passes on whether a feedback mail was sent. The callback runs on the Java thread.</summary>
public class FeedbackListener(Action<bool>? callback)
    : OneShotListener("com.qv.baselib.base.netConfig.FeedbackManager$FeedbackListener")
{
    private readonly Action<bool>? _callback = callback;

    public void onResult(bool isSuccess)
    {
        if (TryClose())
        {
            _callback?.Invoke(isSuccess);
        }
    }
}

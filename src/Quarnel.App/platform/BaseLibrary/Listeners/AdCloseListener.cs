using Quarnel.App.Framework.Dispatch;

namespace Quarnel.App.Platform.BaseLibrary.Listeners;

/// <summary>Passes the end of a full-screen video, as (fromAd), to a callback on the main thread.</summary>
public class AdCloseListener(Action<bool>? callback)
    : OneShotListener("com.qv.baselib.base.ad.common.adListener.AdCloseListener")
{
    private readonly Action<bool>? _callback = callback;

    /// <summary>Called by Java, on one of its threads.</summary>
    public void adClose(bool fromAd)
    {
        if (TryClose())
        {
            MainThreadHandler.Instance.Enqueue(() => _callback?.Invoke(fromAd));
        }
    }
}

using Quarnel.App.Platform.BaseLibrary.Listeners;

namespace Quarnel.App.Platform.BaseLibrary.Dormant;

/// <summary>Passes on the base library's cash-out configuration. The callback runs on the Java thread.</summary>
public class GetCashOutConfigListener(Action<bool, string>? callback)
    : OneShotListener("com.qv.baselib.base.netConfig.cashout.GetCashOutConfigListener")
{
    private readonly Action<bool, string>? _callback = callback;

    public void onResult(bool isSuccess, string cashOutConfig)
    {
        if (TryClose())
        {
            _callback?.Invoke(isSuccess, cashOutConfig);
        }
    }
}

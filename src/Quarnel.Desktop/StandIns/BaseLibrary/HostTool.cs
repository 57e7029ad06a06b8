/*
 * Answers calls that come by method name with loosely typed arguments. Call picks a case by the
 * name and the arguments' number and types together; two cases return a value, while the rest act
 * on the overlays, the clipboard or the listener, or do nothing, and return null.
 */
using Quarnel.Desktop.Overlays;
using Quarnel.Desktop.Settings;
using Quarnel.Engine.Bridge;
using Quarnel.Engine.Hosting;

namespace Quarnel.Desktop.StandIns.BaseLibrary;

/// <summary>The base library's ads, sharing, toasts and network time. The ads are placeholders.</summary>
internal sealed class HostTool(HostSettings settings, OverlayStack overlays, IPlatform platform, TimeProvider calendar)
    : IJavaClass
{
    public string Name => "com.qv.baselib.base.host.HostTool";

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            // Taken from the given clock, in milliseconds since 1970 in UTC; no network is asked.
            case ("getNetTimeStamp", []):
                return calendar.GetUtcNow().ToUnixTimeMilliseconds();
            case ("getShareLink", []):
                return settings.ShareLink;
            // The null pattern lets a call without a listener through, where a plain type pattern
            // would send it to the default case.
            case ("showRewardAD", [bool, string, var listener and (JavaProxy or null)]):
                // The last argument is 1 when the video was watched and 0 when not.
                overlays.Show(PlaceholderVideo.Rewarded(
                    watched => JavaThread.Notify((JavaProxy?)listener, "adClose", true, watched ? 1 : 0)));
                break;
            // Here adClose carries no such number.
            case ("showFullVideoAD", [bool, string, var listener and (JavaProxy or null)]):
                overlays.Show(PlaceholderVideo.FullScreen(
                    () => JavaThread.Notify((JavaProxy?)listener, "adClose", true)));
                break;
            case ("showBannerAds", [string]):
                overlays.ShowsBanner = true;
                break;
            case ("hideBannerAds", []):
                overlays.ShowsBanner = false;
                break;
            case ("shareApp", [string content]):
                platform.Clipboard = content;
                overlays.ShowToast(OverlayText.Copied);
                break;
            case ("showToast", [string content]):
                overlays.ShowToast(content);
                break;
            case ("feedback", [string, var listener and (JavaProxy or null)]):
                // There is nobody to send it to, and the listener is told so.
                JavaThread.Notify((JavaProxy?)listener, "onResult", false);
                break;
            case ("showAdDebugger" or "showRateDialog" or "vibrate", []):
                // A desktop has no ad network, no app store and no motor.
                break;
            // Null is the usual answer of a handled call, so an unknown method, or a known one
            // with other arguments, has to throw to be noticed.
            default:
                throw new MissingMethodException(Name, method);
        }

        return null;
    }
}

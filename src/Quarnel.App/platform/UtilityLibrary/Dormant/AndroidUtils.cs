using Quarnel.App.Framework.Dispatch;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Timers;
using Quarnel.App.Platform.UtilityLibrary.Dormant;

namespace Framework;

/// <summary>The utility library's permissions, back key, splash, dialogs, gallery and asset copying.</summary>
public static class AndroidUtils
{
    public const string READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
    public const string CAMERA = "android.permission.CAMERA";

    private const string UtilsClass = "com.game.gamelib.utils.AndroidUtils";

    private static bool bInit;

    public enum AndroidKeyCode
    {
        KEYCODE_BACK = 4,
    }

    /// <summary>Registers the callbacks, once. The first use of any operation does so too.</summary>
    public static void Init()
    {
        if (bInit)
        {
            return;
        }

        bInit = true;
        Call("AddRequestPermissionsResult", new JAction.Three<int, string, int>((_, _, _) => HandOver()));
        Call("AddKeyDownNotify", new JFunc.One<int, bool>(OnKeyDown));
        Call("OnApplicationPause", new JAction.One<bool>(_ => HandOver()));
    }

    public static void CopyAssets(string src, string dst) => CallFiles("CopyAssets", src, dst);

    public static void CopyAssetsSync(string src, string dst, JavaRunnable callback) =>
        CallFiles("CopyAssetsSync", src, dst, callback);

    public static void Reboot() => Call("Reboot");

    public static void Reboot2(int delayMS) => Call("Reboot2", delayMS);

    public static void RequestFloatViewPermission() => Call("RequestFloatViewPermission");

    /// <summary>One of <see cref="PackageManager"/>'s constants.</summary>
    public static int CheckSelfPermission(string strPermissions) => Ask<int>("CheckSelfPermission", strPermissions);

    /// <summary>Announces the permission as granted, without asking Java.</summary>
    public static void RequestPermissions(int reqPerCode, string strPermissions)
    {
        Init();
        EventRouter.Instance.BroadCastEvent(
            CEventID.ON_ANDROID_PERMISSION_REQ, reqPerCode, strPermissions, PackageManager.PERMISSION_GRANTED);
    }

    /// <param name="callback">Runs on a Java thread.</param>
    public static void SaveImageToGallery(string fileName, string description, Action<string> callback) =>
        Call("SaveImageToGallery", fileName, description, new JAction.One<string>(callback));

    public static void CloseSplash() => Call("CloseSplash");

    public static string? ReadtPhoneState() => Ask<string>("ReadtPhoneState");

    public static bool isAppActivityPause() => false;

    public static void ShowDialog(string strTitle, string strMsg, string positiveButtonTitle, JAction.Zero onOkClick) =>
        Call("ShowDialog", strTitle, strMsg, positiveButtonTitle, onOkClick);

    /// <summary>True swallows the key, so that the back key never closes the app.</summary>
    private static bool OnKeyDown(int keyCode)
    {
        HandOver();
        return keyCode == (int)AndroidKeyCode.KEYCODE_BACK;
    }

    // The timer service has no locks, so only the main thread may add the timer. Nothing reacts to these notices.
    private static void HandOver() =>
        MainThreadHandler.Instance?.Enqueue(() => CTimerManager.Instance.AddTimer(time: 0, loop: 1, _ => { }));

    private static void Call(string method, params object?[] args)
    {
        Init();
        AndroidHelper.CallStaticMethod(UtilsClass, method, args);
    }

    private static T? Ask<T>(string method, params object?[] args)
    {
        Init();
        return AndroidHelper.CallStaticMethod<T>(UtilsClass, method, args);
    }

    private static void CallFiles(string method, params object?[] args)
    {
        Init();
        AndroidHelper.CallStaticMethod(AndroidHelper.FileUtilsClass, method, args);
    }
}

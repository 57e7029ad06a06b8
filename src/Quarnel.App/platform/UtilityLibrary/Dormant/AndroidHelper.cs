using Quarnel.App.Framework.Utilities;

namespace Quarnel.App.Platform.UtilityLibrary.Dormant;

/// <summary>Static calls into Java that are left out in editor mode. A failure on the Java side is thrown.</summary>
public static class AndroidHelper
{
    internal const string FileUtilsClass = "com.game.gamelib.io.FileUtils";

    public static void CallStaticMethod(string className, string methodName, params object?[] args)
    {
        if (!GameUtility.isEditorMode)
        {
            JavaBridge.Call(className, methodName, args);
        }
    }

    public static T? CallStaticMethod<T>(string className, string methodName, params object?[] args) =>
        GameUtility.isEditorMode ? default : JavaBridge.Call<T>(className, methodName, args);

    /// <summary>The bytes of a file inside the app's package.</summary>
    public static byte[]? ReadAssetFileBytes(string filePath) =>
        CallStaticMethod<byte[]>(FileUtilsClass, "ReadAssetFileBytes", filePath);
}

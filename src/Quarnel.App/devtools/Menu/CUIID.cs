namespace Quarnel.App.Devtools.Menu;

/// <summary>The bundle paths of the debug forms, and of some screens that this game does not have.</summary>
public static class CUIID
{
    public const string Canvas_Log = "assets/gamecore/bundle/debug/ui/Canvas_Log.prefab";
    public const string Canvas_Debug = "assets/gamecore/bundle/debug/ui/canvas_debug.prefab";
    public const string Canvas_Test = "assets/gamecore/bundle/debug/UI/Canvas_Test.prefab";
    public const string Canvas_Dump_Res = "assets/gamecore/bundle/debug/UI/Canvas_Dump_Res.prefab";
    public const string Canvas_GoogleSDK = "assets/bundle/debug/UI/Canvas_GoogleSDK.prefab";
    public const string Canvas_Main = "assets/bundle/prefabs/ugui/Canvas_Main.prefab";
    public const string Canvas_Level = "assets/bundle/prefabs/ugui/Canvas_Level.prefab";
    public const string Canvas_Play = "assets/bundle/prefabs/ugui/Canvas_Play.prefab";
    public const string Canvas_PopupTips = "assets/bundle/prefabs/ugui/Canvas_PopupTips.prefab";
    public const string Canvas_Guide = "assets/bundle/prefabs/ugui/Canvas_Guide.prefab";
    public const string Canvas_Setting = "assets/bundle/prefabs/ugui/Canvas_Setting.prefab";

    /// <summary>
    /// Where the app's own content has a debug form. A bundle path resolves only under a bundle configuration, and the
    /// tools have to work without one.
    /// </summary>
    public static string Shipped(string bundlePath) => Path.GetFileNameWithoutExtension(bundlePath);
}

namespace Quarnel.Engine.Scenes;

/// <summary>The 32 layers by which cameras choose what they see. A few have names.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int OffscreenUI = 8;

    /// <summary>The number of a named layer, or -1.</summary>
    public static int FromName(string name) => name switch
    {
        "Default" => Default,
        "UI" => UI,
        "3DUI" => OffscreenUI,
        _ => -1,
    };
}

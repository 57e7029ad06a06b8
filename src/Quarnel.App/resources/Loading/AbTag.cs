namespace AB;

/// <summary>Named referrers. An asset loaded under a tag stays loaded until the tag lets go of it.</summary>
public static class AbTag
{
    /// <summary>No tag: the caller retains the asset itself.</summary>
    public const string? Null = null;
    public const string Debug = "Debug";
    public const string Game = "Game";
    public const string Global = "Global";
    public const string Map = "Map";
    public const string Atlas = "Atlas";
    public const string Lua = "Lua";
    public const string Cat = "Cat";
    public const string DialogDisplay = "DialogDisplay";
}

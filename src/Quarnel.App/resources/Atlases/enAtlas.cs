namespace AB;

/// <summary>The atlases that <see cref="AbAtlasMgr"/> keeps by key.</summary>
public enum enAtlas
{
    Share,
    Item,
    Singin,
    Main,
    Setting,
    Shop,
    Map,
    GameLoading,
    Game,
    Game2,
    Count,
}

namespace AB;

/// <summary>The owner of the UI's assets: their cache, the atlases by name, and the preload.</summary>
public sealed partial class AbUISystem
{
    private readonly Dictionary<string, AbAtlas> m_atlasDict = [];

    public AbResBundle bundle { get; } = new("ui/");

    public void FixedUpdate() => bundle.FixedUpdate();

    public Template? GetGameObject(string? tag, string assetName) =>
        bundle.LoadImme(tag, enResType.eTemplate, assetName, true)?.resPrefab;

    public Sprite? GetUITexture(string? tag, string assetName) =>
        bundle.LoadImme(tag, enResType.eSprite, assetName, true)?.resSprite;

    /// <summary>The sprite named by "atlas/sprite". The atlas is loaded if it has to be.</summary>
    public Sprite? GetAtlasSprite(string s) => s.Split('/') is [var atlasName, var spriteName, ..]
        ? (CachedAtlas(atlasName) ?? LoadAtlas(atlasName))?.GetSprite(spriteName)
        : null;

    /// <summary>A sprite of an atlas that is loaded already.</summary>
    public Sprite? GetAtlasSprite(string strAtlasName, string strSpriteName) =>
        CachedAtlas(strAtlasName)?.GetSprite(strSpriteName);

    public void SetAtlasSprite(Image image, string strAtlasName, string strSpriteName) =>
        (CachedAtlas(strAtlasName) ?? LoadAtlas(strAtlasName))?.SetSprite(image, strSpriteName);

    private AbAtlas? CachedAtlas(string name) => m_atlasDict.GetValueOrDefault(name) is { IsDestroyed: false } atlas
        ? atlas
        : null;

    private AbAtlas? LoadAtlas(string name)
    {
        KeepAtlas(name, bundle.LoadImme(AbTag.Global, enResType.eAtlas, "UI/Atlas/" + name, false));
        return CachedAtlas(name);
    }

    private void KeepAtlas(string name, CAsset? task)
    {
        task?.Retain(this);
        task?.AddCall(loaded =>
        {
            if (loaded.Get<AbAtlas>() is { } atlas)
            {
                m_atlasDict[name] = atlas;
            }
        });
    }
}

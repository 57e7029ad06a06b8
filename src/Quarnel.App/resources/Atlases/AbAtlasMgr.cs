using Framework;
using Quarnel.App.UI.Widgets;

namespace AB;

/// <summary>Atlases by texture, by name and by key, and greying.</summary>
public sealed class AbAtlasMgr : CSingleton<AbAtlasMgr>
{
    private readonly Dictionary<Texture, AbAtlas> atlasDict = [];
    private readonly Dictionary<enAtlas, AbAtlas> m_atlasLoadedMap = [];
    private Material? _defaultGreyMat;

    public Material defaultGreyMat => _defaultGreyMat ??= new Material(Assets.Require<Shader>(Shader.GreyName));

    /// <summary>The template of each key. Asking for a key that has none is logged and gives nothing.</summary>
    public Dictionary<enAtlas, string> m_atlasNameMap { get; } = [];

    public void Add(Texture texture, AbAtlas atlas) => atlasDict[texture] = atlas;

    public void Remove(Texture texture) => atlasDict.Remove(texture);

    public AbAtlas? Get(Texture texture) => atlasDict.GetValueOrDefault(texture);

    public AbAtlas? GetUIAtlas(string atlasName) => ABSystem.Instance
        .LoadImme(AbTag.Debug, enResType.eTemplate, AbUISystem.AtlasPath(atlasName), true)?.Get<AbAtlas>();

    /// <summary>The callback gets null when the path names no atlas.</summary>
    public void LoadAtlas(enAtlas key, string assetName, Action<AbAtlas?>? callback)
    {
        void OnLoaded(CAsset? asset)
        {
            var atlas = Record(key, asset);
            callback?.Invoke(atlas);
        }

        ABSystem.Instance.LoadAsync(AbTag.Atlas, enResType.eTemplate, assetName, OnLoaded, true);
    }

    public AbAtlas? Get(enAtlas key)
    {
        if (m_atlasLoadedMap.TryGetValue(key, out var atlas) || PathOf(key) is not { } path)
        {
            return atlas;
        }

        return Record(key, ABSystem.Instance.LoadImme(AbTag.Atlas, enResType.eTemplate, path, true));
    }

    /// <summary>Sets the sprite now if its atlas is loaded, and otherwise when it is.</summary>
    public void SetSprite(Image image, enAtlas key, string sptName, bool applyMaterial = false, bool nativeSize = false)
    {
        void Apply(AbAtlas? atlas) => atlas?.SetSprite(image, sptName, false, nativeSize);

        if (m_atlasLoadedMap.TryGetValue(key, out var loaded))
        {
            Apply(loaded);
        }
        else if (PathOf(key) is { } path)
        {
            LoadAtlas(key, path, Apply);
        }
    }

    /// <summary>Greys every graphic on and below an object, active or not, or gives it back its colours.</summary>
    public void SetGrey(SceneObject root, bool isGrey)
    {
        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            if (graphic.GetComponent<CUIGrey>() is not { } grey)
            {
                grey = graphic.SceneObject.AddComponent<CUIGrey>();
                grey.Init(graphic);
            }

            grey.SetGrey(isGrey);
        }
    }

    private AbAtlas? Record(enAtlas key, CAsset? asset)
    {
        var atlas = asset?.Get<AbAtlas>();
        if (atlas is not null)
        {
            m_atlasLoadedMap.TryAdd(key, atlas);
        }

        return atlas;
    }

    private string? PathOf(enAtlas key)
    {
        if (!m_atlasNameMap.TryGetValue(key, out var path))
        {
            EngineLog.Error($"The atlas {key} has no path.");
        }

        return path;
    }
}

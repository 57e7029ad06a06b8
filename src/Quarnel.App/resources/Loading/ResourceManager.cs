/*
 * Fetches resources by two routes. Tones and built-in templates come straight from Assets, while
 * UI textures, bundle templates and atlases go through ABSystem.ui. Only atlases looked up by
 * GetUIAtlas are kept here, by name; the other methods ask their source on each call.
 */
using AB;
using Quarnel.App.Framework.Singletons;

namespace Quarnel.App.Resources.Loading;

/// <summary>Sounds, sprites and templates by name. Whatever is missing comes back as null.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    public const string UITexturePath = "assets/bundle/UI/UITexture/";
    public const string AudioTonesPath = "Audio/";

    private static Dictionary<string, AbAtlas?> spriteDates = [];

    public AudioClip? GetAudioTones(string path) => Assets.Load<AudioClip>(AudioTonesPath + path);

    /// <summary>
    /// A new instance of a built-in template or, without <paramref name="needInstant"/>, its original.
    /// </summary>
    public SceneObject? Load(string path, Transform? parent, bool needInstant)
    {
        var template = Assets.Load<Template>(path);
        return needInstant ? template?.Instantiate(parent) : template?.Prototype;
    }

    /// <summary>
    /// The resType has no effect: the path is read as a built-in template and copied without a
    /// parent.
    /// </summary>
    public SceneObject? LoadResourcesUI(string path, ResourceLoadType resType) => Load(path, null, needInstant: true);

    public SceneObject? LoadAssetBundleUI(string path, ResourceLoadType resType) =>
        ABSystem.ui.GetGameObject(AbTag.Global, path)?.Instantiate();

    public Sprite? GetUITexture(string strSpriteName) =>
        ABSystem.ui.GetUITexture(AbTag.Global, UITexturePath + strSpriteName + ".png");

    /// <inheritdoc cref="AbUISystem.GetAtlasSprite(string)"/>
    public Sprite? GetUISprite(string strSpriteName) => ABSystem.ui.GetAtlasSprite(strSpriteName);

    public Sprite? GetUIAtlas(string atlName, string spriteName)
    {
        // A stored null fails this pattern just as an absent name does, so an atlas that could not
        // be loaded is tried again on the next call.
        if (spriteDates.GetValueOrDefault(atlName) is not { } atlas)
        {
            var template = ABSystem.ui.GetGameObject(AbTag.Global, AbUISystem.AtlasTexturePath(atlName));
            spriteDates[atlName] = atlas = template?.Prototype.GetComponent<AbAtlas>();
        }

        return atlas?.GetSprite(spriteName + ".png");
    }
}

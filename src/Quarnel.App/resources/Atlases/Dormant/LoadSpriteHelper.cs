/*
 * Loads an atlas template at the first request for its name, keeps its SpriteData and looks
 * sprites up in it.
 */
namespace Quarnel.App.Resources.Atlases.Dormant;

/// <summary>Finds sprites in the atlas templates of the older kind.</summary>
public static class LoadSpriteHelper
{
    private static Dictionary<string, SpriteData?> spriteDates = [];

    public static Sprite? LoadSprite(string atlName, string spriteName)
    {
        if (!spriteDates.TryGetValue(atlName, out var atlas))
        {
            var template = Assets.Load<Template>("Phone/UI/atl_" + atlName.ToLowerInvariant());
            // A missing template or component is stored as null too, so later calls return null
            // without another load.
            spriteDates[atlName] = atlas = template?.Prototype.GetComponent<SpriteData>();
        }

        return atlas?.GetSprite(spriteName);
    }
}

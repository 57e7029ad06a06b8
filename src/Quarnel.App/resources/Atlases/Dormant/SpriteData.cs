/*
 * Finds sprites by name through an index of array positions, built at the first lookup and emptied
 * when SetSP replaces the array.
 */
namespace Quarnel.App.Resources.Atlases.Dormant;

/// <summary>The root of an atlas template of the older kind.</summary>
public sealed class SpriteData : Component
{
    public Sprite[] sprites = [];

    private readonly Dictionary<string, int> Index = [];
    private int indexS;

    public Sprite[] SetSP
    {
        set
        {
            sprites = value;
            Index.Clear();
        }
    }

    public Sprite? GetSprite(string spName)
    {
        if (Index.Count == 0)
        {
            for (var i = 0; i < sprites.Length; i++)
            {
                // TryAdd keeps the first of several sprites with the same name.
                Index.TryAdd(sprites[i].Name, i);
            }
        }

        return Index.TryGetValue(spName, out indexS) ? sprites[indexS] : null;
    }
}

namespace AB;

/// <summary>The root of an atlas template: a list of sprites to be found by name.</summary>
public sealed class AbAtlas : Component
{
    public List<Sprite?> spriteSheet = [];

    private Dictionary<string, Sprite>? mSheetDict;

    public Sprite? this[string sheetName] => GetSprite(sheetName);

    /// <summary>The first sprite of a name, or null.</summary>
    public Sprite? GetSprite(string sheetName)
    {
        mSheetDict ??= spriteSheet.OfType<Sprite>().DistinctBy(each => each.Name).ToDictionary(each => each.Name);
        return mSheetDict.GetValueOrDefault(sheetName);
    }

    public void SetSprite(Image image, string spriteName, bool applyMaterial = false, bool NativeSize = false)
    {
        image.Sprite = GetSprite(spriteName);
        if (NativeSize)
        {
            image.SetNativeSize();
        }
    }

    public void SetSprite(SpriteRenderer renderer, string sptName, bool applyMaterial = false) =>
        renderer.Sprite = GetSprite(sptName);

    public UVDetail? GetUV(string name) => GetSprite(name) is { } sprite ? UVDetail.Create(sprite) : null;

    public void Release()
    {
    }
}

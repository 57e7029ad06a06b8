namespace Quarnel.App.UI.Widgets;

/// <summary>Draws one graphic in grey, and back in colour.</summary>
public sealed class CUIGrey : Component
{
    /// <summary>The grey copy of each material, shared by all the graphics that use it.</summary>
    private static Dictionary<Material, Material> matMap = [];

    [Authored]
    private Graphic? g;

    [Authored]
    private Material? mat;

    public void Init(Graphic graphic)
    {
        g = graphic;
        mat = graphic.Material;
    }

    public void SetGrey(bool isGrey) =>
        g?.Material = isGrey ? GreyCopyOf(mat ?? Assets.Require<Material>(Shader.DefaultName)) : mat;

    private static Material GreyCopyOf(Material material)
    {
        if (!matMap.TryGetValue(material, out var grey))
        {
            matMap[material] = grey = new Material(material) { Shader = Assets.Require<Shader>(Shader.GreyName) };
        }

        return grey;
    }
}

using AB;

namespace UGUI;

// Sprites, greying and materials.
public static partial class CUIUtility
{
    public const string s_ui_defaultShaderName = "Sprites/Default";

    /// <summary>The properties of a material that say how it is masked.</summary>
    public static IReadOnlyList<string> s_materianlParsKey { get; } =
        ["_StencilComp", "_Stencil", "_StencilOp", "_StencilWriteMask", "_StencilReadMask", "_ColorMask"];

    public static void SetImageGrey(Graphic? graphic, bool isGrey, Color? defaultColor = null) =>
        graphic?.Color = isGrey ? s_Color_Grey : defaultColor ?? Color.White;

    public static void SetImageGrayMatrial(Image image) => image.Material = AbAtlasMgr.Instance.defaultGreyMat;

    public static float[] GetMaterailMaskPars(Material material) => [.. s_materianlParsKey.Select(material.GetFloat)];

    public static void SetMaterailMaskPars(float[] values, Material material)
    {
        foreach (var (name, value) in s_materianlParsKey.Zip(values))
        {
            material.SetFloat(name, value);
        }
    }

    /// <summary>
    /// Gives an image the sprite of a template's sprite renderer and, if asked, a copy of its material.
    /// </summary>
    public static void SetImageSprite(Image? image, SceneObject? template, bool isShowSpecMatrial = false)
    {
        if (image is null || template is null)
        {
            image?.Sprite = null;
            return;
        }

        var renderer = template.GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            image.Sprite = renderer.Sprite;
        }

        if (isShowSpecMatrial)
        {
            image.Material = renderer?.Material is { Shader.Name: not s_ui_defaultShaderName } special
                ? CopyWithMaskOf(image.Material, special)
                : null;
        }
    }

    /// <summary>Has no effect: this app loads no sprites by template path.</summary>
    public static void SetImageSprite(
        Image? image,
        string prefabPath,
        CUIForm? formScript,
        bool loadSync = true,
        bool needCached = false,
        bool unloadBelongedAssetBundleAfterLoaded = false,
        bool isShowSpecMatrial = false)
    {
    }

    /// <inheritdoc cref="SetImageSprite(Image, string, CUIForm, bool, bool, bool, bool)"/>
    public static void SetObjImage(Transform? target, string imgPath, CUIForm? form) =>
        SetImageSprite(target?.GetComponent<Image>(), imgPath, form);

    /// <inheritdoc cref="SetImageSprite(Image, string, CUIForm, bool, bool, bool, bool)"/>
    public static void SetGenderImageSprite(Image? image, int gender)
    {
        if (gender is 1 or 2)
        {
            var format = gender == 2 ? "{0}icon/Ico_girl.prefab" : "{0}icon/Ico_boy.prefab";
            SetImageSprite(image, StringReplace(format, s_Sprite_Dynamic_Dir), null);
        }
    }

    private static Material CopyWithMaskOf(Material? current, Material source)
    {
        var copy = new Material(source);
        if (current is not null)
        {
            SetMaterailMaskPars(GetMaterailMaskPars(current), copy);
        }

        return copy;
    }
}

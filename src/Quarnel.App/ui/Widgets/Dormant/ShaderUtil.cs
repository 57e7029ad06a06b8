namespace Quarnel.App.UI.Widgets.Dormant;

/// <summary>Materials that any graphic may share, each made at its first use.</summary>
public static class ShaderUtil
{
    private static Material? mGrayMat;
    private static Material? mBlurMat;

    public static Material GrayMaterial() => mGrayMat ??= new Material(Assets.Require<Shader>(Shader.UnlitGreyName));

    public static Material BlurEffevtMaterial() => mBlurMat ??= new Material(Assets.Require<Shader>(Shader.BlurName));
}

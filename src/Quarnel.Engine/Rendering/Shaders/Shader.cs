using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>A way to change what an element draws. Shaders are built in and found by name.</summary>
public sealed class Shader : Asset
{
    public const string DefaultName = "Sprites/Default";
    public const string GreyName = "UI/Default_Grey";
    public const string UnlitGreyName = "Unlit/UIGrayScale";

    /// <summary>Blurs by the material's "_Size", in the element's own units.</summary>
    public const string BlurName = "Custom/UISimpleBlurEffect";

    /// <summary>Shows a render texture as light: the darker a pixel is, the more it lets through.</summary>
    public const string LightName = "Framework/UGUI/Obj3D2UI";

    /// <summary>A ring of ripples, for <see cref="RenderTexture.CopyFrom"/>.</summary>
    public const string WaveName = "Game/UI/Effect/Wave";

    private static readonly (string Name, Func<ShaderProgram?> Create)[] BuiltIn =
    [
        (DefaultName, () => null),
        (GreyName, ColorProgram.Grey),
        (UnlitGreyName, ColorProgram.Grey),
        (BlurName, () => new BlurProgram()),
        (LightName, ColorProgram.Light),
        (WaveName, () => new WaveProgram()),
    ];

    private Shader(string name, ShaderProgram? program)
    {
        Name = name;
        Path = name;
        Program = program;
    }

    /// <summary>Every surface can run the built-in shaders, until they are destroyed.</summary>
    public bool IsSupported => !IsDestroyed;

    /// <summary>The pass that draws its elements. There is one pass, so sorting alone decides the order.</summary>
    public int RenderQueue => 0;

    /// <summary>Null for the shader that draws things as they are.</summary>
    internal ShaderProgram? Program { get; private set; }

    public static Shader? Find(string name) => Assets.Load<Shader>(name);

    internal static Shader? Load(string path)
    {
        foreach (var (name, create) in BuiltIn)
        {
            if (name.Equals(path, StringComparison.OrdinalIgnoreCase))
            {
                return new Shader(name, create());
            }
        }

        return null;
    }

    protected override void OnDestroy()
    {
        Program?.Dispose();
        Program = null;
    }
}

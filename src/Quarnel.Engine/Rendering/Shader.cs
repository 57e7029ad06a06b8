using Quarnel.Engine.Content;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>A way to change what an element draws. Shaders are built in and found by name.</summary>
public sealed class Shader : Asset
{
    public const string DefaultName = "Sprites/Default";
    public const string GreyName = "UI/Default_Grey";

    private Shader(string name, SKColorFilter? filter)
    {
        Name = name;
        Path = name;
        LayerPaint = filter is null ? null : new SKPaint { ColorFilter = filter };
    }

    /// <summary>What the element is drawn through; null when it is drawn as it is.</summary>
    internal SKPaint? LayerPaint { get; }

    public static Shader? Find(string name) => Assets.Load<Shader>(name);

    internal static Shader? Load(string name) => name.ToLowerInvariant() switch
    {
        "sprites/default" => new Shader(DefaultName, null),
        "ui/default_grey" => new Shader(GreyName, Luminance()),
        _ => null,
    };

    protected override void OnDestroy() => LayerPaint?.Dispose();

    private static SKColorFilter Luminance()
    {
        float[] grey = [0.299f, 0.587f, 0.114f, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0]);
    }
}

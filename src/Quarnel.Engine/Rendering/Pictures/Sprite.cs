using Quarnel.Engine.Content;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>A part of a texture, mostly all of it, with a pivot and a border.</summary>
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100;

    private Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        var part = TextureCoordinates;
        Region = SKRect.Create(part.X, 1 - part.YMax, part.Width, part.Height);
    }

    public Texture Texture { get; }

    /// <summary>Its part of the texture, in pixels from the bottom left.</summary>
    public Rect Rect { get; }

    /// <summary>Its part of the texture, in fractions from the bottom left.</summary>
    public Rect TextureCoordinates => new(Rect.Min / Texture.Size, Rect.Size / Texture.Size);

    /// <summary>In design pixels.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>In fractions of its size, y up.</summary>
    public Vector2 Pivot { get; }

    public SpriteBorder Border { get; private init; }

    public float PixelsPerUnit { get; }

    /// <summary>The rectangle that it covers in the world, around its pivot.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary><see cref="TextureCoordinates"/> with y down.</summary>
    internal SKRect Region { get; }

    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        return new Sprite(texture, rect, pivot, pixelsPerUnit) { Name = texture.Name };
    }

    /// <summary>The whole texture, with the pivot and the border that its file gives.</summary>
    public static Sprite Create(Texture texture)
    {
        return new Sprite(texture, new Rect(Vector2.Zero, texture.Size), texture.Pivot, DefaultPixelsPerUnit)
        {
            Name = texture.Name,
            Path = texture.Path,
            Border = texture.Border,
        };
    }

    internal static Sprite? Load(AssetLibrary library, string path)
    {
        return library.Load<Texture>(path) is { } texture ? Create(texture) : null;
    }
}

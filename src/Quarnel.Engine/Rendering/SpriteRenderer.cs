using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Placement _placement;

    [Authored]
    public Sprite? Sprite { get; set => VisibleChanges.Set(ref field, value); }

    [Authored]
    public Color Color { get; set => VisibleChanges.Set(ref field, value); } = Color.White;

    /// <summary>A size in world units in place of the sprite's own. A sprite with a border is sliced to it.</summary>
    [Authored]
    public Vector2 Size { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    [Authored]
    public bool Additive { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>World units by which the picture alone is raised, so that a clip can bounce what code moves.</summary>
    [Authored]
    public float Lift { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>The upright box that it covers in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    public Rect LocalBounds => Sprite is null ? default
        : Size == Vector2.Zero ? Sprite.Bounds
        : new Rect(-Sprite.Pivot * Size, Size);

    internal override bool IsDrawnByCameras => Sprite is not null && Color.A > 0;

    protected override void OnDraw(Painter painter)
    {
        painter.Additive = Additive;
        var bounds = new Rect(LocalBounds.Min + new Vector2(0, Lift), LocalBounds.Size);
        if (Size != Vector2.Zero && !Sprite!.Border.IsEmpty)
        {
            painter.DrawSliced(Sprite, bounds, 1 / Sprite.PixelsPerUnit, Color, ref _placement);
        }
        else
        {
            painter.DrawSprite(Sprite!, bounds, Color, ref _placement);
        }
    }
}

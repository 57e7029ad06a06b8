using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.UI;

public enum ImageType
{
    /// <summary>Sliced when the sprite has a border, else simple.</summary>
    Auto,
    Simple,
    Sliced,
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Shows a sprite in its rectangle, or without one a plain colour.</summary>
public class Image : Graphic
{
    private Placement _placement;

    [Authored]
    public Sprite? Sprite { get; set => ChangeLayout(ref field, value); }

    [Authored]
    public ImageType Type { get; set => ChangeLayout(ref field, value); }

    /// <summary>Fits an unsliced sprite into the rectangle instead of stretching it.</summary>
    [Authored]
    public bool PreserveAspect { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>Multiplies the size at which the border of a sliced sprite is drawn.</summary>
    [Authored]
    public float BorderScale { get; set => VisibleChanges.Set(ref field, value); } = 1;

    [Authored]
    public FillMethod FillMethod { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>How much of a filled image shows: from the left, from the bottom, or clockwise from the top.</summary>
    [Authored]
    public float FillAmount { get; set => VisibleChanges.Set(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    [Authored]
    public bool Additive { get; set => VisibleChanges.Set(ref field, value); }

    public override float PreferredWidth =>
        IsSliced ? (Sprite!.Border.Left + Sprite.Border.Right) * BorderScale : Sprite?.Size.X ?? 0;

    public override float PreferredHeight =>
        IsSliced ? (Sprite!.Border.Top + Sprite.Border.Bottom) * BorderScale : Sprite?.Size.Y ?? 0;

    private protected override Rect? DrawnBounds => Transform.Rect;

    private bool IsSliced => Sprite is { Border.IsEmpty: false } && Type != ImageType.Simple
        && (Type == ImageType.Sliced || !PreserveAspect)
        && (Type != ImageType.Filled || FillMethod != FillMethod.Radial);

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Transform.AnchorMax = Transform.AnchorMin;
            Transform.SizeDelta = Sprite.Size;
        }
    }

    protected override void OnDraw(Painter painter)
    {
        var rect = DrawnRect();
        var amount = Type == ImageType.Filled ? FillAmount : 1;
        if (Color.A <= 0 || amount <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        painter.Additive = Additive;
        if (amount >= 1)
        {
            DrawWhole(painter, rect);
        }
        else if (FillMethod == FillMethod.Radial)
        {
            painter.DrawSector(Sprite, rect, -90, amount * 360, Color, ref _placement);
        }
        else
        {
            var size = rect.Size * (FillMethod == FillMethod.Horizontal ? new Vector2(amount, 1) : new(1, amount));
            painter.PushClip(new Rect(rect.Min, size), 0);
            DrawWhole(painter, rect);
            painter.PopClip();
        }
    }

    private Rect DrawnRect()
    {
        var rect = Transform.Rect;
        if (!PreserveAspect || Sprite is null || IsSliced)
        {
            return rect;
        }

        var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new Rect(rect.Min + ((rect.Size - size) * Transform.Pivot), size);
    }

    private void DrawWhole(Painter painter, Rect rect)
    {
        if (Sprite is null)
        {
            painter.FillRect(rect, Color);
        }
        else if (IsSliced)
        {
            painter.DrawSliced(Sprite, rect, BorderScale, Color, ref _placement);
        }
        else
        {
            painter.DrawSprite(Sprite, rect, Color, ref _placement);
        }
    }
}

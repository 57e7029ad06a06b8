/*
 * Offers the texture's size as its preferred size, zero without one, but fills whatever rectangle
 * it has, so proportions may change.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.UI;

/// <summary>Stretches a whole texture over its rectangle, or without one shows a plain colour.</summary>
public class RawImage : Graphic
{
    /// <summary>
    /// Kept between draws, since DrawPicture takes it by reference.
    /// </summary>
    private Placement _placement;

    /// <summary>
    /// Uses ChangeLayout because the preferred size follows from the texture.
    /// </summary>
    [Authored]
    public Texture? Texture { get; set => ChangeLayout(ref field, value); }

    public override float PreferredWidth => Texture?.Size.X ?? 0;

    public override float PreferredHeight => Texture?.Size.Y ?? 0;

    private protected override Rect? DrawnBounds => Transform.Rect;

    protected override void OnDraw(Painter painter)
    {
        if (Texture is null)
        {
            painter.FillRect(Transform.Rect, Color);
        }
        else
        {
            painter.DrawPicture(Texture.Source, Painter.Whole, Transform.Rect, Color, ref _placement);
        }
    }
}

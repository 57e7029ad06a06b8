using System.Diagnostics.CodeAnalysis;
using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.UI;

/// <summary>
/// Shows a text in its rectangle. It is laid out when it is first needed after a change, and drawn as one picture.
/// </summary>
public partial class Label : Graphic
{
    /// <summary>The pixels from which a text, such as a long log, is painted in every frame instead.</summary>
    private const int LargestPicture = 1_500_000;

    private TextLayout? _layout;
    private TextPicture? _picture;
    private Placement _placement;

    /// <summary>Null is taken for the empty text.</summary>
    [Authored]
    [AllowNull]
    public string Text { get; set => ChangeLayout(ref field, value ?? ""); } = "";

    /// <summary>Null is the game's face.</summary>
    [Authored]
    public Font? Font { get; set => ChangeLayout(ref field, value); }

    [Authored]
    public float FontSize { get; set => ChangeLayout(ref field, value); } = 32;

    [Authored]
    public FontStyle FontStyle { get; set => ChangeLayout(ref field, value); }

    [Authored]
    public TextAlignment Alignment { get; set => VisibleChanges.Set(ref field, value); } = TextAlignment.Center;

    /// <summary>Multiplies the usual distance between lines.</summary>
    [Authored]
    public float LineSpacing { get; set => ChangeLayout(ref field, value); } = 1;

    [Authored]
    public bool Wrap { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits with its words whole.</summary>
    [Authored]
    public bool ShrinkToFit { get; set => VisibleChanges.Set(ref field, value); } = true;

    [Authored]
    public float MinFontSize { get; set => VisibleChanges.Set(ref field, value); } = 10;

    /// <summary>Whether the tags b, i, color and size are read. Switch it off for what the player typed.</summary>
    [Authored]
    public bool RichText { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>How far the outline reaches beyond the glyphs. An eighth of the font size suits the game.</summary>
    [Authored]
    public float OutlineWidth { get; set => VisibleChanges.Set(ref field, value); }

    [Authored]
    public Color OutlineColor { get; set => VisibleChanges.Set(ref field, value); } = Color.Black;

    /// <summary>Where the shadow of the outlined text falls, y up. Zero is no shadow.</summary>
    [Authored]
    public Vector2 ShadowOffset { get; set => VisibleChanges.Set(ref field, value); }

    [Authored]
    public Color ShadowColor { get; set => VisibleChanges.Set(ref field, value); } = new(0, 0, 0, 0.35f);

    private TextRequest Request => new()
    {
        Text = Text,
        Families = Font?.Families ?? FaceCatalog.Rounded,
        FontSize = Math.Max(FontSize, 1),
        MinFontSize = ShrinkToFit ? MinFontSize : FontSize,
        Box = Vector2.Max(Transform.Size, Vector2.Zero),
        Alignment = Alignment,
        FontStyle = FontStyle,
        HanForms = Font.HanForms,
        LineSpacing = LineSpacing,
        Wrap = Wrap && Transform.Size.X > 0,
        RichText = RichText,
    };

    private TextLayout Layout
    {
        get
        {
            var request = Request;
            return _layout is not null && _layout.Request == request ? _layout : _layout = new TextLayout(request);
        }
    }

    protected override void OnDraw(Painter painter)
    {
        var tint = Color.White.WithAlpha(Color.A);
        if (Text.Length == 0 || tint.A <= 0 || !MayBeVisible(painter))
        {
            return;
        }

        var picture = CurrentPicture();
        var corner = ToLocal(picture.Bounds.Left, picture.Bounds.Bottom);
        var rect = new Rect(corner, picture.Size);
        var pixels = picture.Size * painter.RestScale;
        if (pixels.X * pixels.Y > LargestPicture || Math.Max(pixels.X, pixels.Y) > RasterCache.MaxSide)
        {
            painter.PaintDirectly(picture, rect, tint.A);
        }
        else
        {
            painter.DrawPicture(picture, Painter.Whole, rect, tint, ref _placement);
        }
    }

    protected override void OnDestroy() => DropPicture();

    /// <summary>Spares the layout of a text that stays within a box that is out of sight.</summary>
    private bool MayBeVisible(Painter painter)
    {
        var rect = Transform.Rect;
        var margin = new Vector2(FontSize + OutlineWidth) + Vector2.Abs(ShadowOffset);
        return !ShrinkToFit || rect.Width <= 0 || rect.Height <= 0
            || painter.IsVisible(Rect.FromCorners(rect.Min - margin, rect.Max + margin));
    }

    private TextPicture CurrentPicture()
    {
        var layout = Layout;
        var colors = new TextPaint(
            Color.WithAlpha(1).ToSkia(), OutlineColor.ToSkia(), OutlineWidth,
            ShadowColor.ToSkia(), ShadowOffset with { Y = -ShadowOffset.Y });
        if (_picture is null || _picture.Layout != layout || _picture.Colors != colors)
        {
            DropPicture();
            _picture = TextPicture.Create(layout, colors);
            _placement.Replace();
        }

        return _picture;
    }

    private void DropPicture()
    {
        if (_picture is not null)
        {
            GameEngine.Current.Stage.Rasters.Release(_picture);
            _picture = null;
        }
    }

    private Vector2 ToLocal(float x, float y) => new(Transform.Rect.X + x, Transform.Rect.YMax - y);
}

/*
 * Builds the scene objects of one button once, and restyles them whenever the control is declared.
 * The root carries the mask and the button, with the face and the text as stretched children. A
 * click stores the current frame's number, which WasClicked compares with the frame in which it is
 * asked.
 */
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>The widgets that stand for one control of a <see cref="Gui"/>. They are reused in every pass.</summary>
internal sealed class GuiControl
{
    private const float CornerRadius = 12;
    private const float TextInset = 6;

    // Keeps buttons whose areas touch from looking like one.
    private const float Gap = 3;

    private static readonly Color Plate = new(0.86f, 0.9f, 0.96f);

    private readonly SceneObject _root;
    private readonly RawImage _face;
    private readonly Label _label;
    /// <summary>
    /// Null until the first click, which equals no frame number. A later frame ends the click
    /// without a reset.
    /// </summary>
    private int? _clickedInFrame;

    public GuiControl(Transform parent)
    {
        _root = new SceneObject("Control", parent);
        _root.AddComponent<Mask>().CornerRadius = CornerRadius;
        _face = AddPart<RawImage>("Face", inset: 0);
        _label = AddPart<Label>("Text", TextInset);
        // Leaves the face as the part that the pointer hits.
        _label.RaycastTarget = false;
        _label.RichText = false;
        _root.AddComponent<Button>().OnClick.Add(() => _clickedInFrame = Time.FrameCount);
    }

    public bool WasClicked => _clickedInFrame == Time.FrameCount;

    public void Show(Rect area, string text, GuiStyle style)
    {
        _root.SetActive(true);
        _root.Name = text;
        // Areas count y downwards but the sheet counts it upwards from its top left anchor, so a
        // centre of (50, 20) goes to (50, -20).
        _root.Transform.AnchoredPosition = area.Center with { Y = -area.Center.Y };
        _root.Transform.SizeDelta = area.Size - new Vector2(Gap);
        _face.Texture = style.Background;
        _face.Color = style.Background is null ? Plate : Color.White;
        _label.Text = text;
        _label.Color = style.TextColor;
        _label.FontSize = style.FontSize;
        _label.Alignment = style.Alignment;
    }

    public void Hide() => _root.SetActive(false);

    private T AddPart<T>(string name, float inset)
        where T : Graphic, new()
    {
        var part = new SceneObject(name, _root.Transform);
        part.Transform.Stretch();
        part.Transform.SetOffsets(new Vector2(inset), new Vector2(-inset));
        return part.AddComponent<T>();
    }
}

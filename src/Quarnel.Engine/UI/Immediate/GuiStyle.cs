using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.UI;

/// <summary>How a control of a <see cref="Gui"/> looks. A text that is too large for its control shrinks.</summary>
public sealed record GuiStyle
{
    public static GuiStyle Default { get; } = new();

    /// <summary>Stretched over a button. Without one, a button is a light plate.</summary>
    public Texture? Background { get; init; }

    public Color TextColor { get; init; } = Color.Black;

    public float FontSize { get; init; } = 18;

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;
}

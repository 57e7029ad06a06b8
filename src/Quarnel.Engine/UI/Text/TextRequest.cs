namespace Quarnel.Engine.UI;

/// <summary>Everything that the layout of a text depends on. Sizes are in canvas units.</summary>
internal readonly record struct TextRequest
{
    public required string Text { get; init; }

    public required string[] Families { get; init; }

    public required float FontSize { get; init; }

    /// <summary>How far the text may shrink to fit; the font size itself when it must not.</summary>
    public float MinFontSize { get; init; }

    public Vector2 Box { get; init; }

    public TextAlignment Alignment { get; init; }

    public FontStyle FontStyle { get; init; }

    public HanForms HanForms { get; init; }

    public float LineSpacing { get; init; }

    public bool Wrap { get; init; }

    public bool RichText { get; init; }
}

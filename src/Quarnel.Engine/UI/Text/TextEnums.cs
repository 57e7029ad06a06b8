namespace Quarnel.Engine.UI;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}

/// <summary>Whose forms of the characters that Chinese, Japanese and Korean share are drawn.</summary>
public enum HanForms
{
    SimplifiedChinese,
    TraditionalChinese,
    Japanese,
    Korean,
}

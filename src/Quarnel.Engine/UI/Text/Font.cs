using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using SkiaSharp;

namespace Quarnel.Engine.UI;

/// <summary>
/// A choice among the installed fonts. There are two: "Rounded", the game's face, which labels have by default, and
/// "Arial.ttf", the system's bold sans-serif. Whatever a font lacks is taken from one that has it.
/// </summary>
public sealed class Font : Asset
{
    private Font(string[] families)
    {
        Families = families;
    }

    /// <summary>The forms that all labels give to Chinese characters.</summary>
    public static HanForms HanForms
    {
        get => GameEngine.Current.Stage.HanForms;
        set
        {
            GameEngine.Current.Stage.HanForms = value;
            VisibleChanges.Mark();
        }
    }

    /// <summary>
    /// Without any font that the system finds, the game's texts cannot be laid out. A message can still be, with the
    /// font files that lie in the usual folders.
    /// </summary>
    public static bool IsAnyInstalled => SKFontManager.Default.FontFamilyCount > 0;

    /// <summary>Whether a message can be laid out, with fonts that the system finds or with font files.</summary>
    public static bool IsAnyAtHand => IsAnyInstalled || FontFiles.Any() is not null;

    /// <summary>The families to try, in order.</summary>
    internal string[] Families { get; }

    /// <summary>Sets <see cref="HanForms"/> for a culture code such as "ja" or "zh-TW".</summary>
    public static void SetLanguage(string cultureCode) => HanForms = FormsFor(cultureCode);

    /// <summary>The forms that a culture such as "ja" or "zh-TW" gives to Chinese characters.</summary>
    public static HanForms FormsFor(string cultureCode) => cultureCode.ToLowerInvariant().Split('-', '_') switch
    {
        ["ja", ..] => HanForms.Japanese,
        ["ko", ..] => HanForms.Korean,
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => HanForms.TraditionalChinese,
        _ => HanForms.SimplifiedChinese,
    };

    internal static Font? Load(string path) => path.ToLowerInvariant() switch
    {
        "rounded" => new Font(FaceCatalog.Rounded) { Name = "Rounded", Path = path },
        "arial" or "arial.ttf" => new Font(FaceCatalog.SansSerif) { Name = "Arial", Path = path },
        _ => null,
    };
}

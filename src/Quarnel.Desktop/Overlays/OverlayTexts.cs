using Quarnel.Engine.UI;

namespace Quarnel.Desktop.Overlays;

/// <summary>
/// The host's own few texts in one language. They do not depend on the app, which may not have started.
/// </summary>
internal sealed class OverlayTexts(string languageName)
{
    private string[]? _row;

    /// <summary>The forms of Chinese characters for the texts; null takes those of the running engine.</summary>
    public HanForms? HanForms { get; init; }

    public string this[OverlayText text] => (_row ??= ReadRow())[1 + (int)text];

    private string[] ReadRow()
    {
        using var table = new StreamReader(typeof(OverlayTexts).Assembly.GetManifestResourceStream("Texts.tsv")!);
        // Without any font, only the window library's font of ASCII characters can write them.
        var language = Font.IsAnyAtHand ? languageName : "English";
        return table.ReadToEnd().Split('\n').Select(line => line.Split('\t')).First(row => row[0] == language);
    }
}

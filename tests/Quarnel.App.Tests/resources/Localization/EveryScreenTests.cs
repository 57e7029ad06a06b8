using System.Text.RegularExpressions;
using System.Xml.Linq;
using pb;
using Quarnel.App.Resources.Localization;

namespace Quarnel.App.Tests.Resources.Localization;

public sealed partial class EveryScreenTests
{
    /// <summary>In design pixels.</summary>
    private const float SmallestReadableSize = 18;

    /// <summary>Below this share of its size, a text no longer looks like its neighbours.</summary>
    private const float MostShrinking = 0.7f;

    /// <summary>The row that goes to other people, and to no label.</summary>
    private const int ShareTextId = 70;

    /// <summary>The caption of a button of the records that nothing switches on.</summary>
    private const int AppealTextId = 332;

    private readonly SortedSet<string> _faults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _shown = [];

    public static TheoryData<string> AllLanguages => [.. Languages.Names];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_text_comes_from_a_table_and_is_readable_inside_its_box(string language)
    {
        using var tour = new ScreenTour(language, (_, _) => InspectLabels());

        tour.Run();

        // Both ways round: a row that no label showed means that the tour has missed a screen.
        var rows = TableTexts(language);
        var shownLetters = _shown.Keys.Select(LettersOf).ToHashSet();
        var rowLetters = rows.Select(LettersOf).ToHashSet();
        _faults.UnionWith(rows
            .Where(row => !shownLetters.Contains(LettersOf(row)))
            .Select(row => $"No screen shows \"{row}\"."));
        _faults.UnionWith(_shown
            .Where(label => Word().IsMatch(label.Key) && !rowLetters.Contains(LettersOf(label.Key)))
            .Select(label => $"{label.Value}: \"{label.Key}\" is in no table."));
        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    [Fact]
    public void No_template_that_players_see_has_words_of_its_own()
    {
        // The forms at the top of the folder are the developers', like those in DevTools.
        var files = Directory.GetDirectories(Path.Combine(AppContext.BaseDirectory, "content"))
            .Where(folder => Path.GetFileName(folder) != "DevTools")
            .SelectMany(folder => Directory.GetFiles(folder, "*.xml", SearchOption.AllDirectories));

        var texts = files
            .SelectMany(file => XDocument.Load(file).Descendants(nameof(Label)).Attributes())
            .Where(member => member.Name.LocalName.Equals(nameof(Label.Text), StringComparison.OrdinalIgnoreCase))
            .Select(member => member.Value);

        Assert.DoesNotContain(texts, Word().IsMatch);
    }

    private static List<string> TableTexts(string language)
    {
        var game = XlsxData.Deserialize<List<t_MosswickLanguage>>(XlsxData.CONF_DIR + nameof(t_MosswickLanguage))!;
        var cashOut = XlsxData.Deserialize<List<t_CashOutLanguage>>(XlsxData.CONF_DIR + nameof(t_CashOutLanguage))!;
        return
        [
            .. game.Where(row => row.id != ShareTextId)
                .Select(row => ResManager.Print_VariablesOf(row, Languages.GameColumnOf(language))),
            .. cashOut.Where(row => row.id != AppealTextId)
                .Select(row => ResManager.Print_VariablesOf(row, language)),
        ];
    }

    /// <summary>What is left of a text without its numbers, whether placeholders or values.</summary>
    private static string LettersOf(string text) => string.Concat(text.Where(char.IsLetter));

    private static string? FaultOf(Label label) => label switch
    {
        { HasMissingGlyph: true } => "has a character that no font has",
        { Overflows: true } => "leaves its box",
        { BreaksInsideWord: true } => "breaks inside a word",
        _ when label.ShownFontSize < Math.Max(SmallestReadableSize, label.FontSize * MostShrinking) =>
            $"is shown at size {label.ShownFontSize:0} of {label.FontSize}",
        _ => null,
    };

    // A single letter belongs to an amount, as in x500 or 1.5K.
    [GeneratedRegex(@"\p{L}\p{M}*\p{L}")]
    private static partial Regex Word();

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tag();

    private void InspectLabels()
    {
        foreach (var label in World.FindComponents<Label>().Where(label => label.Text.Length > 0))
        {
            _shown[Tag().Replace(label.Text, "")] = label.SceneObject.Path;
            if (FaultOf(label) is { } fault)
            {
                _faults.Add($"{label.SceneObject.Path}: \"{label.Text}\" {fault}.");
            }
        }
    }
}

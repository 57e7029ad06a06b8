/*
 * Loads a table's English file first, then checks each translation against it, adding faults to
 * the caller's list.
 */
using pb;

namespace Quarnel.TableBuilder;

/// <summary>The folder of one table, which holds a file for each language.</summary>
internal sealed class TableSource
{
    /// <summary>
    /// Holds no entry for English. A file that lacks a row gives an empty text, not the English
    /// one, but CompareWith has by then reported the gap.
    /// </summary>
    private readonly Dictionary<string, LanguageFile> _translations = [];

    public TableSource(string folder, List<Problem> problems)
    {
        English = new LanguageFile(Path.Combine(folder, Languages.English + ".tsv"), problems);
        // Sorting by ordinal keeps the problems in the same order on every machine.
        foreach (var path in Directory.GetFiles(folder, "*.tsv").Order(StringComparer.Ordinal))
        {
            var language = Path.GetFileNameWithoutExtension(path);
            if (Languages.IdOf(language) == 0)
            {
                problems.Add(new Problem(path, 1, $"{language} is none of {string.Join(", ", Languages.Names)}"));
            }
            else if (language != Languages.English)
            {
                _translations[language] = new LanguageFile(path, problems);
                _translations[language].CompareWith(English);
            }
        }
    }

    public LanguageFile English { get; }

    /// <summary>A language that has no file takes the English text.</summary>
    public string Text(string language, string id) =>
        _translations.GetValueOrDefault(language, English).Rows.GetValueOrDefault(id)?.Text ?? "";
}

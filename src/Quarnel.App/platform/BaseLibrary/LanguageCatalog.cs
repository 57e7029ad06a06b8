namespace Quarnel.App.Platform.BaseLibrary;

/// <summary>The game's sixteen languages, with the culture codes that select them.</summary>
public static class LanguageCatalog
{
    private static readonly (string Name, string[] CultureCodes)[] Languages =
    [
        ("Chinese", ["zh", "zh_Hans"]),
        ("English", ["en"]),
        ("Thailand", ["th"]),
        ("Hindi", ["hi"]),
        ("Indonasia", ["id", "in"]), // Java still reports the code that was withdrawn, "in".
        ("Portuguese", ["pt"]),
        ("Russian", ["ru"]),
        ("Chinese_tw", ["zh_TW", "zh_HK", "zh_MO", "zh_Hant"]),
        ("Malay", ["ms"]),
        ("Vietnamese", ["vi"]),
        ("Spanish", ["es"]),
        ("German", ["de"]),
        ("French", ["fr"]),
        ("Japanese", ["ja"]),
        ("Korean", ["ko"]),
        ("Arabic", ["ar"]),
    ];

    /// <summary>The language that the device asked for, or null. Nobody is notified of a change.</summary>
    public static string? CurrentLanguage { get; set; }

    /// <summary>
    /// The language with a name or a culture code, or null. A code that is not listed is tried again without its last
    /// part, so that "pt_BR" finds "pt".
    /// </summary>
    public static string? Find(string code)
    {
        var match = Array.FindLast(Languages, each => each.Name == code || each.CultureCodes.Contains(code));
        var lastPart = code.LastIndexOf('_');
        return match.Name ?? (lastPart > 0 ? Find(code[..lastPart]) : null);
    }
}

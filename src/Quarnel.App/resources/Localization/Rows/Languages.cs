namespace pb;

/// <summary>The sixteen languages, spelled as the tables spell them.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Arabic = "Arabic";

    private static readonly string[] AllNames =
    [
        "Chinese", English, "Thailand", "Hindi", "Indonasia", "Portuguese", "Russian", "Chinese_tw",
        "Malay", "Vietnamese", "Spanish", "German", "French", "Japanese", "Korean", Arabic,
    ];

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<string> Names => AllNames;

    /// <summary>The language's row in <see cref="t_Language"/>, from 1; 0 for an unknown name.</summary>
    public static int IdOf(string? name) => Array.IndexOf(AllNames, name) + 1;

    /// <summary>The language's column in <see cref="t_MosswickLanguage"/>, which has a spelling of its own.</summary>
    public static string GameColumnOf(string name) =>
        name == "Portuguese" ? nameof(t_MosswickLanguage.Portugunese) : name;
}

using System.Globalization;
using Quarnel.App.Platform.BaseLibrary;

namespace Quarnel.Desktop.StandIns.BaseLibrary;

/// <summary>Where the player is, and what they read.</summary>
/// <param name="Language">A culture code such as "pt-BR".</param>
/// <param name="Country">Two capitals; "ZZ" when the system names no country.</param>
internal sealed record SystemLocale(string Language, string Country)
{
    /// <summary>The game's name for the language, which is English for one that the game does not speak.</summary>
    public string LanguageName => Find(Language) ?? "English";

    public static SystemLocale Read(string? languageSetting)
    {
        var language = Normalise(languageSetting ?? CultureInfo.CurrentUICulture.Name);
        var country = Parts(CultureInfo.CurrentCulture.Name).Skip(1).FirstOrDefault(part => part.Length == 2);
        return new SystemLocale(language.Length > 0 ? language : "en", country ?? "ZZ");
    }

    public static bool IsKnownLanguage(string code) => Find(Normalise(code)) is not null;

    /// <summary>The local zone's id in the form that phones use, such as "Europe/Lisbon".</summary>
    public static string TimeZoneOf(TimeProvider calendar)
    {
        var zone = calendar.LocalTimeZone;
        return !zone.HasIanaId && TimeZoneInfo.TryConvertWindowsIdToIanaId(zone.Id, out var id) ? id : zone.Id;
    }

    private static string? Find(string code) => LanguageCatalog.Find(code.Replace('-', '_'));

    /// <summary>Gives "zh_hant_tw.UTF-8" as "zh-Hant-TW".</summary>
    private static string Normalise(string code) => string.Join('-', Parts(code).Select((part, index) =>
        index == 0 ? part.ToLowerInvariant()
        : part.Length == 4 ? char.ToUpperInvariant(part[0]) + part[1..].ToLowerInvariant()
        : part.ToUpperInvariant()));

    private static string[] Parts(string code) => code.Split('.')[0].Split('-', '_');
}

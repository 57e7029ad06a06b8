/*
 * Holds the one table that drives the settings. HostSettings goes through its entries on loading:
 * a value that is set must pass the entry's rule, an unset or empty one takes the entry's default,
 * and a name in the settings file or on the command line that has no entry is refused. Help prints
 * the same entries, so adding one is enough to have a setting checked, defaulted and listed. The
 * constants name the settings that HostSettings also reads or writes by name.
 */
using System.Buffers.Text;
using System.Text;
using Quarnel.CashOutServer;
using Quarnel.Desktop.Documents;
using Quarnel.Desktop.StandIns.BaseLibrary;

namespace Quarnel.Desktop.Settings;

/// <summary>
/// Every setting there is. A new one needs an entry in <see cref="All"/> and a row in docs/settings.md.
/// </summary>
internal static class SettingCatalog
{
    /// <summary>
    /// HostSettings completes the two addresses from each other and cuts trailing slashes. With
    /// only the test address given, both end up holding it, so asking for this one is enough to
    /// know whether there is any.
    /// </summary>
    public const string CashOutProductionUrl = "CashOut:ProductionUrl";
    public const string CashOutTestUrl = "CashOut:TestUrl";
    /// <summary>
    /// Has no default, because HostSettings refuses to load when an address is set and this is not.
    /// UseLocalCashOutServer writes it together with both addresses.
    /// </summary>
    public const string CashOutPayloadKey = "CashOut:PayloadKey";

    /// <summary>
    /// The order is that of the help text and of the checks, so of two wrong values the one listed
    /// first here is reported. Names are compared without regard to case and must differ in more
    /// than that. A default is a function, called only when it is needed, and its result does not
    /// go through the rule. The rule for SecurePrefs:Vector counts decoded bytes: 24 Base64
    /// characters ending in == make 16.
    /// </summary>
    public static IReadOnlyList<Setting> All { get; } =
    [
        new("DataDirectory", "Where the saved game is kept.", SettingRule.Directory, DefaultDataDirectory),
        new("Language", "The game's language; unset, the system's.",
            new SettingRule("the code of a language of the game, such as de or pt-BR", SystemLocale.IsKnownLanguage)),
        new("Seed", "Makes the random numbers repeat from run to run.", SettingRule.Integer(0, int.MaxValue)),
        new("WindowHeight", "The window's height; unset, it fits the display.", SettingRule.Integer(320, 8000)),
        new("Renderer", "With raster, OpenGL is not tried.", SettingRule.OneOf("auto", "raster"), () => "auto"),
        new("BonusEnabled", "Whether the balance and the cash-out screens show.", SettingRule.Switch, () => "true"),
        new("ShareLink", "The link that the share button copies; unset, the button is hidden.", SettingRule.WebAddress),
        new("PrivacyUrl", "The privacy policy.", SettingRule.WebAddress, () => DocumentAddress.Privacy),
        new("TermsUrl", "The terms of use.", SettingRule.WebAddress, () => DocumentAddress.Terms),
        new(CashOutProductionUrl, "A cash-out server to use in place of the local one.", SettingRule.WebAddress),
        new(CashOutTestUrl, "The cash-out server of the test environment.", SettingRule.WebAddress),
        new(CashOutPayloadKey, "The key shared with that server; needed with either address.",
            new SettingRule("8 lower-case letters", PayloadKey.IsValid)),
        new("Bundles:TestUrl", "The host of resource bundles; the game itself asks for none.", SettingRule.WebAddress),
        new("Bundles:ProductionUrl", "The host of resource bundles at audit status 1.", SettingRule.WebAddress),
        new("GameServer:TestHost", "The game server; the game itself never calls it.", SettingRule.Host),
        new("GameServer:ProductionHost", "The game server at audit status 1.", SettingRule.Host),
        new("GameServer:DomainHost", "The host that tells the game server's domain.", SettingRule.Host),
        new("GameServer:LocalHost", "The game server on the local network.", SettingRule.Host),
        new("GameServer:TestDeviceId", "The device id that is sent to the game server.", SettingRule.Text),
        new("GameServer:PayFinishKey", "The game server's key for finished payments.", SettingRule.Text),
        new("GameServer:TestToken", "A third party's login token for the game server.", SettingRule.Text),
        new("SecurePrefs:Key", "The key of the encrypted preferences; the game itself keeps none.",
            new SettingRule("32 ASCII characters", value => value.Length == 32 && Ascii.IsValid(value))),
        new("SecurePrefs:Vector", "Their initialisation vector.",
            new SettingRule("16 bytes in Base64", value => Base64.IsValid(value, out var bytes) && bytes == 16)),
        new("AccountConsole:Host", "The account server of the HttpTest console.", SettingRule.Host),
        new("AccountConsole:Account", "That console's test account.", SettingRule.Text),
        new("AccountConsole:Channel", "That console's channel name.", SettingRule.Text),
        new("AccountConsole:Platform", "That console's platform name.", SettingRule.Text),
        new("ApiConsole:Host", "The game server of the HttpTest2 console.", SettingRule.Host),
        new("ApiConsole:DeviceId", "That console's device id.", SettingRule.Text),
        new("ApiConsole:Token", "That console's login token.", SettingRule.Text),
        new("ApiConsole:Email", "Its test user's e-mail address.", SettingRule.Text),
        new("ApiConsole:UserName", "Its test user's name.", SettingRule.Text),
        new("ApiConsole:FaceUrl", "Its test user's picture.", SettingRule.WebAddress),
        new("ApiConsole:UserId", "Its test user's id with the third party.", SettingRule.Text),
        new("ApiConsole:RoleName", "Its test user's role in a story.", SettingRule.Text),
        new("OAuth:TokenUrl", "The token endpoint that the HttpTest2 console tries.", SettingRule.PrivateAddress),
        new("OAuth:Code", "The authorization code that it exchanges.", SettingRule.Text),
        new("OAuth:ClientId", "The client's id at that endpoint.", SettingRule.Text),
        new("OAuth:ClientSecret", "The client's secret.", SettingRule.Text),
        new("OAuth:RedirectUri", "The address to which the code was sent.", SettingRule.WebAddress),
    ];

    /// <summary>
    /// Needs no loaded settings, since it reads only the entries and their defaults.
    /// </summary>
    public static string Help()
    {
        // The empty line before the closing quotes makes the text end in a line break. The loop's
        // first AppendLine then leaves a blank line before the first entry; without that ending it
        // would merely finish the last sentence.
        var text = new StringBuilder("""
            Usage: Quarnel [--Name value]...

            Settings are read from settings.json beside the program, then from environment variables
            (QUARNEL_Name, with __ for a colon), then from the command line. The last one holds.

            """);
        foreach (var setting in All)
        {
            // Gives, for Seed, "--Seed <a whole number from 0 to 2147483647>". The same words
            // follow "must be" when a value is refused, so they have to read well in both places.
            text.AppendLine().AppendLine($"  --{setting.Name} <{setting.Rule.Expected}>");
            text.AppendLine($"      {setting.Purpose}");
            // Without a default the setting reads as null while unset; what that means is left to
            // the purpose, as with WindowHeight.
            if (setting.Default is not null)
            {
                // Calls the default now, so the data directory is shown as it is for the user who
                // asks.
                text.AppendLine($"      Default: {setting.Default()}");
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Without DoNotVerify, GetFolderPath returns an empty string for a folder that does not exist
    /// yet, and the result would be a bare "Quarnel", which HostSettings resolves against the
    /// current directory.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quarnel");
}

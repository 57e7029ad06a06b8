/*
 * Loads settings through the Load helper from a command line, the process environment and a
 * settings.json in a temporary directory, then checks which source wins, which values are refused
 * and how the refusal is reported. Other tests hold the setting catalogue to its rules and its
 * documentation, and check which addresses may be opened.
 */
using Quarnel.Desktop.Documents;
using Quarnel.Desktop.Overlays;
using Quarnel.Desktop.Settings;

namespace Quarnel.Desktop.Tests.Settings;

public sealed class HostSettingsTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    public void Dispose()
    {
        // Environment variables belong to the whole process, so one left set would reach the tests
        // that run later. Null removes it.
        Environment.SetEnvironmentVariable("QUARNEL_SEED", null);
        Environment.SetEnvironmentVariable("QUARNEL_Language", null);
        _directory.Dispose();
    }

    [Fact]
    public void The_command_line_holds_over_the_environment_and_that_over_the_file()
    {
        Environment.SetEnvironmentVariable("QUARNEL_SEED", "2");
        Environment.SetEnvironmentVariable("QUARNEL_Language", "fr");

        // Seed is in all three sources and comes out as 3 from the command line, even in lower
        // case. Language is in two and comes out as the environment's fr, and BonusEnabled comes
        // from the file alone.
        var settings = Load("--seed 3", """{ "Seed": 1, "Language": "de", "BonusEnabled": false, "Renderer": "" }""");

        Assert.Equal((3, "fr", false), (settings.Seed, settings.Language, settings.IsBonusEnabled));
        // The empty text in the file does not count as a choice of renderer.
        Assert.Equal("auto", settings.Get("Renderer"));
    }

    /// <summary>The window tells only of the file: a command line, or the environment, has a terminal.</summary>
    [Theory]
    [InlineData("--GameServer:TestHost http://localhost", null, "GameServer:TestHost", null)]
    [InlineData("--OAuth:TokenUrl http://example.org/token", null, "OAuth:TokenUrl", null)]
    [InlineData("--Seed many", null, "Seed", null)]
    [InlineData("--Seed", null, "Seed", null)]
    [InlineData("--DataDirectory --Seed 1", null, "DataDirectory", null)]
    [InlineData("--Sed 1", null, "Sed", null)]
    [InlineData("Seed 1", null, "argument 1", null)]
    [InlineData("--Language=tlh", null, "Language", null)]
    [InlineData("--PrivacyUrl file:///etc/passwd", null, "PrivacyUrl", null)]
    [InlineData("--CashOut:TestUrl http://localhost:1", null, "CashOut:PayloadKey", null)]
    [InlineData("--CashOut:PayloadKey Secret99", null, "CashOut:PayloadKey", null)]
    [InlineData("--CashOut:PlayMoney true", null, "CashOut:PlayMoney", null)]
    [InlineData("--Seed many", """{ "Seed": 1 }""", "Seed", null)]
    [InlineData("", """{ "CashOut": { "Url": "x" } }""", "CashOut:Url", " (CashOut:Url)")]
    [InlineData("", """{ "Seed": """, "settings.json", "")]
    [InlineData("", """{ "Seed": 1, "Seed": 2 }""", "settings.json", "")]
    [InlineData("", """[1]""", "settings.json", "")]
    [InlineData("", """{ "WindowHeight": "tall" }""", "WindowHeight", " (WindowHeight)")]
    [InlineData("", """{ "CashOut": { "TestUrl": "http://localhost:1" } }""", "PayloadKey", " (CashOut:PayloadKey)")]
    public void A_bad_setting_is_refused_by_name_and_one_in_the_file_in_the_window(
        string arguments, string? file, string named, string? shownAfterPath)
    {
        var refusal = Assert.Throws<StartupException>(() => Load(arguments, file));

        Assert.Contains(named, refusal.Message);
        // The message names the setting but must not repeat a secret's value.
        Assert.DoesNotContain("Secret99", refusal.Message);
        // Null means that no screen detail is expected, and an empty text means the file's path
        // alone. A WindowHeight of "tall" expects the path followed by " (WindowHeight)".
        var shown = shownAfterPath is null ? null : _directory["settings.json"] + shownAfterPath;
        Assert.Equal(shown, refusal.Screen?.Detail);
        Assert.True(shown is null || refusal.Screen?.Text == OverlayText.SettingsDamaged);
    }

    [Fact]
    public void One_cash_out_address_serves_both_environments_and_is_not_play_money()
    {
        // The key goes with the address, since an address without one is refused.
        var settings = Load("--CashOut:TestUrl http://localhost:1/ --CashOut:PayloadKey abcdefgh");

        Assert.True(settings.HasCashOutAddress);
        // The test address also answers for production, without its trailing slash.
        Assert.Equal("http://localhost:1", settings.Get("CashOut:ProductionUrl"));
        Assert.Null(settings.Get("CashOut:PlayMoney"));
    }

    [Fact]
    public void Only_web_addresses_and_the_shipped_pages_reach_the_browser()
    {
        var settings = Load("");
        // The last one starts like a shipped page but climbs out of it with "..", so comparing the
        // beginning of an address is not enough.
        string[] refused = ["file:///etc/passwd", "/bin/sh", "javascript:x", "--help", DocumentAddress.Terms + "/../x"];

        Assert.All(refused, address => Assert.Null(DocumentAddress.ToOpen(address)));
        Assert.Equal("https://example.org/a%20b", DocumentAddress.ToOpen("https://example.org/a b"));
        // With nothing set by argument or file, both pages must resolve to files that exist on
        // disk.
        Assert.All(
            ["PrivacyUrl", "TermsUrl"],
            name => Assert.True(File.Exists(new Uri(DocumentAddress.ToOpen(settings.Get(name))!).LocalPath)));
    }

    /// <summary>
    /// A colon in the name selects the settings to check, such as CashOut:PayloadKey, so a new
    /// secret has to be named within a group to be covered.
    /// </summary>
    [Fact]
    public void No_server_key_or_token_has_a_built_in_value() => Assert.All(
        SettingCatalog.All.Where(setting => setting.Name.Contains(':')),
        setting => Assert.Null(setting.Default));

    [Fact]
    public void Every_setting_is_documented()
    {
        // Read from beside the test assembly, so the page has to be copied there by the build.
        // Each setting needs a table row with its exact name in backquotes.
        var page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.md"));

        Assert.All(SettingCatalog.All, setting => Assert.Contains($"| `{setting.Name}` |", page));
    }

    /// <summary>
    /// Arguments are split at spaces, so "--Seed many" becomes two and no value can hold a space.
    /// An empty text gives no arguments, and a null file leaves settings.json unwritten.
    /// </summary>
    private HostSettings Load(string arguments, string? file = null)
    {
        if (file is not null)
        {
            File.WriteAllText(_directory["settings.json"], file);
        }

        return HostSettings.Load(_directory.Path, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}

using Quarnel.Desktop.Documents;
using Quarnel.Desktop.Settings;

namespace Quarnel.Desktop.Tests.Settings;

public sealed class HostSettingsTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("QUARNEL_SEED", null);
        Environment.SetEnvironmentVariable("QUARNEL_Language", null);
        _directory.Dispose();
    }

    [Fact]
    public void The_command_line_holds_over_the_environment_and_that_over_the_file()
    {
        Environment.SetEnvironmentVariable("QUARNEL_SEED", "2");
        Environment.SetEnvironmentVariable("QUARNEL_Language", "fr");

        var settings = Load("--seed 3", """{ "Seed": 1, "Language": "de", "BonusEnabled": false, "Renderer": "" }""");

        Assert.Equal((3, "fr", false), (settings.Seed, settings.Language, settings.IsBonusEnabled));
        Assert.Equal("auto", settings.Get("Renderer"));
    }

    [Theory]
    [InlineData("--GameServer:TestHost http://localhost", null, "GameServer:TestHost")]
    [InlineData("--OAuth:TokenUrl http://example.org/token", null, "OAuth:TokenUrl")]
    [InlineData("--Seed many", null, "Seed")]
    [InlineData("--Seed", null, "Seed")]
    [InlineData("--DataDirectory --Seed 1", null, "DataDirectory")]
    [InlineData("--Sed 1", null, "Sed")]
    [InlineData("Seed 1", null, "argument 1")]
    [InlineData("--Language=tlh", null, "Language")]
    [InlineData("--PrivacyUrl file:///etc/passwd", null, "PrivacyUrl")]
    [InlineData("--CashOut:TestUrl http://localhost:1", null, "CashOut:PayloadKey")]
    [InlineData("--CashOut:PayloadKey Secret99", null, "CashOut:PayloadKey")]
    [InlineData("--CashOut:PlayMoney true", null, "CashOut:PlayMoney")]
    [InlineData("", """{ "CashOut": { "Url": "x" } }""", "CashOut:Url")]
    [InlineData("", """{ "Seed": """, "settings.json")]
    public void A_bad_setting_is_refused_by_name(string arguments, string? file, string named)
    {
        var refusal = Assert.Throws<StartupException>(() => Load(arguments, file));

        Assert.Contains(named, refusal.Message);
        Assert.DoesNotContain("Secret99", refusal.Message);
    }

    [Fact]
    public void One_cash_out_address_serves_both_environments_and_is_not_play_money()
    {
        var settings = Load("--CashOut:TestUrl http://localhost:1/ --CashOut:PayloadKey abcdefgh");

        Assert.True(settings.HasCashOutAddress);
        Assert.Equal("http://localhost:1", settings.Get("CashOut:ProductionUrl"));
        Assert.Null(settings.Get("CashOut:PlayMoney"));
    }

    [Fact]
    public void Only_web_addresses_and_the_shipped_pages_reach_the_browser()
    {
        var settings = Load("");
        string[] refused = ["file:///etc/passwd", "/bin/sh", "javascript:x", "--help", DocumentAddress.Terms + "/../x"];

        Assert.All(refused, address => Assert.Null(DocumentAddress.ToOpen(address)));
        Assert.Equal("https://example.org/a%20b", DocumentAddress.ToOpen("https://example.org/a b"));
        Assert.All(
            ["PrivacyUrl", "TermsUrl"],
            name => Assert.True(File.Exists(new Uri(DocumentAddress.ToOpen(settings.Get(name))!).LocalPath)));
    }

    [Fact]
    public void No_server_key_or_token_has_a_built_in_value() => Assert.All(
        SettingCatalog.All.Where(setting => setting.Name.Contains(':')),
        setting => Assert.Null(setting.Default));

    [Fact]
    public void Every_setting_is_documented()
    {
        var page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.md"));

        Assert.All(SettingCatalog.All, setting => Assert.Contains($"| `{setting.Name}` |", page));
    }

    private HostSettings Load(string arguments, string? file = null)
    {
        if (file is not null)
        {
            File.WriteAllText(_directory["settings.json"], file);
        }

        return HostSettings.Load(_directory.Path, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}

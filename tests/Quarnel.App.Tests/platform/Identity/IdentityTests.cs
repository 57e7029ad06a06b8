/*
 * Checks what the app learns about its device and user at boot: versions, device id, country,
 * language, token and hardware address. Answers set on the bridge stand for the Java side and must
 * be in place before the boot reads them, while stored values carry over to the next run through
 * Restart.
 */
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.Identity;

namespace Quarnel.App.Tests.Platform.Identity;

public class IdentityTests
{
    [Fact]
    public void The_first_version_survives_an_update_and_a_stored_id_wins()
    {
        using var first = TestApp.StartBooted(new() { BeforeBoot = run => run.Bridge.Answer("appVersion", 12) });
        Assert.Equal("test-device", PlayerDataManger.Instance.Utile?.mobileId);
        first.Store.SetString("mobileId", "stored");

        using var second = first.Restart(beforeBoot: run => run.Bridge.Answer("appVersion", 13));

        var identity = PlayerDataManger.Instance.Utile!;
        // The bridge now answers 13, while the raw version keeps the 12 recorded in the first run.
        Assert.Equal((13, 12), (identity.appVersion, identity.appRawVersion));
        Assert.Equal(("stored", "us"), (identity.mobileId, identity.country));
    }

    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("it-IT", "English")]
    public void The_boot_takes_the_device_language_or_else_English(string code, string language)
    {
        using var app = TestApp.StartBooted(new() { Language = code });

        Assert.Equal(language, PlayerDataManger.Instance.language);
    }

    [Fact]
    public void The_user_token_is_read_but_never_logged()
    {
        using var app = TestApp.StartEmpty(new() { IsDevelopmentBuild = true });
        app.Store.SetString("userToken", "secret");

        Assert.Equal("secret", new Utile().userToken);
        // Proves that identity lines are logged in this build, without which the missing token
        // would show nothing.
        Assert.Contains("mobileID:test-device", app.LogLines);
        Assert.DoesNotContain(app.LogLines, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData("wlan0", "", "0A:1B:2C")]
    [InlineData("en0", "", "")]
    [InlineData("wlan0", "A1B2C", "A1:B2")]
    public void The_hardware_address_is_that_of_the_first_fitting_interface(string name, string digits, string expected)
    {
        // An empty wlan0 is passed over for eth0, but an empty en0 in front gives an empty result.
        // Digits are joined in pairs and an odd last one is dropped: "A1B2C" becomes "A1:B2".
        Assert.Equal(expected, HardwareAddress.Format(HardwareAddress.Choose([(name, digits), ("eth0", "0A1B2C")])));
    }
}

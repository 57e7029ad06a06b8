/*
 * Checks the wire format of the cash-out client: the cipher, the shape of a request and the choice
 * of server. The cipher is asymmetric in its alphabet: encrypting gives URL-safe Base64 for the
 * query string, while decrypting expects the standard alphabet that replies use.
 */
using Newtonsoft.Json.Linq;
using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Tests.Rewards.Protocol;

public class ProtocolTests
{
    // printf %s TEXT | openssl enc -des-ecb -provider legacy -provider default -K 717561726e656c73 -base64 -A
    [Theory]
    [InlineData("Success", "bG7wQv8v0AI=")]
    [InlineData("""{"deviceId":"ü~?>>>2"}""", "UNLLaVC3c2f7oSuTwjKV0WqIa/GtfSlF")]
    [InlineData("""{"deviceId":"test-device"}""", "UNLLaVC3c2dgmBYSNw/WVur7baSIppJ0Sp/Xeb/gJF8=")]
    [InlineData("reward 6", "AY+6Ca6D8rUgbh9VZP/8rw==")]
    public void The_cipher_agrees_with_openssl_and_sends_the_url_safe_alphabet(string plain, string cipher)
    {
        Assert.Equal(plain, new EDS().EDS_Decrypt(cipher, ScriptedServer.Key));
        // The openssl text is translated before comparing, so "AY+6…ZP/8rw==" is expected as
        // "AY-6…ZP_8rw=="; the padding stays.
        Assert.Equal(cipher.Replace('+', '-').Replace('/', '_'), new EDS().EDS_Encryption(plain, ScriptedServer.Key));
    }

    /// <summary>
    /// This is the second cipher above with its slash turned into an underscore.
    /// </summary>
    [Fact]
    public void The_url_safe_alphabet_does_not_decode() =>
        Assert.Throws<FormatException>(
            () => new EDS().EDS_Decrypt("UNLLaVC3c2f7oSuTwjKV0WqIa_GtfSlF", ScriptedServer.Key));

    [Fact]
    public void A_request_carries_the_encrypted_device_and_a_body_only_where_it_has_a_parameter()
    {
        using var server = new ScriptedServer();
        // The start must be fresh: any other would already have sent a userData request and break
        // the check for a single one.
        using var app = server.StartApp(fresh: true);
        app.Bridge.Answer("getMobileJson", """{"deviceId":"test-device"}""");
        var replies = 0;

        CashOutHttpNet.Instance.CalRewards(_ => replies++);
        CashOutHttpNet.Instance.GetUserData(_ => replies++, new UserDataParameter { country = "ID", userLevel = 7 });
        // The two replies may come in either order, so only their number is awaited.
        app.WaitUntil(() => replies == 2);

        var reward = Assert.Single(server.RequestsTo("calRewards"));
        Assert.Equal("/withdrawal/calRewards?mobile=UNLLaVC3c2dgmBYSNw_WVur7baSIppJ0Sp_Xeb_gJF8=", reward.Target);
        Assert.Equal("", reward.Body);
        // Parsing and writing again drops differences in spacing but keeps the order of the
        // properties.
        var body = JObject.Parse(Assert.Single(server.RequestsTo("userData")).Body);
        Assert.Equal("""{"country":"ID","userLevel":7}""", body.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Theory]
    [InlineData(false, "https://live.invalid")]
    [InlineData(true, "http://test.invalid")]
    public void A_development_build_talks_to_the_test_server(bool isDevelopmentBuild, string address)
    {
        // Both addresses are set, so the build flag alone decides. The .invalid domain is reserved
        // and does not resolve.
        using var app = TestApp.StartEmpty(new AppOptions
        {
            IsDevelopmentBuild = isDevelopmentBuild,
            Settings =
            {
                ["CashOut:ProductionUrl"] = "https://live.invalid",
                ["CashOut:TestUrl"] = "http://test.invalid",
            },
        });

        Assert.Equal(address, CashOutHttpNet.Instance.CashoutUrlHead);
    }
}

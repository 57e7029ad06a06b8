namespace Quarnel.CashOutServer.Tests.Protocol;

public sealed class ProtocolTests : IDisposable
{
    // printf %s TEXT | openssl enc -des-ecb -provider legacy -provider default -K 717561726e656c73 | base64
    private const string Device = "UNLLaVC3c2feRL/dNqJ9odk5ttbfTB++Sp/Xeb/gJF8="; // {"deviceId":"tablet-no-1"}
    private const string WelcomeReward = "aGG0r271XT0S4Hi6H68QGs/f9KIhXXVc"; // {"rewardNumber":1500}
    private const string SuccessText = "bG7wQv8v0AI="; // Success

    private readonly ServerRig _rig = new();

    public static TheoryData<string, string, int> BadRequests => new()
    {
        { "nowhere", "", 40000 },
        { "userData", "", 40002 },
        { "userData", """{"userLevel":-1}""", 40002 },
        { "userData", """{"userLevel":99999999999}""", 40002 },
        { "pay", "null", 40002 },
        { "pay", """{"bracketId":0,"payType":"DA""", 40002 },
        { "pay", """{"payType":"DANA","payAccount":"123456"}""", 40002 },
        { "pay", """{"bracketId":99,"payType":"DANA","payAccount":"123456"}""", 41000 },
        { "pay", """{"bracketId":0}""", 41005 },
        { "pay", """{"bracketId":0,"payType":"QIWI","payAccount":"123456"}""", 41005 },
        { "pay", """{"bracketId":0,"payType":"DANA","payAccount":"12345"}""", 41005 },
        { "pay", """{"bracketId":0,"payType":"PAYPAL","payAccount":"ada@home"}""", 41005 },
        { "pay", """{"bracketId":0,"payType":"GOPAY","payAccount":"123456","payName":""}""", 41005 },
    };

    public void Dispose() => _rig.Dispose();

    [Fact]
    public async Task Both_directions_agree_with_openssl()
    {
        var query = "?mobile=" + Device.Replace('+', '-').Replace('/', '_');

        Assert.Equal((20000, WelcomeReward), await _rig.Send("calRewards", query));
        Assert.Equal((20000, SuccessText), await _rig.Send("signin", query));
    }

    [Theory]
    [InlineData("")]
    [InlineData("?mobile=")]
    [InlineData("?mobile=AAAA")]
    [InlineData("?mobile=AAAAAAAAAAA=")]
    [InlineData("?mobile=" + Device)]
    [InlineData("?mobile=" + SuccessText)]
    public async Task A_query_that_is_no_encrypted_description_is_refused(string query)
    {
        Assert.Equal(40001, (await _rig.Send("calRewards", query)).Code);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"deviceId":""}""")]
    [InlineData("""{"deviceId":7}""")]
    public async Task A_description_without_a_device_id_is_refused(string description)
    {
        _rig.Description = description;

        Assert.Equal(40001, await _rig.Code("calRewards"));
    }

    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task A_bad_request_is_refused_and_leaves_the_ledger_alone(string operation, string body, int code)
    {
        await _rig.Get("calRewards");
        byte[] before = [];
        _rig.Restart(() => before = File.ReadAllBytes(_rig.LedgerPath));

        Assert.Equal(code, await _rig.Code(operation, body));

        _rig.Restart(() => Assert.Equal(before, File.ReadAllBytes(_rig.LedgerPath)));
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public async Task An_oversized_body_is_refused()
    {
        Assert.Equal(40002, await _rig.Code("calRewards", new string(' ', 17_000)));
        Assert.Equal(0, await _rig.Balance());
    }

    [Fact]
    public void Only_eight_lower_case_letters_make_a_key()
    {
        Assert.True(PayloadKey.IsValid(PayloadKey.Create()));
        Assert.All(
            ["short", "ninechars", "Capitals", "lettérss"],
            key => Assert.Throws<ArgumentException>(() => LocalCashOutServer.Start(_rig.DataDirectory, key, _rig)));
    }
}

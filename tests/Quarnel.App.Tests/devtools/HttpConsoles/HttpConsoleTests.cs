/*
 * Drives two HTTP consoles by tapping their buttons and checks the exact requests that reach a
 * loopback server. The constructor points the app's host settings at that server, each test
 * registers replies by path, and Open then Press run the console. Sent turns the received requests
 * into lines of method, target and body for comparison. Other tests check how a reply changes the
 * stored data, and what happens when the server fails or a setting is missing.
 */
using Newtonsoft.Json;
using Quarnel.App.Devtools.HttpConsoles;
using Quarnel.App.Platform.GameServer;
using Quarnel.Testing.Http;

namespace Quarnel.App.Tests.Devtools.HttpConsoles;

public sealed class HttpConsoleTests : IDisposable
{
    /// <summary>
    /// The token t+1 is percent-encoded in a query string, while the form bodies of the newer
    /// console carry it as it stands and in the other order. The token request is the exception:
    /// its body is encoded.
    /// </summary>
    private const string Query = "phoneimei=d&token=t%2B1";
    private const string Form = "token=t+1&phoneimei=d";

    private readonly LoopbackServer _server = new();
    private readonly TestApp _app = TestApp.StartBooted(new()
    {
        Settings =
        {
            ["AccountConsole:Account"] = "a",
            ["AccountConsole:Channel"] = "b",
            ["AccountConsole:Platform"] = "c",
            ["ApiConsole:DeviceId"] = "d",
            ["ApiConsole:Token"] = "t+1",
            ["ApiConsole:Email"] = "e",
            ["ApiConsole:UserName"] = "n",
            ["ApiConsole:FaceUrl"] = "f",
            ["ApiConsole:UserId"] = "i",
            ["ApiConsole:RoleName"] = "r",
            ["OAuth:Code"] = "4/x",
            ["OAuth:ClientId"] = "id",
            ["OAuth:ClientSecret"] = "s+",
            ["OAuth:RedirectUri"] = "u",
        },
    });

    public HttpConsoleTests()
    {
        // These settings wait for the constructor because the address comes from the running
        // server, and a field initializer cannot refer to another instance field. The host
        // settings take host and port without a scheme; the token setting takes a whole URL.
        _app.Settings["AccountConsole:Host"] = _app.Settings["ApiConsole:Host"] = new Uri(_server.Address).Authority;
        _app.Settings["OAuth:TokenUrl"] = _server.Address + "/token";
    }

    /// <summary>
    /// Evaluated anew on each use, so it shows the requests received up to that moment. TrimEnd
    /// drops the space that an empty body leaves.
    /// </summary>
    private IEnumerable<string> Sent =>
        _server.Requests.Select(request => $"{request.Method} {request.Target} {request.Body}".TrimEnd());

    public void Dispose()
    {
        // The app stops before the server that it sends to.
        _app.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void The_older_console_logs_in_signs_in_and_then_sends_its_link()
    {
        var console = Open<HttpTest>();
        var port = new Uri(_server.Address).Port;
        // The login reply names the address for the later calls, here the same server again. Its
        // values come back in the sign-in request: UserId 7 as account, Due 9 as due, Snode 3 as
        // snode, and the token k& as k%26.
        _server.On("/account", Reply.Text(
            $$"""{"Msg": {"UserId": 7, "Token": "k&", "Due": 9, "IP": "127.0.0.1", "Port": {{port}}, "Snode": 3} }"""));
        // Echoing the function name in Error makes each reply recognisable, so the last assertion
        // can tell that a reply landed in the field of its own button.
        _server.On("/logic", request => Reply.Text(
            $$"""{"Error": "{{request.Query("func")}}", "Msg": {"Link": "l 1"} }"""));

        // The first SignIn comes before the login and the first GetBook before the sign-in, and
        // neither sends anything. These four presses therefore account for only the first two
        // expected requests.
        Press("SignIn", "AccountLogin", "GetBook", "SignIn");
        Press("GetBook", "GetChapters", "GetDialog", "BuyChapter", "BuyDialog", "AddKey", "DoPing");

        Assert.Equal(
            [
                "GET /account?account=a&token=900150983cd24fb0d6963f7d28e17f72&channel=b&platform=c",
                "GET /logic?func=SigninPlayer&account=7&channel=b&due=9&token=k%26&snode=3",
                "GET /logic?func=GetBooks&link=l%201",
                "GET /logic?func=GetChapters&bookcid=1&link=l%201",
                "GET /logic?func=GetDialogs&bookcid=1&chaptercid=1&link=l%201",
                "GET /logic?func=BuyChapter&bookcid=1&chaptercid=1&link=l%201",
                "GET /logic?func=BuyDialog&bookcid=1&chaptercid=1&dialogcid=1&index=1&link=l%201",
                "GET /logic?func=AddKey&link=l%201",
                "GET /logic?func=PlayerPing&link=l%201",
            ],
            Sent);
        // Each purchase keeps its own reply, although later buttons have received theirs since.
        Assert.Equal(("BuyDialog", "AddKey"), (console.buyDialogInfo?.Error, console.addKeyInfo?.Error));
    }

    [Theory]
    [InlineData("SignIn", "POST /api_fastLogin "
        + "logintype=1&email=e&username=n&faceurl=f&googleid=i&googletoken=t+1&channel=android&phoneimei=d")]
    [InlineData("GetUserInfo", "GET /api_getuserinfo?" + Query)]
    [InlineData("GetSelfBookInfo", "GET /api_getIndexData?" + Query)]
    [InlineData("GetBookShelf", "GET /api_getallbook")]
    [InlineData("BuyChapter", "POST /api_chaptercost " + Form + "&bookid=1&chapterid=2")]
    [InlineData("GetAppointBookInfo", "GET /api_getbookdetail?bookid=1&" + Query)]
    [InlineData("GetFreeKey", "GET /api_userfirstgift?" + Query)]
    [InlineData("GetDayLogin", "GET /api_userdayloginprice?" + Query)]
    [InlineData("SendPlayerProgress", "POST /api_beginreadchapter " + Form
        + "&bookid=1&chapterid=1&dialogid=208&option=1&roidid=0&skinid=0&garmentid=0&role_name=r")]
    [InlineData("GetUserOptionCostList", "POST /api_getuseroptioncost " + Form + "&bookid=1&chapterid=1")]
    [InlineData("GetRefresshToken",
        "POST /token grant_type=authorization_code&code=4%2Fx&client_id=id&client_secret=s%2B&redirect_uri=u")]
    [InlineData("GetUserTickInfo", "POST /api_getuserticket " + Form)]
    [InlineData("LuckyDraw", "POST /api_luckydraw " + Form)]
    [InlineData("SocketInfo", "POST /api_getusersocker " + Form)]
    public void Each_button_of_the_newer_console_sends_its_request(string button, string request)
    {
        Open<HttpTest2>();
        // Splitting at spaces and question marks leaves the bare path in second place: "GET
        // /api_getuserinfo?phoneimei=d" gives /api_getuserinfo, and "POST /token grant_type=..."
        // gives /token.
        _server.On(request.Split(' ', '?')[1], Reply.Text("""{"code": 200}"""));

        Press(button);

        // Comparing the whole list also rules out a second request from the same press.
        Assert.Equal([request], Sent);
    }

    [Fact]
    public void Only_a_readable_reply_with_code_200_replaces_the_mall()
    {
        Open<HttpTest2>();
        // The third reply has an array where the data object belongs, so reading it throws; the
        // exception is expected here.
        _app.AllowException<JsonException>();
        // The order matters: the first reply fills the mall, and the refused and the unreadable
        // one must then leave it alone.
        string[] replies =
        [
            """{"code": 200, "data": {"bkeyarr": [{"id": 5}]}}""",
            """{"code": 403, "data": {}}""",
            """{"code": 200, "data": [1]}""",
        ];

        foreach (var reply in replies)
        {
            _server.On("/api_getmall", Reply.Text(reply));
            Press("GetShopList");
            // The id must still be 5 after each reply. An empty or cleared mall would give null
            // instead.
            Assert.Equal(5, UserDataManager.Instance.shopList?.data?.bkeyarr?.Single().id);
        }
    }

    [Fact]
    public void A_failed_login_empties_its_field()
    {
        var console = Open<HttpTest2>();
        _server.On("/api_fastLogin", Reply.Text("""{"code": 200, "data": {"token": "new"}}"""));
        Press("SignIn");
        // Proves that the field was filled, so that the null at the end can only come from the
        // failed login.
        Assert.Equal("new", console.thirdPartyReturnInfo?.data?.token);

        _app.AllowException<JsonException>();
        _app.AllowException<HttpRequestException>();
        // Registering the path again replaces the successful reply. Unlike the mall, which keeps
        // its last good data, the login result is dropped on failure.
        _server.On("/api_fastLogin", Reply.Text("", status: 500));
        Press("SignIn");
        Assert.Null(console.thirdPartyReturnInfo);
    }

    [Theory]
    [InlineData("GetBookShelf", "ApiConsole:Host")]
    [InlineData("LuckyDraw", "ApiConsole:Token")]
    [InlineData("SignIn", "ApiConsole:DeviceId")]
    [InlineData("GetRefresshToken", "OAuth:ClientSecret")]
    public void A_button_that_lacks_a_setting_names_it_and_sends_nothing(string button, string setting)
    {
        Open<HttpTest2>();
        // Removed after the console has opened, so the button has to look the setting up when it
        // is pressed, not when the console starts.
        _app.Settings.Remove(setting);

        Press(button);

        Assert.Empty(Sent);
        // The log names the very key that is missing. GetBookShelf is paired with the host because
        // its request carries no parameters that could be lacking.
        Assert.Contains($"The setting {setting} is not set.", _app.LogLines);
    }

    private T Open<T>()
        where T : HttpConsole, new()
    {
        // The object's name matters, since Press looks for the buttons under a path that begins
        // with it.
        var console = new SceneObject("Console").AddComponent<T>();
        // Lets two frames pass before the first tap, giving the console time to start.
        _app.Step(2);
        return console;
    }

    /// <summary>
    /// Taps the buttons in order and waits after each one, so that a reply can arrive before the
    /// next tap. The older console depends on this, because its later requests carry values from
    /// earlier replies.
    /// </summary>
    private void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            _app.Tap("Console GUI/Controls/" + button);
            _app.Wait(0.1f);
        }
    }
}

/*
 * Drives the cash-out screens of a running app against a scripted server, then checks the toasts,
 * the stored account, the requests sent and the balance. A test prepares the server's replies
 * first and starts the app afterwards, so the app meets the prepared data from its first request
 * on. Tests about paying share OpenConfirmation, which stops one tap short of sending the pay
 * request. Data holds the balance and the selected tier as the app sees them, and comparing it
 * with the on-screen text shows whether the two agree.
 */
using System.Xml;
using Newtonsoft.Json.Linq;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Withdrawal;
using static Quarnel.App.Tests.Rewards.RewardScreens;

namespace Quarnel.App.Tests.Rewards.Withdrawal;

public sealed class WithdrawalTests : IDisposable
{
    private const string Withdraw = CashOutForm + "/CashOutBtn";
    private const string Save = AccountForm + "/Bg/Submit";

    /// <summary>
    /// xUnit creates a new instance of this class for each test case, so changes to Detail and
    /// scripted replies don't reach the next case.
    /// </summary>
    private readonly ScriptedServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each refused text breaks one rule that its accepted partner keeps: DANA needs more than five
    /// digits, PAYBY needs its plus sign, PAPARA starts with PL, and PAYPAL needs a dot in the
    /// domain. LAZADA tolerates text after the address but not a number in its place.
    /// </summary>
    [Theory]
    [InlineData(PayType.DANA, "123456", "12345")]
    [InlineData(PayType.PAYBY, "+62-812345", "62-812345")]
    [InlineData(PayType.PAPARA, "PL123456", "PX123456")]
    [InlineData(PayType.PAYPAL, "a.b@example.com", "a@example")]
    [InlineData(PayType.LAZADA, "a@example.com and more", "123456 and more")]
    public void Each_provider_has_its_pattern(PayType payType, string accepted, string refused)
    {
        Assert.True(AccountRules.CheckInfoFormat(payType, accepted));
        Assert.False(AccountRules.CheckInfoFormat(payType, refused));
    }

    /// <summary>
    /// The two methods differ in how they filter names: GOPAY keeps "Ana" of "Ana-1", while BKASH
    /// keeps all of it.
    /// </summary>
    [Theory]
    [InlineData("GOPAY", "Ana")]
    [InlineData("BKASH", "Ana-1")]
    public void The_edit_bubble_saves_a_complete_account_and_withdraws_nothing(string method, string keptName)
    {
        _server.Detail.userData.accounts[0].type = method;
        using var app = _server.StartApp();
        app.OpenCashOut();
        app.Click("EditParte/Bg/EditBtn");

        // The x is dropped on entry, which leaves 08123. The first save fails because the name is
        // still empty, before the length of the account matters.
        app.Type("08x123");
        app.Click(Save);
        app.ExpectToast(CashOutTextId.FieldsEmpty);
        app.Click(AccountForm + "/Bg/AccountText/InputField");
        // Enter moves on from the account to the name field, so the next text typed is the name.
        app.Press(Key.Enter);
        app.Type("Ana-1");
        app.Click(Save);
        app.ExpectToast(CashOutTextId.AccountMalformed);
        // The last event carries the texts as the fields kept them, 08123 and the filtered name,
        // not as they were typed.
        Assert.Equal(
            ["account_format_error", method, "08123", keptName], app.Bridge.CallsTo("statEvent")[^1].Arguments);
        app.Click(AccountForm + "/Bg/AccountText/InputField");
        // The digit is appended to what is there: 08123 becomes 081234, long enough to be
        // accepted.
        app.Type("4");
        // No click on Save follows, because Enter alone has to save once both fields are filled.
        app.Press(Key.Enter);
        app.Wait(0.2f);

        app.ExpectToast(CashOutTextId.AccountSaved);
        Assert.Equal("081234", app.Store.GetString(method + "Account"));
        Assert.Equal(keptName, app.Store.GetString(method + "Name"));
        Assert.False(app.IsShown(WithdrawalForm));
    }

    /// <summary>
    /// Letters of other scripts and combining marks must survive, while the direction override, the
    /// zero-width space and the control character are removed. A name with only blanks left counts
    /// as empty, and then the account isn't stored either.
    /// </summary>
    [Theory]
    [InlineData("GOPAY", "081234", "राम ปิยะ Nguyễn", "081234", "राम ปิยะ Nguyễn")]
    [InlineData("GOPAY", "081234", "Nguye\u0302\u0303n", "081234", "Nguye\u0302\u0303n")]
    [InlineData("GOPAY", "081234", "\u202EA\u200Bna-1\u0007", "081234", "Ana")]
    [InlineData("GOPAY", "081234", "   ", "", "")]
    [InlineData("GOPAY", "081234", "\u3000\u200B", "", "")]
    [InlineData("LAZADA", "a@b\u200B.c\u202Eo\u0301", null, "a@b.co\u0301", "")]
    public void Names_and_accounts_typed_one_character_at_a_time_keep_their_marks(
        string method, string account, string? name, string storedAccount, string storedName)
    {
        _server.Detail.userData.accounts[0].type = method;
        using var app = _server.StartApp();
        app.OpenCashOut();
        app.Click("EditParte/Bg/EditBtn");

        TypeEach(account);
        // A null name leaves the name field untouched, for a method that saves with an account
        // alone.
        if (name is not null)
        {
            app.Press(Key.Enter);
            TypeEach(name);
        }

        app.Click(Save);

        app.ExpectToast(storedAccount.Length > 0 ? CashOutTextId.AccountSaved : CashOutTextId.FieldsEmpty);
        Assert.Equal(storedAccount, app.Store.GetString(method + "Account"));
        Assert.Equal(storedName, app.Store.GetString(method + "Name"));

        void TypeEach(string text)
        {
            // Runes are whole code points, so a combining mark such as U+0302 arrives by itself
            // after its letter, and a surrogate pair is never split. A filter that judges each
            // input alone could lose the mark here, though it would keep it in a pasted word.
            foreach (var character in text.EnumerateRunes())
            {
                app.Type(character.ToString());
            }
        }
    }

    /// <summary>
    /// The limit lies between 64 and 65 digits. Past it nothing is stored, since a shortened number
    /// might belong to somebody else's account, and the form stays open for a correction.
    /// </summary>
    [Theory]
    [InlineData(64, true)]
    [InlineData(65, false)]
    [InlineData(10_000, false)]
    public void An_account_too_long_to_keep_is_refused_and_never_cut(int digits, bool isSaved)
    {
        using var app = _server.StartApp();
        app.OpenCashOut();
        app.Click("EditParte/Bg/EditBtn");

        app.Type(new string('1', digits));
        app.Click(Save);

        if (isSaved)
        {
            app.ExpectToast(CashOutTextId.AccountSaved);
            Assert.Equal(new string('1', digits), app.Store.GetString("DANAAccount"));
        }
        else
        {
            app.ExpectToast(CashOutTextId.AccountMalformed);
            Assert.Equal("", app.Store.GetString("DANAAccount"));
            Assert.True(app.IsShown(AccountForm));
        }
    }

    [Fact]
    public void A_withdrawal_uses_up_its_tier_and_locks_the_account()
    {
        // The first withdrawal takes the balance from 1500 to 500, so the second tier must cost no
        // more than that to be selectable afterwards.
        _server.Detail.bracketList[1].balance = 300;
        using var app = OpenConfirmation();
        // The amount is formatted here with the current culture, so the expected text follows the
        // decimal separator of the machine.
        Assert.Equal($"$ {10.0m}", app.Text("Amount/AmountValue"));
        Assert.False(app.IsShown("PlayMoney"));

        app.Click(Apply);
        app.Click(Congratulation + "/Bg/okBtn");

        var sent = JObject.Parse(Assert.Single(_server.RequestsTo("pay")).Body);
        Assert.Equal(["1", "DANA", "123456", ""], sent.Values().Select(value => value.ToString()));
        Assert.Equal((500, "x500"), (Data.Bonus, app.Text("oldMoney/Text")));
        // The countdown starts from 24 hours. Leaving the last digit open gives the test up to ten
        // seconds to get here.
        Assert.StartsWith("23:59:5", app.Tiers()[0].Require<Label>("RemainText").Text);
        // The account is locked: one payment method is left to choose from, and the next
        // confirmation offers no way to edit it.
        Assert.Single(app.Methods());
        app.Click(app.Tiers()[1]);
        app.Click(Withdraw);
        Assert.True(app.IsReachable(Apply));
        Assert.False(app.IsShown("EditAgainBtn"));
    }

    /// <summary>
    /// The two files fail on different sides of the payment. Without the confirmation nothing is
    /// sent and 1500 stays, but without the congratulation the payment has already gone through, so
    /// 500 is right.
    /// </summary>
    [Theory]
    [InlineData("Form/Canvas_WithdrawalForm.xml", 1500)]
    [InlineData("Form/Canvas_CongratulationForm.xml", 500)]
    public void A_damaged_withdrawal_form_is_named_and_the_balance_stays_as_the_server_keeps_it(string file, int bonus)
    {
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file));
        var cut = shipped[..(shipped.Length / 2)];
        using var app = _server.StartApp(configure: options => options.Content.Add(file, cut));
        app.AllowException<XmlException>();
        app.AllowError(file);
        Data.SetCashoutAccount(PayType.DANA, "123456", "");
        app.OpenCashOut();

        app.Click(Withdraw);
        // Apply is out of reach when the confirmation form itself is the damaged one.
        if (app.IsReachable(Apply))
        {
            app.Click(Apply);
        }

        // Other toasts may show first, so the wait looks for one that starts with the file's name,
        // and the full text is compared afterwards.
        app.WaitUntil(() => app.IsShown("ToastRoot") && app.Text("ToastRoot/Toast/Text").StartsWith(file));
        Assert.Equal($"{file} is damaged, so that screen can't be opened.", app.Text("ToastRoot/Toast/Text"));
        Assert.Equal((bonus, $"x{bonus}"), (Data.Bonus, app.Text("oldMoney/Text")));
        Assert.Equal(bonus == 500 ? 1 : 0, _server.RequestsTo("pay").Count);
        Assert.True(app.IsReachable(Withdraw));
    }

    [Theory]
    [MemberData(nameof(ScriptedServer.Failures), MemberType = typeof(ScriptedServer))]
    public void After_a_failure_nothing_changes_and_Apply_stays_inert(string how)
    {
        using var app = OpenConfirmation();
        // The failure is set up once the confirmation is open, so the steps leading there still
        // succeed.
        _server.Fail(app, "pay", how);

        app.Click(Apply);
        app.ExpectToast(how == "content" ? CashOutTextId.WithdrawalFailed : CashOutTextId.RequestFailed);
        // This second tap must do nothing, which the single pay request below proves.
        app.Click(Apply);
        app.Click(WithdrawalForm + "/Bg/CloseBtn");

        app.ExpectToast(CashOutTextId.WithdrawalCancelled);
        Assert.Single(_server.RequestsTo("pay"));
        Assert.Equal((1500, 1), (Data.Bonus, Data.selectedBracket!.remanentFrequency));
    }

    [Fact]
    public void A_late_success_counts_against_the_tier_that_was_sent()
    {
        using var app = OpenConfirmation();
        // The reply is held back until release is called, which leaves time to close the form and
        // select another tier while the payment is under way.
        var release = _server.Hold("pay", "Success");
        app.Tap(Apply);
        app.StepSeconds(6.5f);
        app.Tap(WithdrawalForm + "/Bg/CloseBtn");
        app.Step(2);
        app.Tap(app.Tiers()[1]);
        Assert.Equal(2, Data.selectedBracket?.bracketId);

        release();
        app.WaitUntil(() => app.IsShown(Congratulation));

        Assert.Equal(500, Data.Bonus);
        // The first tier, which was sent, drops from 1 to 0. The second keeps its 1 although it
        // was the selected tier when the reply came.
        Assert.Equal([0, 1], Data.withdrawDetailDTO!.bracketList.Select(tier => tier.remanentFrequency));
    }

    [Fact]
    public void Records_show_their_status_and_never_the_servers_reason()
    {
        // The records cover a rejection with a reason, a payment with nearly all fields missing,
        // and a status of 9 that the app has no text for.
        _server.On("paydetail", ScriptedServer.Success("""
            [{"payTime":"today","paymentStatus":3,"currency":"$","localMoney":"5.00","reason":"fraud"},
             {"paymentStatus":2}, {"paymentStatus":9}]
            """));
        using var app = _server.StartApp();
        app.OpenCashOut();

        app.Click(CashOutForm + "/Top/RecordBtn");

        var rows = app.Find(RecordsForm + "/Bg/ScrollView/Viewport/Content").Transform.Children.ToArray();
        // A row's labels are joined with bars. Missing money leaves just the space between
        // currency and amount, an unknown status stays blank, and the rejected row alone has a
        // fourth label, with a general hint in place of "fraud".
        Assert.Equal(
            ["$ 5.00|today|Rejected|Please check your account details.", " ||Paid", " ||"],
            rows.Select(row => string.Join('|', row.SceneObject.GetComponentsInChildren<Label>().Select(l => l.Text))));
    }

    /// <summary>
    /// Leaves the confirmation open for the first tier with 1500 still in the balance. The account
    /// is set before the cash-out screen opens, so Withdraw leads to the confirmation. The caller
    /// disposes the app.
    /// </summary>
    private TestApp OpenConfirmation()
    {
        var app = _server.StartApp();
        Data.SetCashoutAccount(PayType.DANA, "123456", "");
        app.OpenCashOut();
        app.Click(Withdraw);
        return app;
    }
}

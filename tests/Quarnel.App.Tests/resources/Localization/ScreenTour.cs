/*
 * Drives one app through its screens against a ScriptedServer whose balances, limits and prices
 * are long, and hands each screen to the callback once it has settled. Run calls the Visit methods
 * in a fixed order, and they build on one another: the map needs the home screen, the withdrawal
 * visit needs the cash-out form left open, and the popup visit needs the scene of a running level.
 * LookAtPopup, LookAtForm and LookAndClose open or show a screen by code and close it again, so
 * that the next step can go on from the screen below.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Brindle.Game.Scenes;
using Brindle.Game.UI;
using Newtonsoft.Json.Linq;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;
using TestLevel = Quarnel.App.Tests.Game.TestLevel;
using Quarnel.App.Tests.Rewards;
using Quarnel.App.UI.Controllers;
using Quarnel.App.UI.Toasts;
using UGUI;
using static Quarnel.App.Tests.Rewards.RewardScreens;

namespace Quarnel.App.Tests.Resources.Localization;

/// <summary>Shows every screen that has words, with long numbers, and calls back with the name of each.</summary>
internal sealed class ScreenTour : IDisposable
{
    /// <summary>
    /// A level's displayed number is separate from the file of its layout: Run pairs 8887, 8888 and
    /// 8889 with files 1, 2 and 3.
    /// </summary>
    private const int MovesLevel = 8887;
    private const int TimedLevel = 8888;
    private const int GoallessLevel = 8889;
    private const int LongScore = 888_880;

    // As long as a file's name, but without letters, so that the text still matches its row.
    private const string FileName = "8888/8888_8888888888.88";

    /// <summary>
    /// VisitWithdrawal raises these by code instead of provoking each failure. A new text that only
    /// a toast shows has to be added here, or EveryScreenTests reports that no screen shows its
    /// row.
    /// </summary>
    private static readonly CashOutTextId[] Toasts =
    [
        CashOutTextId.FieldsEmpty, CashOutTextId.AccountSaved, CashOutTextId.AccountMalformed,
        CashOutTextId.LevelTooLow, CashOutTextId.NoWithdrawalsLeft, CashOutTextId.BalanceTooLow,
        CashOutTextId.TooFewCheckIns, CashOutTextId.WithdrawalCancelled, CashOutTextId.WithdrawalFailed,
        CashOutTextId.RequestFailed, CashOutTextId.ChestNotSaved,
    ];

    // As long as the longest name that each can show, such as Localization/t_MosswickLanguage.bytes for the texts.
    private static readonly (int Text, string File)[] DamagedFileTexts =
    [
        (DamagedFile.LevelTextId, FileName), (DamagedFile.ChestTextId, FileName),
        (DamagedFile.ScreenTextId, "888888/88888888888888888888888.888"),
        (DamagedFile.TextsTextId, "888888888888/888888888888888888.88888"),
        (DamagedFile.PicturesTextId, "88888888.8888"),
    ];


    private readonly ScriptedServer _server = new();
    private readonly Action<TestApp, string> _look;
    private readonly TestApp _app;

    public ScreenTour(string language, Action<TestApp, string> look)
    {
        _look = look;
        // The replies have to be in place before the app starts and can ask for them.
        ScriptServer();
        // The three level files share this layout and differ in what the screens say about them:
        // 88 blocks to collect, a time limit, and no goal at all.
        var level = new TestLevel("112345 234512 345123 451234 512345 123451") { Limit = 88 };
        var collecting = level with { Goals = [TestLevel.Collect(BlockType.Block1, 88)] };
        var options = new AppOptions
        {
            Language = language,
            Content =
            {
                { "Levels/1.json", collecting.ToJson() },
                { "Levels/2.json", (level with { LimitType = LimitType.Time }).ToJson() },
                { "Levels/3.json", (level with { Goals = [] }).ToJson() },
            },
            Settings =
            {
                ["CashOut:ProductionUrl"] = _server.Address,
                ["CashOut:PayloadKey"] = ScriptedServer.Key,
                ["CashOut:PlayMoney"] = "true",
            },
            BeforeBoot = app => app.Store.SetInt(SavedGame.CoinsKey, 88_880),
        };
        _app = TestApp.Start(options);
        // Reward videos are answered with a reward, so the chest and the check-in go on without
        // the tour closing an ad.
        _app.Bridge.AutomaticReward = 1;
    }

    /// <summary>
    /// Looked up on each use, because loading the game scene replaces the scene that was found
    /// before.
    /// </summary>
    private static BaseScene Scene => World.FindComponent<BaseScene>()!;

    public void Run()
    {
        VisitHome();
        VisitMap();
        VisitCashOut();
        VisitWithdrawal();
        VisitLevel(MovesLevel, file: 1);
        VisitLevelPopups();
        VisitLevel(TimedLevel, file: 2);
        VisitLevel(GoallessLevel, file: 3);
    }

    public void Dispose()
    {
        // The app goes first, so that it is not still running against a server that has stopped.
        _app.Dispose();
        _server.Dispose();
    }

    /// <summary>Read from the files, since the tour lays levels of its own over the first two.</summary>
    private static IEnumerable<int> ShippedTips() => Directory
        .GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "Levels"))
        .Select(file => JObject.Parse(File.ReadAllText(file)).Value<int>("tip"))
        .Distinct();

    private void ScriptServer()
    {
        _server.User.balance = _server.Detail.userData.balance = 888_888.88m;
        _server.User.rl = 999_999_999;
        // The second tier sets several conditions at once, among them level 888 and 30 check-ins,
        // so that one unfolded detail shows them together; VisitCashOut clicks it as Tiers()[1].
        var demanding = ScriptedServer.Tier(1, 888_888);
        (demanding.remanentFrequency, demanding.level, demanding.needSignDays) = (10, 888, 30);
        _server.Detail.bracketList =
        [
            ScriptedServer.Tier(Bracket.NewUserId, 500),
            demanding,
            new() { bracketId = 2, balance = 88_888_888, currency = "$" },
        ];
        // One record for each payment status from 1 to 3, so that the records form shows the
        // wording of each.
        _server.On("paydetail", ScriptedServer.Success(Enumerable.Range(1, 3).Select(status =>
            new { payTime = "2030-12-28 20:48:08", paymentStatus = status, currency = "$", localMoney = "8888.88" })));
    }

    private void VisitHome()
    {
        Look("Loading");
        _app.FinishLoading();
        Look("Home");
        LookAtPopup<SettingsPopup>();
        LookAtPopup<AlertPopup>();
        LookAtForm(UIFormName.Canvas_SettingForm);
    }

    private void VisitMap()
    {
        _app.Click("PlayButton");
        _app.WaitUntil(() => _app.IsReachable(Chest + "/NoThanks"));
        Look("Chest");
        _app.Click(Chest + "/OpenBtn/Face");
        _app.WaitUntil(() => _app.IsShown(Chest + "/RewardNum"));
        Look("Open chest");
        _app.WaitUntil(() => _app.IsShown("GuideMask"));
        Look("Map guide");
        _app.Click("GuideMask/DismissButton");
        _app.Find<ScrollView>("Canvas/Map").VerticalNormalizedPosition = 1;
        Look("Map");
        // With 3 configured levels, 8887, 8888 and 8889 leave the remainders 1, 2 and 0, in step
        // with files 1, 2 and 3. Changing the count or the numbers alone would break that match.
        QuarnelManager.instance.configuredLevelNum = 3;
        LookAtPopup<StartGamePopup>(popup => popup.LoadLevelData(MovesLevel));
        LookAtPopup<StartGamePopup>(popup => popup.LoadLevelData(TimedLevel));
        LookAtPopup<StartGamePopup>(popup => popup.LoadLevelData(GoallessLevel));
        LookAtPopup<BuyLivesPopup>();
        LookAtPopup<BuyCoinsPopup>();
        foreach (var (text, file) in DamagedFileTexts)
        {
            _app.Run(() => ToastManager.Instance.ShowToast(DamagedFile.Message(text, file), 1));
            Look($"Toast {text}");
            // Ten frames of half a second pass 5 seconds of game time. Waiting until the toast is
            // gone keeps the next look from meeting the old text.
            _app.Step(10, frameSeconds: 0.5f);
            _app.WaitUntil(() => !_app.IsShown("ToastRoot"));
        }
    }

    private void VisitCashOut()
    {
        _app.OpenCashOut(withGuide: true);
        // The guide is looked at four times: three steps are dismissed through the mask, and the
        // last, after the loop, goes on through its own button.
        for (var step = 1; step < 4; step++)
        {
            Look("Cash-out guide");
            _app.Click("GuideRoot/maskBtn");
        }

        Look("Cash-out guide");
        _app.Click("GuideRoot/CashOutBtn");
        // Closed from code, so that the tiers can be clicked again.
        _app.Run(() => CashOutForms.Close(CashOutFormPath.InformationForm));
        _app.Step(2);
        _app.Click(_app.Tiers()[1]);
        Look("Conditions");
        _app.Click("ItemDetail/Bg/SignBtn");
        Look("Checked in");
        LookAtForm(CashOutFormPath.WithdrawalTipsForm);
        _app.Click(CashOutForm + "/Top/RecordBtn");
        Look("Records");
        _app.Click(RecordsForm + "/Bg/Top/CloseBtn");
    }

    private void VisitWithdrawal()
    {
        // The account form is opened anew for each method, with the method set beforehand, so that
        // the wording of each is looked at.
        foreach (var method in Enum.GetValues<PayType>())
        {
            Data.UsePayType = method;
            LookAtForm(CashOutFormPath.InformationForm, $"Account {method}");
        }

        // The loop leaves its last method selected; the withdrawal forms are to be shown with an
        // account that belongs to the method in use.
        Data.UsePayType = PayType.GOPAY;
        Data.SetCashoutAccount(PayType.GOPAY, "081234567890", "A B");
        LookAtForm(CashOutFormPath.WithdrawalForm);
        LookAtForm(CashOutFormPath.CongratulationForm);
        foreach (var toast in Toasts)
        {
            _app.Run(() => toast.Toast());
            Look($"Toast {toast}");
            _app.Step(4, frameSeconds: 0.3f);
            _app.WaitUntil(() => !_app.IsShown("ToastRoot"));
        }

        _app.Click(CashOutForm + "/Top/CloseBtn");
    }

    private void VisitLevel(int number, int file)
    {
        // The scene is loaded by name alone, so its level has to be in QuarnelManager before the
        // load.
        QuarnelManager.instance.lastSelectedLevel = number;
        QuarnelManager.instance.lastSelectdLevelConfig = file;
        World.LoadScene("GameScene");
        // The goals are looked at before the wait, the level itself only once it takes taps.
        Look("Goals");
        var game = World.FindComponent<GameScene>()!;
        _app.WaitUntil(() => game.IsTakingTaps);
        Look("Level");
        LookAtPopup<NoMovesOrTimePopup>(popup => popup.SetGameScene(game));
    }

    private void VisitLevelPopups()
    {
        var game = World.FindComponent<GameScene>()!;
        // ToList fixes the set of buttons before the first popup opens, so that opening and
        // closing popups cannot disturb the loop.
        foreach (var button in World.FindComponents<BuyBoosterButton>().ToList())
        {
            LookAtPopup<BuyBoostersPopup>(popup => popup.SetBooster(button));
        }

        // A file without a tip gives 0 through Value<int>, so 0 can be among the tips shown here.
        foreach (var tip in ShippedTips())
        {
            _app.Run(() => game.gameUi.tip.Show(tip));
            Look("Tip");
        }

        LookAtPopup<InGameSettingsPopup>();
        LookAtPopup<ExitGamePopup>();
        LookAtPopup<BoosterAwardPopup>();
        LookAtPopup<RegenLevelPopup>();
        LookAtPopup<Popup>(name: "LoadingPopup");
        // Set while both popups are still closed, so that they open with the long score.
        game.gameState.score = LongScore;
        _app.Run(game.OpenLosePopup);
        LookAndClose("LosePopup");
        _app.Run(game.OpenWinPopup);
        LookAndClose("WinPopup");
    }

    private void LookAtPopup<T>(Action<T>? fill = null, string? name = null)
        where T : Popup
    {
        // The type's name doubles as the file's name, except where a popup is opened as the plain
        // base class, as LoadingPopup is; that call has to pass the name.
        name ??= typeof(T).Name;
        _app.Run(() => Scene.OpenPopup("Popups/" + name, fill));
        LookAndClose(name);
    }

    private void LookAndClose(string popup)
    {
        Look(popup);
        _app.Run(Scene.CloseCurrentPopup);
        // A popup that is still closing would be on show in the next look.
        _app.WaitUntil(() => !_app.IsShown(popup));
    }

    private void LookAtForm(string path, string? screen = null)
    {
        _app.Run(() => CUIManager.Instance.OpenForm(path, useFormPool: false));
        Look(screen ?? Path.GetFileName(path));
        _app.Run(() => CUIManager.Instance.CloseForm(path));
        _app.Step(2);
    }

    /// <summary>Lets an entrance finish first, in a few long frames.</summary>
    private void Look(string screen)
    {
        _app.Wait(0.05f);
        _app.Step(6, frameSeconds: 0.1f);
        // The callback runs synchronously, so it reads this screen's labels before the tour moves
        // on.
        _look(_app, screen);
    }
}

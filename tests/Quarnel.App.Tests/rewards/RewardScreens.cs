/*
 * Gives the reward tests their shared vocabulary: scene paths, ways to open the forms, and taps
 * that wait for their effect. The extension methods drive a TestApp by running code inside it and
 * then letting time pass, so a test can look at the result on its next line. Several tests depend
 * on the lengths of these waits.
 */
using Quarnel.App.Framework.Events;
using Quarnel.App.Rewards.CashOut;
using Quarnel.App.Rewards.CashOut.Sections;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Tests.Rewards;

/// <summary>The reward forms as a player sees and uses them.</summary>
internal static class RewardScreens
{
    /// <summary>
    /// These are the root objects of the forms; longer paths are made by adding "/Child" to them.
    /// </summary>
    public const string Chest = "Canvas_OpenChestForm";
    public const string Overlay = "Canvas_NetLoading";
    public const string CashOutForm = "Canvas_NewCashOutForm";
    public const string AccountForm = "Canvas_InformationForm";
    public const string WithdrawalForm = "Canvas_WithdrawalForm";
    public const string Congratulation = "Canvas_CongratulationForm";
    public const string RecordsForm = "Canvas_MyRecordForm";
    public const string Apply = WithdrawalForm + "/Bg/BtnsParent/ApplyBtn";

    /// <summary>Longer than a dialog's entrance and the click debounce.</summary>
    private const float MomentSeconds = 0.6f;

    /// <summary>
    /// Reads the instance at every use, so a test that restarts the app does not hold on to an
    /// earlier one.
    /// </summary>
    public static CashOutData Data => CashOutData.Instance;

    /// <summary>
    /// The caller owns the app and disposes it.
    /// </summary>
    public static TestApp Start(AppOptions options)
    {
        var app = TestApp.StartBooted(options);
        app.FinishLoading();
        return app;
    }

    /// <summary>Taps what must be within reach, and waits for whatever follows.</summary>
    public static void Click(this TestApp app, string path)
    {
        // Failing here names the path, instead of letting a tap without effect show up in some
        // later check.
        Assert.True(app.IsReachable(path), $"{path} cannot be tapped.");
        app.Click(app.Find(path));
    }

    /// <summary>
    /// Takes an object already found, such as one from Tiers, and does not check that it is within
    /// reach.
    /// </summary>
    public static void Click(this TestApp app, SceneObject target)
    {
        app.Tap(target);
        app.Wait(MomentSeconds);
    }

    public static void OpenChest(this TestApp app)
    {
        app.Run(() => CashOutForms.Open(CashOutFormPath.OpenChestForm));
        // One second ends before a returning player is offered the decline button; a test relies
        // on it still being hidden here.
        app.Wait(1);
    }

    public static void OpenCashOut(this TestApp app, bool withGuide = false)
    {
        app.BeginOpeningCashOut(withGuide);
        app.Wait(MomentSeconds);
    }

    /// <summary>
    /// Returns without the pause that OpenCashOut adds, for a caller that wants to see the form
    /// while it is opening.
    /// </summary>
    public static void BeginOpeningCashOut(this TestApp app, bool withGuide = false) => app.Run(() =>
    {
        CashOutForms.Open(CashOutFormPath.NewCashOutForm);
        // The form must be open before Find can return it, and the flag is set within the same Run
        // call.
        CashOutForms.Find<NewCashOutFormCtrl>(CashOutFormPath.NewCashOutForm)!.needShowGuide = withGuide;
    });

    public static List<SceneObject> Tiers(this TestApp app) => app.Sections<DangweiItemCtrl>();

    public static List<SceneObject> Methods(this TestApp app) => app.Sections<BankItemCtrl>();

    public static string Text(this TestApp app, string path) => app.Find<Label>(path).Text;

    /// <summary>Checks the toast on screen, and waits until it has gone.</summary>
    public static void ExpectToast(this TestApp app, CashOutTextId id)
    {
        // The toast must already be up. Waiting for it to go keeps it from being mistaken for a
        // later one.
        Assert.Equal(id.Text(), app.Text("ToastRoot/Toast/Text"));
        app.WaitUntil(() => !app.IsShown("ToastRoot"));
    }

    /// <summary>The list grows by each of the events that is raised from now on.</summary>
    public static List<string> Listen(params string[] events)
    {
        // The list is returned while still empty and fills in the order the events are raised, so
        // call this before the action under test.
        var heard = new List<string>();
        foreach (var name in events)
        {
            EventDispatcher.AddMessageListener(name, _ => heard.Add(name));
        }

        return heard;
    }

    /// <summary>
    /// Searches below the cash-out form, which therefore has to be open.
    /// </summary>
    private static List<SceneObject> Sections<T>(this TestApp app)
        where T : Component => app.Find(CashOutForm).GetComponentsInChildren<T>().ConvertAll(each => each.SceneObject);
}

/*
 * Opens small forms through the manager and checks their order, lifetime, hiding, grouping and
 * hold on input. Stack writes the open forms with their sorting orders as one string, and
 * HookRecorder, placed in a template, notes which calls a widget gets and counts its frames. The
 * manager does some work at once and some in the next frame, so whether a test steps before it
 * asserts is part of what it checks.
 */
using Quarnel.App.Framework.Events;
using Quarnel.App.UI.Controllers;
using Quarnel.App.UI.Listeners;
using UGUI;
using static Quarnel.App.Tests.UI.FormRig;

namespace Quarnel.App.Tests.UI.Forms;

public sealed class FormManagerTests
{
    /// <summary>
    /// The tag resolves only because FormRig.Start without options registers this assembly. A test
    /// that passes its own options must set ComponentAssemblies itself.
    /// </summary>
    private const string Watched = "<HookRecorder />";

    /// <summary>
    /// Read at each use, as every test boots its own app.
    /// </summary>
    private static CUIManager Manager => CUIManager.Instance;

    [Fact]
    public void Forms_sort_by_overlay_then_priority_then_opening_and_close_ranks()
    {
        using var app = Start(("Overlay", ""), ("High", "<CUIForm m_priority='Loading' />"), ("A", ""), ("B", ""));
        Manager.OpenForm("Overlay", useFormPool: false, useCameraRenderMode: false);
        Array.ForEach(["High", "A", "B"], path => Open(path));
        app.Step();
        // Each number is a base plus ten for each place in the order of opening. Overlay was
        // opened first, giving 13000 + 10; High second, 10000 + 20; A and B third and fourth, 3000
        // + 30 and 3000 + 40. When High closes, those opened after it move down by ten.
        Assert.Equal("A 3030, B 3040, High 10020, Overlay 13010", Stack());

        Manager.CloseForm("High");
        app.Step();
        Assert.Equal("A 3020, B 3030, Overlay 13010", Stack());

        // Reopening puts A at the end of the order, so B drops to 20 and A takes 30.
        Open("A", reopen: true);
        app.Step();
        Assert.Equal("B 3020, A 3030, Overlay 13010", Stack());
    }

    [Fact]
    public void Closing_tells_the_widgets_at_once_and_takes_the_form_away_in_the_next_frame()
    {
        using var app = Start(("A", Watched));
        var form = Open("A");
        // The list is fetched while the form is open, as GetForm gives null once it is closed. It
        // can still be read after the form is gone.
        var hooks = Manager.GetForm<HookRecorder>("A")!.Hooks;
        EventRouter.Instance.AddEventHandler<string>(UIEventID.UI_FORM_CLOSED, path => hooks.Add("closed " + path));
        Assert.Same(form, Open("A"));
        EventDispatcher.Dispatch("Ping");

        Manager.CloseForm("A");
        // OnClose has already run, so this second Ping must leave no entry.
        EventDispatcher.Dispatch("Ping");
        Assert.Null(Manager.GetForm("A"));
        // Opening in the same frame hands back the closing form but doesn't revive it: no second
        // "open" is recorded, and the form is gone after the step.
        Assert.Same(form, Open("A"));
        app.Step();

        Assert.Equal(["open", "ping", "close", "closed A"], hooks);
        Assert.False(form.IsAlive() || Manager.HasForm());
    }

    [Fact]
    public void A_pooled_form_comes_back_under_any_letter_case_and_gets_frames_only_while_open()
    {
        using var app = Start(("Shop", Watched));
        var form = Open("Shop", pooled: true);
        var recorder = form.RequireComponent<HookRecorder>();
        Manager.CloseForm("Shop");
        app.Step(5);
        Assert.False(form.IsCanvasEnabled());

        Assert.Same(form, Open("SHOP"));
        app.Step();

        Assert.Equal(["open", "close", "hide", "open", "appear"], recorder.Hooks);
        // The form takes on the spelling of the latest call. Six frames pass in this test, five of
        // them after the close, but the widget counts only 2.
        Assert.Equal(("SHOP", 2, true), (form.m_formPath, recorder.Frames, form.IsCanvasEnabled()));
    }

    [Fact]
    public void A_covering_form_hides_those_below_until_it_is_hidden_itself()
    {
        using var app = Start(
            ("Low", ""),
            ("Shy", ""),
            ("Kept", "<CUIForm m_alwaysKeepVisible='true' />"),
            ("Cover", "<CUIForm m_hideUnderForms='true' />"));
        var forms = Array.ConvertAll(["Low", "Shy", "Kept", "Cover"], path => Open(path));
        // Shy is hidden on its own account as well as by Cover, so it has to stay hidden when
        // Cover no longer hides the rest.
        forms[1].Hide(enFormHideFlag.HideByCustom);
        app.Step();
        Assert.Equal([false, false, true, true], forms.Select(form => form.IsCanvasEnabled()));

        forms[3].Hide(enFormHideFlag.HideByCustom);
        Manager.ResetAllFormHideOrShowState();
        app.Step();
        Assert.Equal([true, false, true, false], forms.Select(form => form.IsCanvasEnabled()));
    }

    /// <summary>
    /// The number is the count of clicks that reach the lower form while Top is open. The tap after
    /// Top has closed adds one more: 0 becomes 1, and 1 becomes 2.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("m_isModal='false'", 1)]
    [InlineData("m_disableInput='true'", 1)]
    public void Only_a_modal_form_that_takes_input_blocks_the_one_below(string settings, int clicks)
    {
        using var app = Start(("Low", "<Object name='Button' size='99' />"), ("Top", $"<CUIForm {settings} />"));
        var count = 0;
        UIEventListener.AddOnClickListener(Open("Low").SceneObject.Require("Button"), _ => count++);
        Open("Top");
        app.Step();

        app.Tap(Center);
        Assert.Equal(clicks, count);

        Manager.CloseForm("Top");
        app.Step();
        app.Tap(Center);
        Assert.Equal(clicks + 1, count);
    }

    [Fact]
    public void A_group_keeps_one_form_and_closing_all_spares_the_excepted_and_the_unclosable()
    {
        const string Grouped = "<CUIForm m_group='1' />";
        using var app = Start(("A", Grouped), ("B", Grouped), ("C", ""), ("D", "<CUIForm m_isAlwaysExit='true' />"));
        Array.ForEach(["A", "B", "C", "D"], path => Open(path));
        app.Step();
        // Opening B closed A, which shares its group, so B has the first place.
        Assert.Equal("B 3010, C 3020, D 3030", Stack());

        Manager.CloseAllForm(["C"]);
        // C is spared by name and D by m_isAlwaysExit. The new orders hold at once, without a
        // step.
        Assert.Equal("C 3010, D 3020", Stack());
    }

    /// <summary>
    /// The first path has no file; the second is a template but not a form.
    /// </summary>
    [Theory]
    [InlineData("Missing")]
    [InlineData("Widgets/Toast")]
    public void A_path_that_names_no_form_opens_nothing_and_is_named(string path)
    {
        using var app = Start();
        app.AllowError(path + ".xml");
        var roots = World.Roots.Count;

        Assert.Null(Open(path));
        // An unchanged number of roots shows that the failed attempt left no object in the world.
        Assert.Equal((false, roots), (Manager.HasForm(), World.Roots.Count));
        app.Step();
        var toast = app.Find<Label>("ToastRoot/Toast/Text").Text;
        Assert.Equal($"{path}.xml is damaged, so that screen can't be opened.", toast);
    }

    [Fact]
    public void A_row_that_is_copied_later_joins_the_form_and_leaves_it_when_destroyed()
    {
        using var app = Start(("A", $"<Object name='Row' pos='5,7' active='false'>{Watched}</Object>"));
        var form = Open("A");
        var original = form.SceneObject.Require<HookRecorder>("Row");
        var copy = original.Instantiate(original.SceneObject).RequireComponent<HookRecorder>();
        copy.SceneObject.SetActive(true);
        app.Step(2);
        copy.SceneObject.DestroyNow();
        form.Close();
        app.Step();

        // The inactive original is told of opening and closing but gets no frames. The copy joined
        // too late for the opening and was destroyed before the close, so it has only the two
        // frames between.
        Assert.Equal((0, 2), (original.Frames, copy.Frames));
        Assert.Equal(["open", "close"], original.Hooks);
        Assert.Empty(copy.Hooks);
    }

    private static string Stack() =>
        string.Join(", ", Manager.GetForms().Select(form => $"{form.m_formPath} {form.canvas!.SortingOrder}"));

    public sealed class HookRecorder : BaseUIForm
    {
        public List<string> Hooks { get; } = [];

        public int Frames { get; private set; }

        public override void OnOpen()
        {
            base.OnOpen();
            Hooks.Add("open");
            addMessageListener("Ping", _ => Hooks.Add("replaced"));
            // A second listener for the same message takes the place of the first, so "replaced"
            // must not turn up in the list.
            addMessageListener("Ping", _ => Hooks.Add("ping"));
        }

        public override void OnClose()
        {
            base.OnClose();
            Hooks.Add("close");
        }

        public override void OnHide() => Hooks.Add("hide");

        public override void OnAppear() => Hooks.Add("appear");

        public override void CustomUpdate() => Frames++;
    }
}

/*
 * Exercises toggles, held buttons, paged and nested scroll views and localised labels through
 * simulated input. Open places a widget's XML in a 400 x 400 object named It at the centre of a
 * form and runs one frame. Tests then send pointer events or call the widget, step the app where
 * time matters, and compare what shows or which callbacks ran.
 */
using Quarnel.App.Resources.Localization;
using Quarnel.App.UI.Widgets.Dormant;
using UGUI;

namespace Quarnel.App.Tests.UI.Widgets;

public sealed class SmallWidgetTests
{
    /// <summary>
    /// The inactive first child is not a page, which leaves five pages of 400 in a width of 2000.
    /// The offset of 800, half of 2000 - 400, puts the first page in view at the start.
    /// </summary>
    private const string Pages = """
        <Image /><ScrollViewPage content="Pages" hasPrefabChild="true" />
        <ScrollViewPageBar tipsRoot="Dots" tipsItemPfb="Dot" />
        <Object name="Pages" size="2000,400" pos="800,0">
          <Object active="false" /><Object /><Object /><Object /><Object /><Object />
        </Object>
        <Object name="Dots"><ToggleGroup /></Object>
        <Object name="Dot"><Toggle group="Dots" /></Object>
        """;

    [Fact]
    public void A_toggle_switches_its_groups_and_reports_only_changes()
    {
        using var app = Open(
            "<Image /><CUIToggle onGroups='On' offGroups='Off' /><Object name='On' /><Object name='Off' />");
        var toggle = app.Find<CUIToggle>("It");
        var reports = new List<bool>();
        toggle.onValueChanged.Add(reports.Add);
        Assert.Equal((false, true), (app.IsShown("On"), app.IsShown("Off")));

        app.Tap("It");
        // Already on, so nothing is reported. The tap on the disabled toggle and the silent Set
        // add no report either.
        toggle.isOn = true;
        toggle.Interactable = false;
        app.Tap("It");
        Assert.Equal((true, false), (app.IsShown("On"), app.IsShown("Off")));
        toggle.Set(false, sendCallback: false);
        Assert.Equal([true], reports);
    }

    [Fact]
    public void A_held_button_ends_when_the_pointer_leaves_and_again_at_the_release()
    {
        using var app = Open("<Image /><CUIRepeatButton />");
        var button = app.Find<CUIRepeatButton>("It");
        var (story, heldFrames) = ("", 0);
        button.onButtonBegin = () => story += "begin ";
        button.onButtonExit = () => story += "exit ";
        button.onButtonUp = () => story += "up ";
        button.onButtonEnd = () => story += "end ";
        // Counts only the updates that say the button is down. Leaving the button stops them, so
        // the count stays at 5.
        button.onButtonUpdate = isDown => heldFrames += isDown ? 1 : 0;

        app.Send(InputEvent.PointerDown(FormRig.Center));
        app.Step(4);
        app.Send(InputEvent.PointerMove(Vector2.One));
        app.Send(InputEvent.PointerUp(Vector2.One));
        Assert.Equal(("begin exit end up end ", 5), (story, heldFrames));
    }

    /// <summary>
    /// From page 2, a quick move of 60 is enough to turn. After a rest the distance decides: 160 is
    /// less than half a page of 400 and springs back, 240 is more and turns.
    /// </summary>
    [Theory]
    [InlineData(-60, 0, 3)]
    [InlineData(60, 0, 1)]
    [InlineData(-160, 0.3f, 2)]
    [InlineData(-240, 0.3f, 3)]
    public void A_flick_turns_a_page_and_a_slow_release_takes_the_nearest(float distance, float rest, int expected)
    {
        using var app = Open(Pages);
        var pages = app.Find<ScrollViewPage>("It");
        pages.MoveToIndex(2);
        app.StepSeconds(0.5f);

        app.Send(InputEvent.PointerDown(FormRig.Center));
        // A short first move starts the drag, and the second one covers the distance.
        app.Send(InputEvent.PointerMove(FormRig.Center + new Vector2(Math.Sign(distance) * 20, 0)));
        app.Send(InputEvent.PointerMove(FormRig.Center + new Vector2(distance, 0)));
        app.StepSeconds(rest);
        app.Send(InputEvent.PointerUp(FormRig.Center + new Vector2(distance, 0)));
        app.StepSeconds(0.5f);
        Assert.Equal(expected, pages.Index);
        // Five pages have four steps between them, so each is worth 0.25.
        Assert.Equal(expected * 0.25f, pages.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void The_bar_turns_pages_round_and_lights_reused_dots_in_order()
    {
        using var app = Open(Pages);
        var bar = app.Find<ScrollViewPageBar>("It");
        bar.SetTipsCount(3);
        // Growing from three dots to five has to keep the old ones in front, or the lit dot would
        // not match the page.
        bar.SetTipsCount(5);
        Assert.Equal("x....", Dots());

        // Going left from the first page wraps to the last. Later the bar turns by itself, within
        // 3.1 seconds, and wraps to the first.
        app.Find<ScrollViewPage>("It").MoveToL();
        Assert.Equal("....x", Dots());
        app.StepSeconds(3.1f);
        Assert.Equal("x....", Dots());

        string Dots() =>
            string.Concat(app.Find("Dots").GetComponentsInChildren<Toggle>().Select(dot => dot.IsOn ? 'x' : '.'));
    }

    [Theory]
    [InlineData(100, 30, true)]
    [InlineData(30, 100, false)]
    public void A_drag_moves_only_the_view_whose_way_it_points(float x, float y, bool isSideways)
    {
        using var app = Open("""
            <ScrollView content="Wide" horizontal="true" vertical="false" />
            <Object name="Wide" size="2000,400">
              <ScrollView content="Tall" />
              <Object name="Tall" size="400,2000"><Image /><UIDoubleScrollRect hScroll="It" vScroll="Wide" /></Object>
            </Object>
            """);
        app.Drag(FormRig.Center, FormRig.Center + new Vector2(x, y));

        Assert.Equal(isSideways, app.Find("Wide").Transform.AnchoredPosition.X > 50);
        Assert.Equal(!isSideways, app.Find("Tall").Transform.AnchoredPosition.Y > 50);
        // Both views have to be enabled after the drag, or the next one could not choose freely
        // between them.
        Assert.True(app.Find<ScrollView>("It").Enabled && app.Find<ScrollView>("Wide").Enabled);
    }

    [Fact]
    public void A_label_is_filled_only_once_the_text_table_is_loaded()
    {
        using var app = Open("<Label text='authored' /><CUILocalization m_key='first' />");
        Assert.Equal("authored", app.Find<Label>("It").Text);

        // An empty table counts as loaded. The key is not in it, so the label shows the key
        // itself.
        CTextManager.Instance.m_textMap = [];
        app.Find<CUILocalization>("It").SetKey("second");
        Assert.Equal("second", app.Find<Label>("It").Text);
    }

    private static TestApp Open(string body)
    {
        var app = FormRig.Start(("Form", $"<Object name='It' size='400,400'>{body}</Object>"));
        FormRig.Open("Form");
        app.Step();
        return app;
    }
}

/*
 * Exercises the legacy UI layer inside a test app whose only custom content is a small screen
 * template and a table demo. The tests cover opening and closing screens, cached lookups by path,
 * a stack of states, and a table that reuses its cells. RecordingState writes each callback into a
 * list shared by several states, which lets a test compare the order of calls across them.
 */
using Quarnel.App.Devtools.LegacyUI;

namespace Quarnel.App.Tests.Devtools.LegacyUI;

public sealed class LegacyUITests : IDisposable
{
    /// <summary>
    /// Lays out 500 rows of height 100 inside a scroll box, far more than are on view at once, so
    /// the table has to reuse cells.
    /// </summary>
    private const string Demo = """
        <Include template="Widgets/Form">
          <TableViewDemo table="Content" count="500" itemPfb="Row" />
          <Include template="DevTools/ScrollBox">
            <Edit path="View/Content"><CUITableView m_CellSize="0,100" /></Edit>
          </Include>
          <Include template="DevTools/Row" />
        </Include>
        """;

    private readonly TestApp _app = TestApp.StartEmpty(new AppOptions
    {
        Content =
        {
            { "Screen.xml", "<Object><Canvas /><Object name='Bar'><Object name='Text' /></Object></Object>" },
            { "Demo.xml", Demo },
        },
    });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Screens_stack_in_opening_order_and_share_the_last_close_callback()
    {
        var closings = 0;
        var first = UIBase.Instance.OpenUIFrome("Screen", () => closings++, 2)!;
        // A failed open returns null, takes no place in the numbering and does not replace the
        // stored callback.
        Assert.Null(UIBase.Instance.OpenUIFrome("Missing", () => closings += 100, 2));
        var second = UIBase.Instance.OpenUIFrome("Screen", null, 1)!;
        // The order is the layer times 10000 plus a running number shared by the layers: 20001 for
        // the first screen on layer 2, then 10002 for the second on layer 1.
        Assert.Equal(20001, first.RequireComponent<Canvas>().SortingOrder);
        Assert.Equal(10002, second.RequireComponent<Canvas>().SortingOrder);

        UIBase.Instance.CloseUIFrome(second);
        // Closing null destroys nothing but still runs the callback. It is the first screen's both
        // times, as the null given with the second did not replace it, so the count ends at 2.
        UIBase.Instance.CloseUIFrome(null);
        _app.Step();

        Assert.Equal((2, true, false), (closings, first.IsAlive(), second.IsAlive()));
    }

    /// <summary>
    /// The search begins where the prefix occurs in the name, so with "Bar" the path "Old/Bar/Text"
    /// is read as "Bar/Text". A slash at the end of the prefix does no harm, and a name that is
    /// just the prefix finds nothing.
    /// </summary>
    [Theory]
    [InlineData(null, "Bar/Text", true)]
    [InlineData(null, "Old/Bar/Text", false)]
    [InlineData("Bar", "Old/Bar/Text", true)]
    [InlineData("Bar/", "Bar/Text", true)]
    [InlineData("Bar", "Bar", false)]
    public void A_lookup_starts_at_the_prefix_and_is_remembered(string? prefix, string name, bool isFound)
    {
        var root = Assets.Require<Template>("Screen").Instantiate();
        var text = root.Require("Bar/Text");
        var config = new UIConfigLegacy(root.Transform, prefix);

        Assert.Equal(isFound ? text : null, config[name]);
        text.Name = "Renamed";
        // After the renaming the path leads nowhere, so a hit here can only come from the
        // remembered result.
        Assert.Equal(isFound ? text : null, config[name]);
    }

    [Fact]
    public void States_hear_of_pushes_and_are_unwound_when_the_frame_ends()
    {
        _app.AllowError("already has a state");
        var calls = new List<string>();
        var frame = new SceneObject("Frame").AddComponent<UIFrame>();
        frame.RegisterState(1, new RecordingState("A", calls));
        frame.RegisterState(2, new RecordingState("B", calls));
        // Id 1 is taken, so this state is refused with the allowed error and never hears
        // OnRegister.
        frame.RegisterState(1, new RecordingState("Refused", calls));
        Assert.Null(frame.PopState());

        // The unknown id 9 changes nothing. Pushing 1 again puts A on the stack a second time, and
        // since it has been entered before, it resumes instead of entering.
        Array.ForEach([1u, 9u, 2u, 1u], id => frame.PushState(id));
        Assert.Equal("A.register B.register A.enter A.pause B.enter B.pause A.resume", string.Join(' ', calls));

        calls.Clear();
        // Destroying the frame pops A, B and A in turn, each exit resuming the state below, and
        // removes the registered states only after that.
        frame.SceneObject.DestroyNow();
        Assert.Equal("A.exit B.resume B.exit A.resume A.exit A.remove B.remove", string.Join(' ', calls));
    }

    [Fact]
    public void The_table_sample_numbers_its_reused_cells()
    {
        var table = Assets.Require<Template>("Demo").Instantiate<TableViewDemo>().table;
        _app.Step(3);

        // Position 0 is the bottom of the list, where the last of the 500 rows must appear as
        // number 499.
        table.ScrollView.VerticalNormalizedPosition = 0;
        _app.Step(3);

        Assert.Equal("499", _app.Find<Label>("Item_499/Text").Text);
        // Only a screenful of cells may exist after the scroll, not one for each row.
        Assert.InRange(table.Transform.Children.Length, 13, 20);
    }

    /// <summary>
    /// The name tells the states apart in the shared list; a state that is never registered leaves
    /// no entry.
    /// </summary>
    private sealed class RecordingState(string name, List<string> calls) : UIState
    {
        public override void OnRegister() => calls.Add($"{name}.register");

        public override void OnRemove() => calls.Add($"{name}.remove");

        public override void OnEnter() => calls.Add($"{name}.enter");

        public override void OnExit() => calls.Add($"{name}.exit");

        public override void OnPause() => calls.Add($"{name}.pause");

        public override void OnResume() => calls.Add($"{name}.resume");
    }
}

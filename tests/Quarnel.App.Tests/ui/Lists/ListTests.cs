/*
 * Runs CUIList and CUIListView in a booted app and checks where items go, which of them have
 * objects, and how counts, scrolling and selection behave. Open builds a form from XML with the
 * settings a test gives and stores the app in _app, so a test has to call it before it reads
 * Content or steps the app. Dispose ends that app after the test.
 */
using UGUI;

namespace Quarnel.App.Tests.UI.Lists;

// The visible area is 350 x 500, and an item 100 x 100.
public sealed class ListTests : IDisposable
{
    private TestApp _app = null!;

    private Transform Content => _app.Find("Content").Transform;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Given sizes count in the plain kinds: heights 30, 50 and 60 with gaps of 20 put the tops at
    /// -5, -55, -125 and -205. The grids keep to 100 x 100 cells, so the vertical one fits three
    /// columns (320 of 350) and wraps the fourth item to -120. Content may outgrow the view, as in
    /// 630 + 200 = 830, but is no smaller than it.
    /// </summary>
    [Theory]
    [InlineData("m_listType='Vertical' m_elementLayoutOffset='-5'", "0,-5 0,-55 0,-125 0,-205", 350, 500)]
    [InlineData("m_listType='Horizontal'", "0,0 210,0 420,0 630,0", 830, 500)]
    [InlineData("m_listType='VerticalGrid'", "0,0 110,0 220,0 0,-120", 350, 500)]
    [InlineData("m_listType='HorizontalGrid' m_elementLayoutOffset='5'", "5,0 5,-120 5,-240 5,-360", 350, 500)]
    public void Each_kind_lays_its_items_out(string kind, string corners, float width, float height)
    {
        var list = Open<CUIList>($"{kind} m_elementSpacing='10,20'");

        list.SetCount(4, [new(200, 30), new(200, 50), new(200, 60), new(200, 60)]);

        Assert.Equal(corners, string.Join(' ', list.m_usedElementList.Select(Corner)));
        Assert.Equal(new Vector2(width, height), Content.Size);
    }

    /// <summary>
    /// Half the free space goes in front: (500 - 200) / 2 = 150 for two stacked items. The grid
    /// centres its three columns though two are filled: (350 - 300) / 2 = 25.
    /// </summary>
    [Theory]
    [InlineData("m_listType='Vertical'", 0, -150)]
    [InlineData("m_listType='Horizontal' m_autoCenteredBothSides='true'", 75, -200)]
    [InlineData("m_listType='VerticalGrid'", 25, 0)]
    public void A_short_list_stays_centred(string kind, float x, float y)
    {
        Open<CUIList>($"{kind} m_autoCenteredElements='true' m_elementAmount='2'");

        _app.StepSeconds(1);

        Assert.Equal(new Vector2(x, y), Content.AnchoredPosition);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(100_000)]
    public void Only_the_items_in_sight_have_objects(int count)
    {
        var list = Open<CUIList>("m_useOptimized='true'");
        // Objects are reused for other indices, so the latest index given to each tells what it
        // shows now.
        var shown = new Dictionary<CUIListElement, int>();
        list.onInitElement += (_, index, item) => shown[item!] = index;

        list.SetCount(count);
        list.MoveElementInScrollArea(count - 1, moveImmediately: false);
        _app.StepSeconds(0.5f);

        // Five items fill the view of 500, and a sixth only touches its edge.
        Assert.Equal(Enumerable.Range(count - 6, 6), list.m_usedElementList.Select(item => shown[item]).Order());
        Assert.Equal($"Item_{count - 1}", list.GetElemenet(list.GetMaxIndexInScrollArea())!.Name);
        Assert.InRange(Content.ChildCount, 6, 7);
        Assert.Null(list.GetElemenet(0));
    }

    [Fact]
    public void The_dragged_item_is_kept_out_of_sight_and_moves_stop_at_the_ends()
    {
        var list = Open<CUIList>("m_useOptimized='true' m_elementAmount='20' m_scrollDispathEvent='true'");

        list.SetCurrentDraggedElementIndex(1);
        // Twenty items are 2000 tall, so the move stops at 2000 - 500 = 1500. Item 1 is then out
        // of sight but keeps its object because it is being dragged.
        list.MoveContent(new Vector2(0, 9999));
        _app.Step();

        Assert.Equal(new Vector2(0, 1500), list.GetContentPosition());
        Assert.Equal((null, "Item_1"), (list.GetElemenet(0), list.GetElemenet(1)?.Name));
        Assert.False(list.IsElementInScrollArea(1));
    }

    [Fact]
    public void A_new_count_reuses_items_and_hides_the_rest()
    {
        var list = Open<CUIList>("m_elementAmount='3' m_ZeroTipsObj='Empty'");
        var first = list.GetElemenet(0);

        // One size for two items does not match, so the count stays at 3.
        list.SetCount(2, [Vector2.One]);
        Assert.Equal(3, list.GetElementAmount());

        list.SetCount(1);
        Assert.Same(first, list.GetElemenet(0));
        Assert.Equal((true, false, false), (_app.IsShown("Item_0"), _app.IsShown("Item_1"), _app.IsShown("Empty")));

        // A negative count acts as zero.
        list.SetCount(-1);
        Assert.Equal((false, true), (_app.IsShown("Item_0"), _app.IsShown("Empty")));
        Assert.Equal(-1, list.GetMaxIndexInScrollArea());
    }

    [Fact]
    public void Selecting_tells_the_item_once()
    {
        var list = Open<CUIList>("m_elementAmount='3'");
        var calls = 0;
        list.GetElemenet(2)!.onSelected = () => calls++;

        list.GetElemenet(2)!.OnSelected(new PointerEventData());
        // Selecting the same item again makes 2 the last selected index as well, without a second
        // onSelected call.
        list.SelectElement(2, false);

        Assert.Equal((1, 2, 2), (calls, list.GetSelectedIndex(), list.GetLastSelectedIndex()));
    }

    [Fact]
    public void The_list_view_takes_count_and_both_sides_from_the_sizes_and_reuses_its_latest_spare()
    {
        var list = Open<CUIListView>("m_count='3' m_useOptimized='true'");
        var last = list.GetElemenet(2)!;

        // The two sizes decide the count, not the 99. Of the three old cells the last is taken
        // first and becomes cell_0, which leaves one spare. Content gets the widest cell, 60, and
        // the summed heights, 50 + 70 = 120.
        list.SetCount(99, [new(40, 50), new(60, 70)]);
        last.OnSelected(new PointerEventData());

        Assert.Equal(("cell_0", new Vector2(40, 50)), (last.Name, last.Transform.Size));
        Assert.Same(last, list.GetSelectedElement());
        Assert.Equal(new Vector2(60, 120), Content.Size);
        Assert.Equal(0, list.m_unUsedCellList.Single().RequireComponent<CanvasGroup>().Alpha);
    }

    private static string Corner(CUIListElement item) =>
        $"{item.Transform.AnchoredPosition.X},{item.Transform.AnchoredPosition.Y}";

    private T Open<T>(string settings)
        where T : CUIComponent
    {
        var (template, item) = typeof(T) == typeof(CUIList)
            ? ("m_elementTemplate", "CUIListElement m_autoAddUIEventScript='true'")
            : ("m_cellTemplate", "CUIListCell m_useSetActiveForDisplay='false'");
        var options = new AppOptions();
        options.Content.Add("ListForm.xml", $"""
            <Object name="ListForm"><Canvas /><CanvasScaler /><GraphicRaycaster /><CUIForm />
              <Object name="List" size="350,500">
                <ScrollView content="Content" /><{typeof(T).Name} {template}="Item" {settings} />
                <Object name="Content" />
                <Object name="Empty" active="false" />
                <Object name="Item" active="false" size="100"><{item} /></Object>
              </Object>
            </Object>
            """);
        _app = TestApp.StartBooted(options);
        CUIManager.Instance.OpenForm("ListForm", useFormPool: false);
        _app.Step();
        return _app.Find<T>("List");
    }
}

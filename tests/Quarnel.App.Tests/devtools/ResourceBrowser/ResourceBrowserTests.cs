/*
 * Drives the resource browser and the shader listing as a user would: open the form, set a filter,
 * tap search, then read the rows and the summary shown as the filter's placeholder. A debug app is
 * started for each test and disposed of after it. Search serves both forms through their common
 * base UIDumpBase, while Open reaches the resource browser through the debug menu.
 */
using System.Text.RegularExpressions;
using Quarnel.App.Devtools.ResourceBrowser;
using Quarnel.App.Devtools.ResourceBrowser.Dormant;
using Quarnel.App.Framework.Utilities;
using Quarnel.App.Tests.UI;
using Quarnel.Engine.Diagnostics;

namespace Quarnel.App.Tests.Devtools.ResourceBrowser;

public sealed class ResourceBrowserTests : IDisposable
{
    private readonly TestApp _app = DebugRig.Start();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_search_lists_the_matching_objects_of_the_kind_with_their_sizes()
    {
        // 512 * 1024 samples of 4 bytes make 2 MB, the 2 << 20 expected below.
        var clip = new AudioClip(new float[512 * 1024]) { Name = "my probe" };
        // Matches the filter by name but is no audio clip, so it must stay out of the result.
        _ = new SceneObject("probe of another kind");
        var browser = Open();
        _app.Tap(browser.searchType.SceneObject);
        _app.Step(2);
        _app.TapText("Canvas_Dump_Res", "eAudio");

        Search(browser, "pro.e");

        var size = GameUtility.FormatBytes(2 << 20);
        Assert.Equal([$"0.my probe {size},None"], browser.uiSearchResultTableView.Rows());
        Assert.Equal($"总数:1${size}", Placeholder(browser));
        // Keeps the clip from being collected before the search has listed it.
        GC.KeepAlive(clip);
    }

    [Theory]
    [InlineData("no such name", "总数:0$0")]
    [InlineData("([", "Not a regular expression")]
    public void A_fruitless_search_takes_the_earlier_rows_away(string filter, string report)
    {
        _app.AllowException<RegexParseException>();
        var browser = Open();
        Search(browser, "");
        // The table shows at least ten rows but no more than a tenth of the data, so it builds
        // rows only for what is in view.
        Assert.InRange(browser.uiSearchResultTableView.Rows().Count, 10, browser.data.Count / 10);

        Search(browser, filter);

        Assert.Empty(browser.uiSearchResultTableView.Rows());
        Assert.StartsWith(report, Placeholder(browser), StringComparison.Ordinal);
    }

    [Fact]
    public void Closing_turns_the_screen_back_and_unloads_what_was_only_listed()
    {
        Screen.Orientation = ScreenOrientation.UpsideDown;
        // The test keeps no reference to the sprite, so its texture counts as unused once the
        // listing is closed.
        _app.Run(() => Assets.Require<Sprite>("Art/Icons/Trophy").Texture.Name = "unused");
        var browser = Open();
        Search(browser, "unused");
        Assert.Equal(1, browser.uiSearchResultTableView.itemCount);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.Orientation);

        _app.Tap(browser.btnClose.SceneObject);
        _app.Step(2);

        Assert.Equal(ScreenOrientation.UpsideDown, Screen.Orientation);
        Assert.DoesNotContain(LiveObjects.Find<Texture>(), texture => texture.Name == "unused");
    }

    [Fact]
    public void The_shader_listing_puts_the_later_of_equal_sizes_first_and_reuses_its_buttons()
    {
        Shader[] shaders = [Shader.Find(Shader.BlurName)!, Shader.Find(Shader.WaveName)!];
        var browser = FormRig.Open("DevTools/Canvas_Dump_AB").RequireComponent<UIDumpAB>();
        browser.DumpShader();

        Search(browser, "Blur|Wave");
        // The repeated search must reuse the two buttons; with the prefab itself the parent then
        // has three children.
        Search(browser, "Blur|Wave");

        var list = browser.prefabButton.Transform.Parent!;
        Assert.Equal(
            shaders.Reverse().Select(shader => $"[<color=green>{shader.Name}</color>"),
            list.SceneObject.GetComponentsInChildren<Label>().Select(label => label.Text.Split(']')[0]));
        Assert.Equal(shaders.Length + 1, list.Children.Length);
    }

    private static string Placeholder(UIDumpBase browser) => ((Label)browser.inFilterRegex.Placeholder!).Text;

    private UIDumpRes Open()
    {
        _app.Choose("资源检测");
        return _app.Find<UIDumpRes>("Canvas_Dump_Res");
    }

    private void Search(UIDumpBase browser, string filter)
    {
        browser.inFilterRegex.Text = filter;
        _app.Step();
        _app.Tap(browser.btnSearch.SceneObject);
        _app.Step(2);
    }
}

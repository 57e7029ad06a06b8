/*
 * Drives SceneMgr and its loader over two small scenes held in the TestApp content, each with one
 * object that proves it is loaded. Loads are requested first and take effect as the app steps, so
 * the tests step or wait before they look. The app is started for each test and disposed after it.
 */
using AB;
using GameLib;

namespace Quarnel.App.Tests.Framework.SceneLoads;

public sealed class SceneLoadTests : IDisposable
{
    private readonly TestApp _app = TestApp.StartBooted(new()
    {
        Content =
        {
            { "Scenes/One.xml", """<Scene><Object name="InOne" /></Scene>""" },
            { "Scenes/Two.xml", """<Scene><Object name="InTwo" /></Scene>""" },
        },
    });

    private static SceneMgr Scenes => SceneMgr.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Continuations_run_in_order_at_the_next_load_of_any_kind_and_are_forgotten()
    {
        var calls = new List<string>();
        Scenes.sceneLoaded += (scene, _) => calls.Add("first " + scene.Name);
        // The callback subscribes while One is loading, so its continuation waits for the next
        // load. That load is made through World and not SceneMgr, and it still runs it.
        Scenes.LoadSceneImme("One", (_, _) => Scenes.sceneLoaded += (scene, mode) => calls.Add($"{mode} {scene.Name}"));
        _app.Step();
        World.LoadScene("Two", SceneLoadMode.Additive);
        _app.Step();

        Assert.Equal("One", World.SceneName);
        Assert.All(["InOne", "InTwo"], name => Assert.NotNull(World.Find(name)));

        // Both continuations are used up by now, so this load adds no call; not being additive, it
        // also removes Two.
        World.LoadScene("One");
        _app.Step();
        Assert.Equal(["first One", "Additive Two"], calls);
        Assert.Null(World.Find("InTwo"));
    }

    /// <summary>
    /// With bundles, the folder and extension are dropped from the path: Levels/One.xml loads One.
    /// The step at 75 is seen only when a scene really loads.
    /// </summary>
    [Theory]
    [InlineData(true, "Levels/One.xml", new[] { 50, 75, 100 }, "One")]
    [InlineData(false, "One", new[] { 50, 100 }, "")]
    [InlineData(true, "Missing", new[] { 50, 100 }, "")]
    public void The_loader_reports_its_progress(bool usesBundles, string path, int[] progress, string loaded)
    {
        _app.AllowError("Scenes/Missing");
        ABMgr.Instance.isUseAssetBundle = usesBundles;
        var seen = new SortedSet<int>();

        Scenes.LoadSceneSync(path, null);
        // Add returns true only for a new value, so the wait ends at the poll that first sees 100.
        _app.WaitUntil(() => seen.Add(Scenes.loader.nProgress) && seen.Max == 100);

        Assert.Equal(progress, seen);
        Assert.Equal(loaded, World.SceneName);
    }

    [Fact]
    public void A_new_path_takes_over_and_the_same_path_is_ignored()
    {
        ABMgr.Instance.isUseAssetBundle = true;
        var loaded = new List<string>();
        World.SceneLoaded += (scene, _) => loaded.Add(scene.Name);

        Scenes.LoadSceneSync("One", null);
        Scenes.LoadSceneSync("Two", null);
        _app.Step(5);
        // Two has finished loading by now, and asking for it again still does nothing.
        Scenes.LoadSceneSync("Two", null);
        _app.Step(5);

        Assert.Equal(["Two"], loaded);
    }
}

/*
 * Loads bundles and their assets from small zip archives and checks waiting on dependencies, error
 * texts, limits on parallel loads and the sweep of what nobody refers to. The constructor points
 * the loader at the test app's data directory and registers an icon bundle and a panel bundle that
 * depends on it. Tests add further archives with AddBundle and start loads on the shared Work
 * object. They then step the app until a condition holds, because asynchronous loads advance only
 * while the app runs. The load type is static state, so a test that needs another loader sets it
 * before its first load.
 */
using System.IO.Compression;
using System.Xml;
using AB;
using GameLib;
using pb;
using Quarnel.App.Game.Screens.Dormant;

namespace Quarnel.App.Tests.Resources.Bundles;

public sealed class BundleTaskTests : IDisposable
{
    private const string Panel = "assets/panel.prefab";

    private readonly TestApp _app = TestApp.StartBooted();

    public BundleTaskTests()
    {
        _app.Settings["Bundles:TestUrl"] = _app.DataDirectory;
        AbUtility.loadType = enLoadType.eFile;
        // Has to come before the AddBundle calls, which append to this configuration and hand it
        // to each item.
        Work.resConfig = new AbResConfig { bundleContext = Work };
        AddBundle("icon", "<Object name='Icon' />");
        AddBundle("panel", "<Object name='Panel'><Include template='assets/icon' /></Object>", "icon");
    }

    private static AbResBundle Work => ABSystem.ui.bundle;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_template_comes_with_its_dependencies_which_are_swept_with_it(bool immediately)
    {
        var panel = immediately ? Work.LoadImme(AbTag.Game, enResType.eTemplate, Panel, true)! : LoadAsync(Panel);
        _app.WaitUntil(() => panel.IsDone(true));
        Assert.NotNull(panel.Instantiate()!.Find("Icon"));

        // The tag is the panel's only referrer, so removing it frees the asset for the sweep. The
        // asset goes first and takes its hold on the panel bundle with it, which in turn lets go
        // of the icon bundle, so an empty bundle cache proves that the whole chain was released.
        ABMgr.Instance.RemoveAssetTag(AbTag.Game, panel);
        Work.FixedUpdate();
        _app.StepSeconds(5);

        Assert.Empty(Work.bundleCache);
        Assert.DoesNotContain("eTemplate_" + Panel, Work.assetCache.Keys);
    }

    [Fact]
    public void The_scene_loader_waits_for_a_bundle_and_enters_the_scene_in_it()
    {
        // The scene includes the icon from another bundle, so finding Icon among the roots later
        // shows that the dependency was ready before the scene was built.
        var item = AddBundle("lobby", "<Scene><Include template='assets/icon' /></Scene>", "icon");
        var bundle = CBundle.Get(Work, item, isLoadImme: false)!;
        bundle.Retain("test");
        var loader = new SceneLoader();

        loader.Load(null, "assets/lobby.xml", bundle);
        // Below 50 the loader is still waiting for the bundle. It reaches 100 only once the scene
        // is entered, and the scene is then named after the file without folder and extension:
        // assets/lobby.xml gives lobby.
        Assert.InRange(loader.nProgress, 0, 49);
        _app.WaitUntil(() => loader.nProgress == 100);

        Assert.Equal("lobby", World.SceneName);
        Assert.Contains(World.Roots, root => root.Name == "Icon");
    }

    [Fact]
    public void An_asset_that_is_released_while_loading_keeps_its_bundles_and_finishes()
    {
        var panel = LoadAsync(Panel);
        // Takes away the only tag while the load is still running, and the FixedUpdate that
        // follows gives the sweep its chance to drop the asset or its bundles too early.
        ABMgr.Instance.ClearAssetTag(AbTag.Game);
        Work.FixedUpdate();

        _app.WaitUntil(() => panel.IsDone(true), seconds: 1);

        Assert.NotNull(panel.Instantiate()!.Find("Icon"));
        // A count of 1 on each cached bundle shows that the early release neither dropped a hold
        // that the load needs nor left a second one behind.
        Assert.All(Work.bundleCache.Values, bundle => Assert.Equal(1, bundle.retainCount));
    }

    [Fact]
    public void A_bundle_that_is_released_while_loading_keeps_a_dependency_that_has_arrived()
    {
        var items = Work.resConfig!.abFileMap;
        // Loaded at once and retained by nobody here, so the icon is already present and open to
        // the sweep when the panel bundle starts to load.
        CBundle.Get(Work, items["assets/icon.ab"], isLoadImme: true);
        var panel = CBundle.Get(Work, items["assets/panel.ab"], isLoadImme: false)!;
        panel.Retain(this);
        panel.Release(this, true);
        Work.FixedUpdate();

        // The load has to run to its end although its requester has gone. Only the next
        // FixedUpdate may then remove both bundles, which the empty cache confirms.
        _app.WaitUntil(() => ABMgr.Instance.abAsyncLoadList.Count == 0, seconds: 1);
        Work.FixedUpdate();

        Assert.Empty(Work.bundleCache);
    }

    [Fact]
    public void A_faulty_file_in_a_sound_bundle_fails_alone()
    {
        _app.AllowException<ContentException>();
        _app.AllowException<XmlException>();
        _app.AllowError("faulty.anim");
        // Swaps the archive's single entry for an empty file. The zip itself stays readable, so
        // the bundle opens, but the asset in it has no XML root and cannot be parsed. The using
        // block must end before the load, since an archive opened for update is written back when
        // it is disposed.
        using (var archive = ZipFile.Open(AddBundle("faulty", "<Object />").abFilePath, ZipArchiveMode.Update))
        {
            archive.Entries[0].Delete();
            archive.CreateEntry("assets/faulty.anim");
        }

        var faulty = Work.LoadAsync(AbTag.Game, enResType.eObject, "assets/faulty.prefab", null, true)!;
        var panel = LoadAsync(Panel);
        _app.WaitUntil(() => ABMgr.Instance.abAsyncLoadList.Count == 0, seconds: 1);

        Assert.Equal("加载bundle失败", faulty.strError);
        Assert.NotNull(panel.resPrefab);
    }

    [Fact]
    public void Four_bundles_load_at_once()
    {
        var items = Enumerable.Range(0, 5).Select(i => AddBundle("b" + i, "<Object />")).ToList();
        var bundles = items.ConvertAll(item => CBundle.Get(Work, item, isLoadImme: false)!);

        // Stops at the first step in which a bundle is done. Of five requests exactly four are
        // finished then, as the fifth had to wait for a free slot.
        _app.WaitUntil(() => bundles.Exists(bundle => bundle.IsDone(true)));
        Assert.Equal(4, bundles.Count(bundle => bundle.IsDone(true)));
        _app.WaitUntil(() => bundles.TrueForAll(bundle => bundle.assetbundle is not null));
        // The counter of running loads is static. If it did not return to zero, later loads would
        // find fewer slots.
        Assert.Equal(0, AbTask.cur_bundle_async_num);
    }

    [Fact]
    public void A_damaged_or_unfinished_bundle_ends_its_assets_with_an_error()
    {
        _app.AllowException<InvalidDataException>();
        File.WriteAllText(Work.resConfig!.assetsMap[Panel].abFilePath, "This text is long, and it is not an archive.");
        var panel = LoadAsync(Panel);
        // Another resource type makes this a separate asset in the same bundle, which is still
        // loading asynchronously. The immediate request cannot wait for it, so it comes back with
        // an error that says just that.
        var tooEarly = Work.LoadImme(AbTag.Null, enResType.eObject, Panel, true)!;
        _app.WaitUntil(() => panel.IsDone(true));

        Assert.Equal("ab异步加载中，不支持即时加载asset", tooEarly.strError);
        // The asset reports that loading its bundle failed, while the bundle itself reports that
        // it came out empty.
        Assert.Equal(("加载bundle失败", "加载bundle为空"), (panel.strError, panel.bundle!.strError));
    }

    [Fact]
    public void An_immediate_load_over_the_network_is_refused_and_leaves_nothing_behind()
    {
        _app.AllowException<InvalidOperationException>();
        AbUtility.loadType = enLoadType.eWeb;

        var error = Assert.Throws<InvalidOperationException>(() => ABSystem.ui.GetGameObject(AbTag.Game, Panel));

        Assert.Equal("Web AssetBundle不支持即时加载,缺少预加载资源:assets/panel.ab", error.Message);
        // A refused request must not stay in the cache, where a later load of the same key would
        // find an asset that was never loaded.
        Assert.DoesNotContain("eTemplate_" + Panel, Work.assetCache.Keys);
    }

    [Fact]
    public void The_preload_is_done_only_after_the_book_preview_and_then_serves_atlases_and_tables()
    {
        // Only some of the bundles that the preload asks for exist here. The three allowed texts
        // cover the errors logged for the rest: preload, does not exist, not packed.
        _app.AllowError("预加载");
        _app.AllowError("不存在");
        _app.AllowError("未打进包");
        AddBundle("bundle/atlas/loadsprite", "<Object><AbAtlas spriteSheet='Art/Icons/Coin' /></Object>");
        AddBundle("bundle/bookpreview", $"<Object><AbBookRes objs='{Panel}' /></Object>");
        // Adds the real language table as a second entry beside the template, so the row count
        // checked below comes from the game's own content.
        using (var data = ZipFile.Open(AddBundle("bundle/data", "<Object />").abFilePath, ZipArchiveMode.Update))
        {
            using var table = data.CreateEntry("assets/t_language.bytes").Open();
            table.Write(Assets.Require<TextAsset>("Localization/t_Language").Bytes);
        }

        ABSystem.ui.PreLoad();
        _app.WaitUntil(() => ABSystem.ui.GetPreLoadProgress() == 1);
        // Progress of 1 is not enough: the preload counts as done only after PreLoadBookBanner has
        // loaded the preview as well.
        Assert.False(ABSystem.ui.IsPreLoadDone());
        ABSystem.ui.PreLoadBookBanner();
        _app.WaitUntil(ABSystem.ui.IsPreLoadDone);

        // The preview's objs attribute names the panel, and this key shows that it was loaded as a
        // plain object and kept.
        Assert.NotNull(Work.assetCache["eObject_" + Panel].resPrefab);
        Assert.NotNull(ABSystem.ui.GetAtlasSprite("LoadSprite", "Coin"));
        Assert.Equal(16, new TableMgr().Language.Count);
        Assert.Contains("预加载失败:bundle=assets/bundle/role.ab", _app.LogLines);
    }

    [Fact]
    public void The_preload_screen_fills_its_bar_and_then_reports_once()
    {
        _app.AllowError("预加载");
        _app.AllowError("不存在");
        _app.AllowError("未打进包");
        _app.AllowError("开始下载资源");
        AddBundle("bundle/bookpreview", $"<Object><AbBookRes objs='{Panel}' /></Object>");
        var root = new SceneObject("Form");
        var form = root.AddComponent<LaunchLoadingForm>();
        (form.Percentage, form.progressBar) = (root.AddComponent<Label>(), root.AddComponent<ProgressBar>());
        var shownAtReport = new List<string>();

        // Records the label's text at the moment of the report. A list that holds just one "100 %"
        // therefore proves two things: the bar was full before the report, and the report came
        // once.
        form.StartLoading(_ => shownAtReport.Add(form.Percentage.Text));
        ABSystem.ui.PreLoadBookBanner();
        _app.WaitUntil(() =>
        {
            form.CustomUpdate();
            return shownAtReport.Count > 0;
        });
        // Runs on for a while, so that a repeated report would show up in the list.
        _app.Wait(1);

        Assert.Equal(["100 %"], shownAtReport);
    }

    private static CAsset LoadAsync(string path) => Work.LoadAsync(AbTag.Game, enResType.eTemplate, path, null, true)!;

    private static AbResItem AddBundle(string name, string template, params string[] dependencies)
    {
        // The item names its asset with .prefab while the archive entry below ends in .xml. The
        // hash name is the last part of the name, so "bundle/data" is stored as "data".
        var item = new AbResItem
        {
            filename = $"assets/{name}.ab",
            fileHashName = Path.GetFileName(name),
            assetNames = [$"assets/{name}.prefab"],
            dependencyList = [.. dependencies.Select(other => $"assets/{other}.ab")],
            config = Work.resConfig,
        };
        Work.resConfig!.abConfItems.Add(item);
        Directory.CreateDirectory(Path.GetDirectoryName(item.abFilePath)!);
        // The writer is declared after the archive and so is disposed before it. The text is
        // flushed first and the zip directory is written last, which leaves a complete file when
        // the method returns.
        using var archive = ZipFile.Open(item.abFilePath, ZipArchiveMode.Create);
        using var file = new StreamWriter(archive.CreateEntry($"assets/{name}.xml").Open());
        file.Write(template);
        return item;
    }
}

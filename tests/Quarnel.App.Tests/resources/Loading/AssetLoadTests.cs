/*
 * Checks how assets from the content folder are cached, shared between callers, loaded in step
 * with frames and swept once nobody refers to them. Both helpers ask the same Work object for a
 * template: Load returns at once, while LoadAsync finishes only as the app steps. A referrer is a
 * tag or any object passed to Retain, and the sweep takes an asset only after it has been without
 * one for a while.
 */
using System.Runtime.CompilerServices;
using System.Xml;
using AB;
using Common;

namespace Quarnel.App.Tests.Resources.Loading;

public sealed class AssetLoadTests : IDisposable
{
    private readonly TestApp _app = TestApp.StartBooted(new()
    {
        Content = { { "Box.xml", "<Object name='Box' />" }, { "Faulty.anim", "" } },
    });

    private static AbWork Work => ABSystem.ui.bundle;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_path_in_any_case_is_one_asset_for_each_type()
    {
        var box = Load("Box")!;

        // The cache key is the type and the path in lower case, while the object keeps the name
        // from its file.
        Assert.Equal(("eTemplate_box", "Box", 1f), (box.key, box.Instantiate()!.Name, box.Progress(true)));
        Assert.Same(box, Load("BOX"));
        var asSprite = Work.LoadImme(AbTag.Null, enResType.eSprite, "Box", false)!;
        // Asking for the same path as a sprite makes a separate entry. It is done but found
        // nothing, so its progress stays 0.
        Assert.Equal((true, null, 0f), (asSprite.IsDone(true), asSprite.resObject, asSprite.Progress(true)));
    }

    [Fact]
    public void A_bundle_path_without_a_configuration_gives_null_and_caches_nothing()
    {
        List<CAsset?> results = [Load("Assets/Box")];
        // Adds two of the three nulls: the callback adds one before LoadAsync returns, and the
        // outer Add then stores the returned value.
        results.Add(Work.LoadAsync(AbTag.Global, enResType.eTemplate, "Assets/Box", results.Add, true));

        Assert.Equal([null, null, null], results);
        Assert.DoesNotContain("eTemplate_assets/box", Work.assetCache.Keys);
    }

    [Fact]
    public void A_faulty_file_fails_every_time_that_it_is_asked_for()
    {
        _app.AllowException<ContentException>();
        _app.AllowException<XmlException>();

        Assert.Throws<ContentException>(LoadFaulty);
        // The second call must throw as well, which shows that the first failure left no entry
        // behind that would be returned in its place.
        Assert.Throws<ContentException>(LoadFaulty);

        static CAsset? LoadFaulty() => Work.LoadImme(AbTag.Null, enResType.eObject, "Faulty", false);
    }

    [Fact]
    public void Callers_share_a_running_load_and_are_called_once_in_order()
    {
        List<string> calls = [];
        var box = LoadAsync("Box", _ => calls.Add("first"));
        Assert.Same(box, LoadAsync("box", _ => calls.Add("second")));
        // An immediate request does not overtake the running load. It returns the shared asset,
        // which has no object yet.
        Assert.Null(Load("Box")!.resObject);

        _app.Step(10);
        // The asset is loaded by now, so this callback runs before the call returns, without
        // another step.
        LoadAsync("Box", asset => calls.Add(asset!.resPrefab!.Name));

        Assert.Equal(["first", "second", "Box"], calls);
    }

    [Fact]
    public void Eight_loads_run_at_once_and_the_pump_rests_every_sixth_frame()
    {
        // Stops one frame before a multiple of six. The next step falls on that multiple, where
        // the pump starts nothing. The two steps after it finish the first eight loads, and one
        // more finishes the remaining two.
        _app.WaitUntil(() => Time.FrameCount % 6 == 5);
        var loads = Enumerable.Range(0, 10).Select(i => LoadAsync("Missing" + i, null)).ToList();

        _app.Step();
        Assert.Equal(0, AbTask.cur_asset_async_num);
        _app.Step(2);
        Assert.Equal(8, loads.Count(load => load.IsDone(true)));
        _app.Step();
        Assert.Equal((10, 0), (loads.Count(load => load.IsDone(true)), AbTask.cur_asset_async_num));
    }

    [Fact]
    public void The_sweep_takes_an_asset_only_when_its_last_referrer_has_stayed_away()
    {
        var box = Load("Box", AbTag.Game)!;
        // The handle lets the test watch the asset without being a referrer: it turns null once
        // the asset is swept. The second load adds no second entry for the same tag.
        var handle = new PoolItemHandle<CAsset>(Load("Box", AbTag.Game));
        Assert.Equal([AbTag.Game], box.GetReferenceSet());

        ABMgr.Instance.ClearAssetTag(AbTag.Game);
        // Held again before the sweep is due, so 5.5 seconds pass without harm. The waiting time
        // starts anew at the release: after 4 seconds the asset is still there, after 5 it is
        // gone.
        box.Retain(this);
        _app.StepSeconds(5.5f);
        box.Release(this, true);
        _app.StepSeconds(4);
        Assert.Same(box, handle.handle);

        _app.StepSeconds(1);
        Assert.Null(handle.handle);
        Assert.NotNull(Load("Box")!.resPrefab);
    }

    [Fact]
    public void A_collection_frees_what_was_released_in_the_engine_too()
    {
        var template = LoadAndRelease("Box");

        ABSystem.Instance.GC();

        Assert.False(template.IsAlive);
    }

    // Not inlined, so that no local of the caller keeps the template alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndRelease(string path)
    {
        var asset = Load(path, AbTag.Map)!;
        ABMgr.Instance.RemoveAssetTag(AbTag.Map, asset);
        // A weak reference lets the caller see whether the template was collected without keeping
        // it alive itself.
        return new WeakReference(asset.resPrefab);
    }

    private static CAsset? Load(string path, string? tag = AbTag.Null) =>
        Work.LoadImme(tag, enResType.eTemplate, path, false);

    private static CAsset LoadAsync(string path, Action<CAsset?>? done) =>
        Work.LoadAsync(AbTag.Null, enResType.eTemplate, path, done, false)!;
}

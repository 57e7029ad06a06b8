/*
 * Packs a small source tree, serves the result from a local HTTP server and loads a template back
 * through the app, checking the objects, the number of requests and the files kept on disk.
 * Publish packs, registers a reply for each output file and loads the configuration, so it has to
 * run before LoadShop or Read. A test that needs a damaged or slow reply registers it after
 * Publish, in place of the sound one. LoadShop waits in real time because the replies arrive over
 * a connection and not by stepped frames.
 */
using AB;
using Quarnel.BundlePacker;
using Quarnel.Testing.Http;

namespace Quarnel.App.Tests.Resources.Bundles;

/// <summary>From the packer's input to objects in the scene: a shop that includes a card that shows a gem.</summary>
public sealed class PackedBundleTests : IDisposable
{
    private const string Folder = "/resources/ab/tarnAndroid/ui/";
    /// <summary>
    /// Written in lower case and with .prefab, although the source is Shop/Panel.xml.
    /// </summary>
    private const string Shop = "assets/shop/panel.prefab";

    private readonly TestApp _app = TestApp.StartBooted();
    private readonly LoopbackServer _host = new();

    public PackedBundleTests()
    {
        _app.Settings["Bundles:TestUrl"] = _host.Address;
        // Panel, card and gem lie in three folders, which become the bundles assets/shop.ab,
        // assets/cards.ab and assets/art.ab. Loading the panel must therefore follow two
        // dependencies in a row.
        Write("Shop/Panel.xml", "<Object name='Panel'><Include template='assets/Cards/Card' /></Object>");
        Write("Cards/Card.xml", "<Object name='Card'><Image sprite='assets/Art/Gem' /></Object>");
        Write("Art/Gem.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='12' height='12' />");
        Write("Unused/Note.txt", "never asked for");
    }

    private string Source => Path.Combine(_app.DataDirectory, "source");

    private string Output => Path.Combine(_app.DataDirectory, "output");

    public void Dispose()
    {
        _host.Dispose();
        _app.Dispose();
    }

    [Theory]
    [InlineData(enLoadType.eWeb, enLoadType.eWeb)]
    [InlineData(enLoadType.eWWW, enLoadType.eWWW)]
    [InlineData(enLoadType.eWeb, enLoadType.eFile)]
    [InlineData(enLoadType.eWWW, enLoadType.eFile)]
    public void A_template_comes_with_all_it_depends_on_and_then_from_the_cache(enLoadType first, enLoadType second)
    {
        Publish();
        Assert.Equal("Gem", GemOf(LoadShop(first)));
        // One request for the configuration and one for each of the three bundles.
        Assert.Equal(4, _host.Requests.Count);

        ABMgr.Instance.ClearAssetTag(AbTag.Game);
        // Waits until the sweep has emptied the memory cache. The second load then has to read the
        // stored files, and the request count stays at 4.
        _app.WaitUntil(() => ABSystem.ui.bundle.bundleCache.Count == 0, 30);

        Assert.Equal(("Gem", 4), (GemOf(LoadShop(second)), _host.Requests.Count));
    }

    [Fact]
    public void A_template_waits_for_a_slow_bundle_two_steps_down()
    {
        var gate = new TaskCompletionSource();
        var art = Publish()["assets/art.ab"];
        // Replaces the reply that Publish registered for the art bundle with one that is held back
        // until the gate opens.
        _host.On(Folder + art, new Reply(Read(art)) { Gate = gate.Task });
        var shop = ABSystem.Instance.LoadAsync(AbTag.Game, enResType.eTemplate, Shop, null, true)!;

        // The shop's own bundle is done here, but the art bundle below the card is still missing.
        // The further steps would let an asset finish that looked only at its own bundle or its
        // direct dependency.
        _app.WaitInRealTime(() => shop.bundle?.IsDone(true) == true);
        _app.Step(3);
        Assert.False(shop.IsDone(true));

        gate.SetResult();
        _app.WaitInRealTime(() => shop.IsDone(true));
        Assert.Equal("Gem", GemOf(shop));
    }

    /// <summary>
    /// The last value is how often the damaged bundle is requested: once by eWeb, ten times by eWWW
    /// before it gives up.
    /// </summary>
    [Theory]
    [InlineData(enLoadType.eWeb, "assets/shop.ab", 1)]
    [InlineData(enLoadType.eWeb, "assets/art.ab", 1)]
    [InlineData(enLoadType.eWWW, "assets/shop.ab", 10)]
    public void A_damaged_bundle_fails_the_assets_that_need_it_and_is_not_cached(
        enLoadType loader, string bundle, int requests)
    {
        _app.AllowException<InvalidDataException>();
        var name = Publish()[bundle];
        var damaged = Read(name);
        // Flips a single bit and keeps the length, so the damage shows only in the content.
        damaged[70] ^= 1;
        _host.On(Folder + name, new Reply(damaged));

        Assert.Equal("加载bundle失败", LoadShop(loader).strError);
        Assert.Equal("加载bundle为空", ABSystem.ui.bundle.bundleCache[name].strError);
        Assert.Equal(requests, _host.Requests.Count(request => request.Path == Folder + name));
        // Of the three bundles only the two sound ones are stored.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(_app.DataDirectory, "bundles")).Length);
    }

    [Fact]
    public void The_file_loader_never_asks_the_host()
    {
        Publish();

        // Nothing has been stored yet, so the file loader fails. The tuple is evaluated from left
        // to right, which means the requests are counted after the load, and the single one is the
        // configuration that Publish fetched.
        Assert.Equal(("加载bundle失败", 1), (LoadShop(enLoadType.eFile).strError, _host.Requests.Count));
    }

    [Fact]
    public void Packing_again_renames_only_the_bundle_that_changed()
    {
        var before = Publish();
        Write("Cards/Card.xml", "<Object name='Card' />");

        // Except compares pairs of bundle and hash name, so only a bundle with a new name remains.
        // The shop includes the card, yet its own name stays the same.
        Assert.Equal("assets/cards.ab", Assert.Single(Publish().Except(before)).Key);
    }

    [Theory]
    [InlineData("<Object>\n<Include template='assets/Cards/Gone' /></Object>")]
    [InlineData("<Object>\n</Oops>")]
    public void A_faulty_template_stops_the_packing_with_its_file_and_line(string template)
    {
        _app.AllowException<InvalidDataException>();
        _app.AllowException<System.Xml.XmlException>();
        Write("Shop/Panel.xml", template);

        Assert.Contains("Panel.xml(2): ", Assert.Throws<InvalidDataException>(Publish).Message);
        // The sources are checked before anything is written, so a failed run leaves no output
        // folder.
        Assert.False(Directory.Exists(Output));
    }

    private static string? GemOf(CAsset shop) => shop.Instantiate()!.Find("Card")!.GetComponent<Image>()!.Sprite?.Name;

    private void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(Source, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    private byte[] Read(string name) => File.ReadAllBytes(Path.Combine(Output, name));

    /// <summary>Packs, serves and loads the configuration. Gives each bundle's name on the host.</summary>
    private Dictionary<string, string> Publish()
    {
        var bundles = Packer.Pack(Source, Output, Time.Now);
        foreach (var file in new DirectoryInfo(Output).GetFiles())
        {
            _host.On(Folder + file.Name, new Reply(Read(file.Name)));
        }

        // Stays null until the callback runs, which keeps "no answer yet" apart from "failed".
        bool? arrived = null;
        ABSystem.ui.LoadBundleConfig(result => arrived = result);
        _app.WaitInRealTime(() => arrived is not null);
        Assert.True(arrived);
        return bundles.ToDictionary(bundle => bundle.filename, bundle => bundle.fileHashName);
    }

    private CAsset LoadShop(enLoadType loader)
    {
        AbUtility.loadType = loader;
        var shop = ABSystem.Instance.LoadAsync(AbTag.Game, enResType.eTemplate, Shop, null, true)!;
        _app.WaitInRealTime(() => shop.IsDone(true));
        return shop;
    }
}

/*
 * Tests the way of a bundle from the server to an asset: a configuration is downloaded first, it
 * names the bundle, its CRC and its assets, and loading an asset then fetches that bundle.
 * Configure serves and loads a valid configuration, LoadConfiguration reports whether one was
 * accepted, and LoadBox waits for the asset. The request counts show how often each loader retries
 * and when the cache is used.
 */
using System.IO.Compression;
using System.IO.Hashing;
using AB;
using Quarnel.Testing.Http;

namespace Quarnel.App.Tests.Resources.Bundles;

public sealed class BundleDownloadTests : IDisposable
{
    private const string Folder = "/resources/ab/tarnAndroid/ui/";

    private readonly TestApp _app = TestApp.StartBooted();
    private readonly LoopbackServer _host = new();
    private readonly byte[] _bundle = Zip("assets/box.xml", "<Object name='Box' />");

    public BundleDownloadTests()
    {
        _app.Settings["Bundles:TestUrl"] = _host.Address;
        _app.AllowException<HttpRequestException>();
    }

    /// <summary>
    /// Leaves out the requests for the configuration, which go to the same server.
    /// </summary>
    private int BundleRequests => _host.Requests.Count(request => request.Path == Folder + "b0x");

    public void Dispose()
    {
        _host.Dispose();
        _app.Dispose();
    }

    [Theory]
    [InlineData(enLoadType.eWeb)]
    [InlineData(enLoadType.eWWW)]
    public void A_bundle_arrives_after_failures_and_then_comes_from_the_cache(enLoadType loader)
    {
        Configure(loader, Crc32.HashToUInt32(_bundle));
        // A request is already counted when its reply is chosen, so requests 1 to 3 fail and the
        // fourth succeeds.
        _host.On(Folder + "b0x", _ => BundleRequests <= 3 ? Reply.Text("", 503) : new Reply(_bundle));

        Assert.Equal("Box", LoadBox().Instantiate()?.Name);
        ABMgr.Instance.ClearAssetTag(AbTag.Game);
        _app.StepSeconds(5.5f);
        // The bundle has left memory after 5.5 seconds. The count is still 4 after the second
        // load, so that one came from the cache and not from the server.
        Assert.Empty(ABSystem.ui.bundle.bundleCache);

        Assert.Equal(("Box", 4), (LoadBox().Instantiate()?.Name, BundleRequests));
    }

    [Theory]
    [InlineData(enLoadType.eWeb, null, 1)]
    [InlineData(enLoadType.eWWW, "加载bundle失败", 10)]
    public void Only_the_checking_loader_refuses_a_wrong_CRC(enLoadType loader, string? error, int requests)
    {
        Configure(loader, crc: 1234);
        _host.On(Folder + "b0x", new Reply(_bundle));

        // One loader accepts the bundle at the first request in spite of the CRC. The other
        // compares it, asks ten times and then gives up with an error.
        Assert.Equal((error, requests), (LoadBox().strError, BundleRequests));
        Assert.EndsWith("b0x?1234", _host.Requests[^1].Target);
    }

    [Theory]
    [InlineData(500, 5)]
    [InlineData(200, 1)]
    public void A_configuration_that_fails_to_come_or_is_not_in_its_bundle_reports_false(int status, int requests)
    {
        _app.AllowError("加载错误:");

        Assert.False(LoadConfiguration(new Reply(_bundle, status)));
        // An error status is tried five times. A bundle that arrives but holds no configuration is
        // not asked for again.
        Assert.Equal((null, requests), (ABSystem.ui.bundle.resConfig, _host.Requests.Count));
    }

    /// <summary>
    /// In turn: a path that climbs out of its folder, the same with its dots percent-encoded, a
    /// null list, a null item, a file name given twice, and one asset claimed by two bundles.
    /// </summary>
    [Theory]
    [InlineData("""{ "fileHashName": "../../secret" }""")]
    [InlineData("""{ "fileHashName": "a/%2e%2e/%2e%2e/secret" }""")]
    [InlineData("""{ "assetNames": null }""")]
    [InlineData("null")]
    [InlineData("""{ "filename": "a.ab" }, { "filename": "a.ab" }""")]
    [InlineData("""{ "filename": "a.ab", "assetNames": ["assets/x"] }, { "assetNames": ["assets/x"] }""")]
    public void A_configuration_with_an_escaping_missing_or_repeated_name_is_refused(string item)
    {
        _app.AllowError("The bundle configuration");

        Assert.False(LoadConfiguration(new Reply(Zip("config.data", $$"""{ "abConfItems": [{{item}}] }"""))));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "levelNumber": 3, "moves": 20 }""")]
    [InlineData("[]")]
    public void Other_JSON_is_no_configuration_and_keeps_the_one_before(string json)
    {
        Configure(enLoadType.eWeb, crc: 1);
        // Compared by reference below: a refused configuration must leave this very object in
        // place.
        var good = ABSystem.ui.bundle.resConfig;
        _app.AllowError("is not a AbResConfig");
        _app.AllowException<System.Text.Json.JsonException>();

        Assert.False(LoadConfiguration(new Reply(Zip("config.data", json))));
        Assert.Same(good, ABSystem.ui.bundle.resConfig);
    }

    [Fact]
    public void A_name_in_an_archive_never_becomes_a_file()
    {
        Configure(enLoadType.eWeb, crc: 1);
        _host.On(Folder + "b0x", new Reply(Zip("../escaped.xml", "<Object />")));

        LoadBox();

        // The one file is the archive itself, cached whole. The second check searches the entire
        // data directory, where an unpacked "../escaped.xml" could have landed.
        Assert.Single(Directory.GetFiles(Path.Combine(_app.DataDirectory, "bundles")));
        Assert.Empty(Directory.GetFiles(_app.DataDirectory, "escaped*", SearchOption.AllDirectories));
    }

    private static byte[] Zip(string name, string text)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var file = new StreamWriter(archive.CreateEntry(name).Open());
            file.Write(text);
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Must run before LoadBox, which finds the asset through this configuration. The server is
    /// asked for the fileHashName, not for the filename.
    /// </summary>
    private void Configure(enLoadType loader, uint crc)
    {
        AbUtility.loadType = loader;
        Assert.True(LoadConfiguration(new Reply(Zip("config.data", $$"""
            { "abConfItems": [
              { "filename": "box.ab", "fileHashName": "b0x", "crc": {{crc}}, "assetNames": ["assets/box.prefab"] } ] }
            """))));
    }

    private bool LoadConfiguration(Reply reply)
    {
        // Null means that the callback has not come yet, which keeps waiting apart from an answer
        // of false.
        bool? result = null;
        _host.On(Folder + "e0868074", reply);
        ABSystem.ui.LoadBundleConfig(arrived => result = arrived);
        _app.WaitInRealTime(() => result is not null);
        return result!.Value;
    }

    private CAsset LoadBox()
    {
        // The asset is asked for by its .prefab name, although the archive holds it as box.xml.
        var box = ABSystem.Instance.LoadAsync(AbTag.Game, enResType.eTemplate, "assets/box.prefab", null, true)!;
        _app.WaitInRealTime(() => box.IsDone(true));
        return box;
    }
}

/*
 * Calls the static AndroidUtils and AndroidHelper methods with a StandInBridge behind them and
 * checks what they leave: a quit request, files on disk, a dialog. The constructor wires up the
 * parts anew for each test, and the engine must exist before a static call is made, since the
 * calls are handed no bridge of their own. Files land in a temporary directory, and the dialog
 * test steps the overlay stack by hand. Callbacks complete a TaskCompletionSource, which the test
 * then awaits.
 */
using Framework;
using Quarnel.App.Platform.UtilityLibrary.Dormant;
using Quarnel.Desktop.Overlays;
using Quarnel.Desktop.StandIns;
using Quarnel.Desktop.StandIns.UtilityLibrary;
using Quarnel.Engine;
using Quarnel.Engine.Bridge;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Input;

namespace Quarnel.Desktop.Tests.StandIns;

/// <summary>The utility library's stand-ins as the app's own facades reach them.</summary>
public sealed class UtilityLibraryTests : IDisposable
{
    /// <summary>
    /// Bounds the wait for a callback, so that one that never comes fails the test instead of
    /// hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryDirectory _directory = new();
    private readonly OverlayStack _overlays = new(new OverlayTexts("English"));
    private readonly GameEngine _engine;

    public UtilityLibraryTests()
    {
        // The name ab.txt starts like the folder a but lies outside it, so copying a must not
        // bring it along.
        var package = new MemoryContent { { "a/one.txt", "1" }, { "a/b/two.txt", "2" }, { "ab.txt", "3" } };
        var bridge = new StandInBridge(new AppUtilities(_overlays, _directory.Path), new AssetFiles(package));
        _engine = new GameEngine(new EngineOptions { Bridge = bridge });
    }

    public void Dispose()
    {
        // The engine goes first, because its bridge was built on the overlays and the directory.
        _engine.Dispose();
        _overlays.Dispose();
        _directory.Dispose();
    }

    [Fact]
    public void Every_permission_is_granted_and_a_reboot_quits()
    {
        AndroidUtils.CloseSplash();
        AndroidUtils.RequestFloatViewPermission();
        Assert.Equal((0, ""), (AndroidUtils.CheckSelfPermission(AndroidUtils.CAMERA), AndroidUtils.ReadtPhoneState()));
        Assert.False(_engine.IsQuitRequested);

        AndroidUtils.Reboot2(100);

        Assert.True(_engine.IsQuitRequested);
    }

    [Fact]
    public async Task Packaged_files_are_read_and_copied_and_no_others()
    {
        var copied = new TaskCompletionSource();
        AndroidUtils.CopyAssets("ab.txt", _directory["new/single.txt"]);
        AndroidUtils.CopyAssetsSync("a", _directory["tree"], new JavaRunnable(copied.SetResult));

        Assert.Equal("1"u8.ToArray(), AndroidHelper.ReadAssetFileBytes("a/one.txt"));
        Assert.Throws<FileNotFoundException>(() => AndroidHelper.ReadAssetFileBytes("../Quarnel.dll"));
        Assert.Equal("3", File.ReadAllText(_directory["new/single.txt"]));
        Assert.Equal("2", File.ReadAllText(_directory["tree/b/two.txt"]));
        // GetFiles does not look into subfolders, so one.txt alone is expected; choosing files by
        // the bare prefix "a" would add a second.
        Assert.Single(Directory.GetFiles(_directory["tree"]));
        await copied.Task.WaitAsync(Patience);
    }

    [Fact]
    public async Task A_picture_is_copied_to_the_gallery_under_the_data_directory()
    {
        var saved = new TaskCompletionSource<string>();
        File.WriteAllText(_directory["cat.jpg"], "cat");

        AndroidUtils.SaveImageToGallery(_directory["cat.jpg"], "A cat", saved.SetResult);

        var path = await saved.Task.WaitAsync(Patience);
        Assert.Equal((Path.GetFullPath(_directory["DCIM/Camera/cat.jpg"]), "cat"), (path, File.ReadAllText(path)));
    }

    [Fact]
    public async Task A_dialog_calls_back_once_it_is_closed()
    {
        var confirmed = new TaskCompletionSource();
        AndroidUtils.ShowDialog("Title", "Message", "OK", new JAction.Zero(confirmed.SetResult));
        _overlays.Step(1);
        Assert.Equal((true, false), (_overlays.HasDialog, confirmed.Task.IsCompleted));

        // The first step showed the dialog without calling back. Escape closes it, and the
        // callback is due after one more step.
        _overlays.Takes(InputEvent.KeyDown(Key.Escape), default);
        _overlays.Step(1);

        await confirmed.Task.WaitAsync(Patience);
    }
}

/*
 * Covers the Android helpers, screenshots, watermarks and the notch layout in an app with a small
 * fixed screen. The bridge plays the Java side: it records the calls made to it, gives prepared
 * answers and holds the listeners that a test invokes itself. Most effects appear only after a
 * frame, so the tests step the app between cause and check.
 */
using Framework;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Timers;
using Quarnel.App.Platform.UtilityLibrary.Dormant;

namespace Quarnel.App.Tests.Platform.UtilityLibrary;

public sealed class UtilityLibraryTests : IDisposable
{
    /// <summary>
    /// The notch cases depend on this size: 60 pixels are 0.125 of the height 480 and 0.25 of the
    /// width 240.
    /// </summary>
    private readonly TestApp _app = TestApp.StartBooted(new AppOptions { ScreenWidth = 240, ScreenHeight = 480 });

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(4, true)]
    [InlineData(24, false)]
    public void Only_the_back_key_is_swallowed_and_no_timer_is_added_on_the_Java_thread(int key, bool swallowed)
    {
        AndroidUtils.CloseSplash();
        AndroidUtils.Reboot2(5);
        // The two calls above leave a single key listener registered.
        var listener = (JavaProxy)Assert.Single(_app.Bridge.CallsTo("AddKeyDownNotify")).Arguments[0]!;
        // Ids rise by one, so before + 1 is the id that the next timer will get.
        var before = CTimerManager.Instance.AddTimer(0, 1, null);

        object? answer = null;
        var java = new Thread(() => answer = listener.Invoke("Invoke", key));
        java.Start();
        // Waits for the other thread, so that its answer is written before it is read here.
        java.Join();

        Assert.Equal((swallowed, "com.game.gamelib.event.IFunc$One"), (answer, listener.InterfaceName));
        // The id is still free after the call and taken after one frame, for either key: the work
        // is handed over to the thread that runs the frames.
        Assert.Null(CTimerManager.Instance.GetTimer(before + 1));
        _app.Step();
        Assert.NotNull(CTimerManager.Instance.GetTimer(before + 1));
    }

    [Fact]
    public void A_permission_request_is_announced_as_granted()
    {
        (int, string, int)? heard = null;
        EventRouter.Instance.AddEventHandler<int, string, int>(
            CEventID.ON_ANDROID_PERMISSION_REQ, (code, name, result) => heard = (code, name, result));

        AndroidUtils.RequestPermissions(7, AndroidUtils.CAMERA);

        // No frame is stepped, so the event must be raised within the call itself; the result 0
        // means granted.
        Assert.Equal((7, AndroidUtils.CAMERA, 0), heard);
    }

    [Theory]
    [InlineData("a.jpg", "a.jpg")]
    [InlineData("", "Screenshot_212465973.jpg")]
    public void A_screenshot_is_saved_under_the_data_directory_and_scanned(string name, string fileName)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // A plain red picture, drawn at a high depth, lets one pixel show that the screen's real
        // content was saved.
        camera.BackgroundColor = new Color(1, 0, 0);
        camera.Depth = 1000;
        // Sets the app's clock to a known moment. The default name strings its parts together
        // without padding: 2124, 6, 5, 9, 7 and 3 give 212465973.
        _app.Calendar.Advance(new DateTime(2124, 6, 5, 9, 7, 3) - Time.Now);

        new SceneObject("Shots").AddComponent<ScreenShotManager>().CaptureScreenshot(name);
        _app.Step(3);

        var path = Path.Combine(_app.DataDirectory, "DCIM", "Camera", fileName);
        var picture = Texture.FromEncoded(File.ReadAllBytes(path))!;
        // These two bytes open every JPEG. The format loses detail, so the colour below is checked
        // by thresholds.
        Assert.Equal([0xff, 0xd8], File.ReadAllBytes(path)[..2]);
        Assert.Equal(Screen.Size, picture.Size);
        Assert.True(picture.GetPixel(5, 5) is { R: > 0.9f, G: < 0.1f });
        string[][] scanned = [[path], ["image/jpeg"]];
        Assert.Equal(scanned, Assert.Single(_app.Bridge.CallsTo("ToScanner")).Arguments[1..].Cast<string[]>());
    }

    [Fact]
    public void A_watermark_is_blended_into_the_bottom_right_corner()
    {
        var (background, mark) = (new Texture(20, 20), new Texture(2, 1));
        background.SetPixel(8, 8, Color.Black);
        background.SetPixel(9, 8, Color.Black);
        // The mark's left pixel stays transparent. The right one is white at 0.4 and lands on
        // black at (9, 8), which gives 0.4 × 1 + 0.6 × 0 = 0.4.
        mark.SetPixel(1, 0, Color.White.WithAlpha(0.4f));

        new SceneObject("Shots").AddComponent<ScreenShotManager>().AddWatermark(background, mark);

        Assert.Equal(Color.Black, background.GetPixel(8, 8));
        Assert.Equal(0.4f, background.GetPixel(9, 8).R, 0.01f);
    }

    /// <summary>
    /// The inset follows the notch: at the top in portrait, at the bottom upside down, at the left
    /// or right in landscape. A panel keeps its old inset when the device turns to an orientation
    /// of the other kind, as the third case shows, and without a notch nothing moves.
    /// </summary>
    [Theory]
    [InlineData(true, true, ScreenOrientation.Portrait, 0, 0, 1, 0.875f)]
    [InlineData(true, true, ScreenOrientation.UpsideDown, 0, 0.125f, 1, 1)]
    [InlineData(true, true, ScreenOrientation.LandscapeLeft, 0, 0, 1, 0.875f)]
    [InlineData(true, false, ScreenOrientation.LandscapeLeft, 0.25f, 0, 1, 1)]
    [InlineData(true, false, ScreenOrientation.LandscapeRight, 0, 0, 0.75f, 1)]
    [InlineData(false, true, ScreenOrientation.UpsideDown, 0, 0, 1, 1)]
    public void A_panel_avoids_the_notch_as_the_device_turns(
        bool hasNotch, bool isPortrait, ScreenOrientation turnedTo, float left, float bottom, float right, float top)
    {
        _app.Bridge.Answer("hasNotch", hasNotch);
        var panel = new SceneObject("Panel").Transform;
        (panel.AnchorMin, panel.AnchorMax) = (Vector2.Zero, Vector2.One);
        panel.SceneObject.AddComponent<NotchAdaptation>().isPortrait = isPortrait;
        _app.Step();

        _app.Engine.Orientation = turnedTo;
        // The turn is noticed during a frame, not when the orientation is set.
        _app.Step();

        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (panel.AnchorMin, panel.AnchorMax));
    }
}

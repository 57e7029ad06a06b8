using System.Text.Json.Nodes;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.Desktop.Data;
using Quarnel.Desktop.Overlays;
using Quarnel.Desktop.Settings;
using Quarnel.Desktop.StandIns;
using Quarnel.Desktop.StandIns.BaseLibrary;
using Quarnel.Engine;
using Quarnel.Engine.Animation;
using Quarnel.Engine.Bridge;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Input;
using Quarnel.Engine.Storage;
using SkiaSharp;

namespace Quarnel.Desktop.Tests.StandIns;

/// <summary>The stand-ins as the app's own facades reach them, on a view without a window.</summary>
public sealed class BaseLibraryTests : IDisposable
{
    private const string AdClass = "com.qv.baselib.base.host.HostTool";

    /// <summary>
    /// Heights count up from the bottom of a screen of 750 by 1334, so this point lies 78 below the
    /// top edge.
    /// </summary>
    private static readonly Vector2 CloseButton = new(672, 1256);
    private static readonly Vector2 ContinueButton = new(375, 108);

    private readonly TemporaryDirectory _directory = new();
    /// <summary>
    /// Time stands still until a test advances it, which keeps dates in the log and day counts
    /// exact.
    /// </summary>
    private readonly SteppedCalendar _calendar = new();
    private readonly HeadlessPlatform _platform = new();
    private readonly OverlayStack _overlays = new(new OverlayTexts("English"));
    private readonly StatisticsLog _statistics;
    private readonly GameView _view;

    public BaseLibraryTests()
    {
        var settings = HostSettings.Load(_directory.Path, ["--ShareLink", "https://example.org/q"]);
        // Shared by the host tool and the engine, so a level stored on the game's side comes back
        // in the device description.
        var store = KeyValueStore.InMemory();
        var installation = Installation.Load(_directory.Path, _calendar);
        _statistics = new StatisticsLog(_directory.Path, _calendar);
        var bridge = new StandInBridge(
            new HostTool(settings, _overlays, _platform, _calendar),
            new HostBaseTool(
                settings, new SystemLocale("pt-BR", "BR"), () => installation, _statistics, store, _calendar));
        _view = new GameView(new GameEngine(new EngineOptions { Bridge = bridge, Store = store }), _overlays);
    }

    public void Dispose()
    {
        _view.Engine.Dispose();
        _overlays.Dispose();
        // One test has already disposed the log to read its file, so a second call must do no
        // harm. The directory that holds the file goes last.
        _statistics.Dispose();
        _directory.Dispose();
    }

    [Theory]
    [InlineData(4.5f, false, 0)]
    [InlineData(5.5f, false, 1)]
    [InlineData(5.5f, true, 1)]
    public async Task A_rewarded_video_pauses_the_game_and_pays_only_when_watched_to_its_end(
        float seconds, bool byContinue, int reward)
    {
        var listener = new Listener();
        JavaBridge.Call(AdClass, "showRewardAD", true, "reward_lives_add", listener);
        Play(0.5f);
        // Too early to count: the video must still be pausing the game further down.
        Tap(ContinueButton);

        // Time spent minimised does not count as watching.
        _view.IsVisible = false;
        Play(10);
        _view.IsVisible = true;
        // Together with the first half second this makes the watched time equal to seconds. The
        // reward falls due at 5, so 4.5 pays nothing, though the 10 hidden seconds would have
        // carried it past the end.
        Play(seconds - 0.5f);
        Assert.True(_view.Engine.IsPaused);

        Tap(byContinue ? ContinueButton : CloseButton);
        Play(0.5f);

        Assert.False(_view.Engine.IsPaused);
        // The limit turns an answer that does not come into a failure instead of a hang.
        Assert.Equal(reward, await listener.Closed.Task.WaitAsync(TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public async Task Videos_asked_for_together_play_in_turn_and_each_is_answered()
    {
        var (first, second) = (new Listener(), new Listener());
        // A video without a listener must still take its turn and make way for the next.
        JavaBridge.Call(AdClass, "showFullVideoAD", true, "inter_fail", null);
        JavaBridge.Call(AdClass, "showFullVideoAD", true, "inter_fail", first);
        JavaBridge.Call(AdClass, "showRewardAD", true, "reward_lives_add", second);
        for (var video = 0; video < 3; video++)
        {
            Play(0.5f);
            Assert.True(_view.Engine.IsPaused);
            // Takes effect in the next Play, by whose end the following video has paused the game
            // again. The Play after the loop closes the third.
            _view.Post(InputEvent.KeyDown(Key.Escape));
        }

        Play(0.5f);

        var rewards = await Task.WhenAll(first.Closed.Task, second.Closed.Task).WaitAsync(TimeSpan.FromMinutes(1));
        // A full-screen video answers without a count, hence null. The rewarded one was closed
        // after half a second, hence 0.
        Assert.Equal([null, 0], rewards);
    }

    [Fact]
    public void A_video_asks_for_every_frame_while_it_shows_and_none_once_it_has_closed()
    {
        JavaBridge.Call(AdClass, "showFullVideoAD", true, "inter_fail", null);
        Play(0.5f);
        for (var frame = 0; frame < 10; frame++)
        {
            _view.Step(1 / 60f);
            Assert.True(_view.HasVisibleChange);
        }

        _view.Post(InputEvent.KeyDown(Key.Escape));
        Play(0.5f);
        using var surface = SKSurface.Create(new SKImageInfo(750, 1334));
        // The uncovered game gets up to 30 frames, each drawn, to settle. If it still reports a
        // change after them, the assertion below fails.
        for (var frame = 0; frame < 30 && _view.HasVisibleChange; frame++)
        {
            _view.Draw(surface.Canvas);
            _view.Step(1 / 60f);
        }

        Assert.False(_view.HasVisibleChange);
    }

    [Fact]
    public void An_ended_video_stands_still_once_nobody_gives_input_and_leaves_the_game_under_it_undrawn()
    {
        JavaBridge.Call(AdClass, "showRewardAD", true, "reward_lives_add", null);
        // One second past the end of the video, while the picture is still moving.
        Play(6);
        Assert.True(_view.HasVisibleChange);

        // No input has been posted, so this wait alone has to bring the video to rest.
        Play(Ambience.RestAfterSeconds);
        var still = Picture();
        Play(0.1f);
        Assert.False(_view.HasVisibleChange);
        Play(3);
        Assert.Equal(still, Picture());

        // The game has changed meanwhile, but it is not drawn while the video hides it.
        Assert.True(_view.Engine.HasVisibleChange);

        // A mere pointer movement counts as input and sets the picture moving again.
        _view.Post(InputEvent.PointerMove(new Vector2(10, 10)));
        Play(0.5f);
        Assert.True(_view.HasVisibleChange);
        Assert.NotEqual(still, Picture());
    }

    [Fact]
    public void The_banner_takes_only_the_presses_on_itself_and_a_video_ends_a_held_press()
    {
        VuvudAdu.ShowBannerAds();
        // The banner covers the bottom edge: height 30 lies on it, and 71 is already above it.
        Assert.False(PressReachesGame(new Vector2(375, 30)));
        Assert.True(PressReachesGame(new Vector2(375, 71)));

        JavaBridge.Call(AdClass, "showFullVideoAD", true, "inter_fail", null);
        Play(0.5f);
        Tap(CloseButton);
        Play(0.5f);
        // The press at height 71 was not released before the video came, so the game would
        // otherwise still believe it held.
        Assert.False(UserInput.IsPrimaryHeld);

        VuvudAdu.HideBannerAds();
        Assert.True(PressReachesGame(new Vector2(375, 30)));
    }

    [Fact]
    public void The_device_is_described_and_its_id_outlives_the_run()
    {
        KeyValueStore.Current.SetInt("PassLevel", 12);
        // Half a day more than three, to show that only whole days are counted.
        _calendar.Advance(TimeSpan.FromDays(3.5));

        var description = JsonNode.Parse(RevirOrurAdu.GetMobileJson()!)!;

        // Loading again from the same directory plays the part of a later run.
        Assert.Equal(Installation.Load(_directory.Path, _calendar).DeviceId, (string?)description["deviceId"]);
        Assert.Equal(12, (int?)description["userLevel"]);
        Assert.Equal(3, RevirOrurAdu.InstallDays());
        Assert.Equal(("Portuguese", "BR"), (RevirOrurAdu.Lang(), RevirOrurAdu.Country()));
    }

    [Fact]
    public void Sharing_copies_the_text_and_statistics_keep_no_remarks()
    {
        VuvudAdu.ShareApp("Play " + VuvudAdu.GetShareLink());
        // The second argument is a remark with an address in it, which must not reach the file.
        RevirOrurAdu.DataAPI("withdraw", "player@example.org");
        // Closes the log, so that its lines are in the file before it is read.
        _statistics.Dispose();

        Assert.Equal("Play https://example.org/q", _platform.Clipboard);
        Assert.Equal(["2026-06-01 12:00:00Z withdraw"], File.ReadAllLines(_directory["statistics.log"]));
    }

    [Fact]
    public void Every_call_of_the_facades_finds_its_method()
    {
        var calls = typeof(VuvudAdu).GetMethods().Concat(typeof(RevirOrurAdu).GetMethods())
            .Where(call => call.IsStatic);

        // Strings get "text" and other parameters null, which reflection turns into the default of
        // a value type, such as false. A call whose method is not found throws and fails the test.
        Assert.All(calls, call => call.Invoke(null, [.. call.GetParameters().Select(parameter =>
            parameter.ParameterType == typeof(string) ? "text" : (object?)null)]));
        // The string and the flag are swapped, which shows that methods are matched by argument
        // types and that a mismatch does not pass silently.
        Assert.Throws<MissingMethodException>(() => JavaBridge.Call(AdClass, "showRewardAD", "entrance", true, null));
    }

    [Fact]
    public void Sixteen_culture_codes_give_sixteen_languages_that_have_every_text()
    {
        // The codes differ in case, separator, region and suffix, as systems write them. Two that
        // fell together, such as the two Chinese ones, would bring the distinct names below 16.
        var codes = "en-GB zh-Hans-CN zh_tw.UTF-8 th hi-IN id PT-br ru ms-MY vi es-419 de-AT fr-CA ja ko ar-EG";

        var names = codes.Split(' ').Select(code => SystemLocale.Read(code).LanguageName).Distinct().ToList();

        Assert.Equal(16, names.Count);
        Assert.All(names, name => Assert.All(
            Enum.GetValues<OverlayText>(), text => Assert.NotEmpty(new OverlayTexts(name)[text])));
    }

    /// <summary>Draws the last frame too, so that missing art fails a test.</summary>
    private void Play(float seconds)
    {
        // Play(0.5f) makes 30 steps, and zero seconds makes none but still draws.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            _view.Step(1 / 60f);
        }

        using var surface = SKSurface.Create(new SKImageInfo(750, 1334));
        _view.Draw(surface.Canvas);
    }

    private byte[] Picture()
    {
        using var bitmap = new SKBitmap(750, 1334);
        using var canvas = new SKCanvas(bitmap);
        _view.Draw(canvas);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Takes no step itself, so a caller has to play on for the tap to show its effect.
    /// </summary>
    private void Tap(Vector2 point)
    {
        _view.Post(InputEvent.PointerDown(point));
        _view.Post(InputEvent.PointerUp(point));
    }

    /// <summary>
    /// Leaves the pointer down on purpose, since the banner test needs a press that is still held
    /// when a video starts.
    /// </summary>
    private bool PressReachesGame(Vector2 point)
    {
        _view.Post(InputEvent.PointerDown(point));
        _view.Step(1 / 60f);
        return UserInput.IsPrimaryHeld;
    }

    private sealed class Listener() : JavaProxy("listener")
    {
        /// <summary>
        /// Set when the listener is made, which is on the test's own thread.
        /// </summary>
        private readonly int _mainThread = Environment.CurrentManagedThreadId;

        public TaskCompletionSource<int?> Closed { get; } = new();

        public void adClose(bool fromAd) => Finish(fromAd, null);

        public void adClose(bool fromAd, int rewardCount) => Finish(fromAd, rewardCount);

        /// <summary>
        /// An answer on the test's thread, or one with fromAd false, becomes -1, which no test
        /// expects. SetResult throws if called again, so a second answer does not pass as the
        /// first.
        /// </summary>
        private void Finish(bool fromAd, int? rewardCount) =>
            Closed.SetResult(fromAd && Environment.CurrentManagedThreadId != _mainThread ? rewardCount : -1);
    }
}

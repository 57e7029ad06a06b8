/*
 * Checks when the engine says that a new frame is worth drawing, through HasVisibleChange and
 * HasLivelyChange. Each test gets a fresh host and scene from the constructor, and usually calls
 * RestTheAmbience first so that nothing is pending. It then applies one change, steps the host and
 * reads the flags. A step finds changes and a draw uses them up, so the order of the two matters
 * throughout. Settle runs that cycle for a second and demands that it ends in quiet.
 */
using Quarnel.Engine.Animation;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Input;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine.Tests.Rendering;

public sealed class RedrawTests : IDisposable
{
    /// <summary>
    /// Nothing here moves by itself, as Sparks waits for Emit, so a test decides what changes.
    /// </summary>
    private const string Scene = """
        <Object name="Canvas"><Canvas /><CanvasScaler referenceResolution="200,200" />
          <Object name="Box" size="40,40"><Image sprite="Art/White" /></Object>
          <Object name="Caption" pos="0,60" size="160,30"><Label text="Hello" /></Object>
          <Object name="Sparks"><ParticleSystem playOnEnable="false" startLifetime="0.5" sprite="Art/White" /></Object>
        </Object>
        """;

    /// <summary>
    /// Kept apart from the scene, because loops would keep asking for frames. Spinner opts out of
    /// resting with the ambience, while the others follow it.
    /// </summary>
    private const string Decoration = """
        <Object name="Decoration">
          <Object name="Badge" pos="60,-60" size="30,30"><Image sprite="Art/White" />
            <Animator animations="Idle" startState="Pulse" />
          </Object>
          <Object name="Spinner" pos="-60,-60" size="30,30"><Image sprite="Art/White" />
            <Animator animations="Idle" startState="Spin" restsWithAmbience="false" />
          </Object>
          <Object name="Hint" pos="0,-60" size="30,30"><Image sprite="Art/White" />
            <Animator animations="Idle" startState="Beckon" />
          </Object>
          <Object name="Twinkles">
            <ParticleSystem loop="true" rate="20" startLifetime="0.5" sprite="Art/White" />
          </Object>
        </Object>
        """;

    /// <summary>
    /// Beckon has the same keys as Pulse, but names 0.5 as its point of rest, where the scale is
    /// 1.2 and not 1.
    /// </summary>
    private const string Clips = """
        <Animations>
          <Clip name="Pulse" loop="true"><Track property="scale" keys="0: 1 | 0.5: 1.2 | 1: 1" /></Clip>
          <Clip name="Spin" loop="true"><Track property="rotation" keys="0: 0 | 1: -360 Linear" /></Clip>
          <Clip name="Beckon" loop="true" rest="0.5"><Track property="scale" keys="0: 1 | 0.5: 1.2 | 1: 1" /></Clip>
        </Animations>
        """;

    private readonly HeadlessHost _host;
    private readonly SceneObject _root;
    private readonly SKBitmap _screen = new(200, 200);
    private readonly SKCanvas _canvas;

    public RedrawTests()
    {
        var content = new MemoryContent
        {
            { "Main.xml", $"<Object>{Scene}</Object>" },
            { "Decoration.xml", Decoration },
            { "Idle.anim", Clips },
            {
                "Art/White.svg", """
                    <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">
                    <path d="M0 0h10v10H0z" fill="#fff"/></svg>
                    """
            },
        };
        _host = new HeadlessHost(new EngineOptions { Content = content, ScreenWidth = 200, ScreenHeight = 200 });
        _canvas = new SKCanvas(_screen);
        // Comes after the host, whose content Assets searches.
        _root = Assets.Require<Template>("Main").Instantiate();
    }

    private bool HasVisibleChange => _host.Engine.HasVisibleChange;

    public void Dispose()
    {
        _host.Dispose();
        _canvas.Dispose();
        _screen.Dispose();
    }

    [Fact]
    public void A_scene_at_rest_asks_for_no_frame_and_values_set_again_unchanged_keep_it_so()
    {
        RestTheAmbience();

        _host.Step(30);
        // These assignments repeat the values already in place, so they must not count as changes.
        Get<Image>("Box").Color = Color.White;
        Get<Label>("Caption").Text = "Hello";
        Get<Transform>("Box").LocalPosition = Get<Transform>("Box").LocalPosition;
        _host.Step();

        Assert.False(HasVisibleChange);
    }

    [Theory]
    [InlineData("a moved transform")]
    [InlineData("a new colour")]
    [InlineData("a new text")]
    [InlineData("a new sprite")]
    [InlineData("an object switched off")]
    [InlineData("a tween")]
    [InlineData("particles")]
    [InlineData("input")]
    [InlineData("a new screen size")]
    public void Each_kind_of_change_asks_for_frames_until_the_picture_has_settled(string change)
    {
        RestTheAmbience();
        // An unknown name throws, so a misspelt case cannot pass as a change that did nothing.
        Action apply = change switch
        {
            "a moved transform" => () => Get<Transform>("Box").AnchoredPosition += new Vector2(5, 0),
            "a new colour" => () => Get<Image>("Box").Color = new Color(1, 0, 0),
            "a new text" => () => Get<Label>("Caption").Text = "World",
            "a new sprite" => () => Get<Image>("Box").Sprite = null,
            "an object switched off" => () => _root.Require("Canvas/Caption").SetActive(false),
            "a tween" => () => Get<Transform>("Box").TweenScale(new Vector3(2), 0.5f),
            "particles" => () => Get<ParticleSystem>("Sparks").Emit(5),
            "input" => () => _host.Engine.Post(InputEvent.PointerMove(new Vector2(3, 3))),
            "a new screen size" => () => _host.Engine.Resize(100, 100),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        apply();
        // The change is only looked for after a step, and nothing is drawn before the check, since
        // that would use it up.
        _host.Step();

        Assert.True(HasVisibleChange);
        // Also fails the test if the change keeps asking for frames after a second.
        Settle();
    }

    [Theory]
    [InlineData("a moved transform")]
    [InlineData("a new colour")]
    [InlineData("a new text")]
    [InlineData("a text of another width")]
    public void A_change_that_leaves_every_picture_at_its_size_is_drawn_once(string change)
    {
        RestTheAmbience();
        // The last arm serves "a text of another width".
        Action apply = change switch
        {
            "a moved transform" => () => Get<Transform>("Box").AnchoredPosition += new Vector2(5, 0),
            "a new colour" => () => Get<Image>("Box").Color = new Color(1, 0, 0),
            "a new text" => () => Get<Label>("Caption").Text = "World",
            _ => () => Get<Label>("Caption").Text = "01:59",
        };

        apply();
        _host.Step();
        Assert.True(HasVisibleChange);
        // One draw has to be enough: the step after it must find nothing left to show.
        Draw();
        _host.Step();

        Assert.False(HasVisibleChange);
    }

    [Fact]
    public void A_picture_that_comes_to_rest_at_a_new_size_is_drawn_until_it_stands_on_a_raster_of_that_size()
    {
        RestTheAmbience();
        Get<Transform>("Box").TweenScale(new Vector3(3), 0.5f);
        // 0.6 seconds outlast the tween of 0.5, so the size is final before the first drawing.
        _host.StepSeconds(0.6f);
        Draw();

        var frames = 0;
        // Steps before each look at the flag and counts the frames still asked for. The limit of
        // 60 turns an endless request into a failed range below instead of a hang.
        for (_host.Step(); HasVisibleChange && frames < 60; _host.Step())
        {
            Draw();
            frames++;
        }

        // At least two further frames show that the sharper raster comes later than the first
        // drawing at the new size.
        Assert.InRange(frames, 2, 8);
    }

    [Fact]
    public void A_running_tween_asks_for_every_frame_until_it_ends()
    {
        RestTheAmbience();
        Get<Transform>("Box").TweenAnchoredPosition(new Vector2(50, 0), 0.5f);

        // Half a second is 30 frames at 60 a second, so 25 stay within the tween.
        for (var frame = 0; frame < 25; frame++)
        {
            _host.Step();
            Assert.True(HasVisibleChange, $"frame {frame}");
            Draw();
        }

        Settle();
        Assert.Equal(50, Get<Transform>("Box").AnchoredPosition.X);
    }

    [Fact]
    public void Looping_decoration_rests_once_nobody_plays_and_picks_up_with_the_next_input()
    {
        var decoration = Assets.Require<Template>("Decoration").Instantiate(_root.Require("Canvas").Transform);
        var badge = decoration.Require<Transform>("Badge");
        var twinkles = decoration.Require<ParticleSystem>("Twinkles");
        // Stops a second short of the limit, to show that the decoration still runs until then.
        _host.StepSeconds(Ambience.RestAfterSeconds - 1);
        Assert.False(Ambience.IsResting);
        Assert.True(twinkles.ParticleCount > 0);

        // This ends two seconds past the limit, enough for the pulse to finish its pass of one
        // second and for twinkles that live 0.5 seconds to fade.
        _host.StepSeconds(3);

        // The pulse has ended its pass, at its usual size, and the last twinkles have faded. The hint holds where it
        // says the most.
        Assert.True(Ambience.IsResting);
        Assert.Equal(Vector3.One, badge.LocalScale);
        Assert.Equal(0, twinkles.ParticleCount);
        var hint = decoration.Require<Transform>("Hint");
        // 1.2 is the scale at 0.5, the clip's point of rest. The tolerance is for rounding.
        Assert.Equal(1.2f, hint.LocalScale.X, 1e-4f);
        var spinner = decoration.Require<Transform>("Spinner");
        var turned = spinner.LocalRotation;
        _host.Step();
        // The spinner was told not to rest, so it still turns from one step to the next.
        Assert.NotEqual(turned, spinner.LocalRotation);

        _host.Send(InputEvent.PointerMove(new Vector2(3, 3)));
        _host.Step(10);

        Assert.False(Ambience.IsResting);
        Assert.True(badge.LocalScale.X > 1);
        Assert.True(twinkles.ParticleCount > 0);
        // Strictly between 1 and 1.2, so the hint has left the place where it was held and is
        // moving again.
        Assert.InRange(hint.LocalScale.X, 1.01f, 1.19f);
    }

    [Theory]
    [InlineData("nothing but decoration", false)]
    [InlineData("a spinner that shows a wait", true)]
    [InlineData("a tween", true)]
    [InlineData("a burst of particles", true)]
    [InlineData("input", true)]
    [InlineData("a new text", true)]
    public void Only_changes_from_looping_decoration_are_not_lively(string change, bool isLively)
    {
        var decoration = Assets.Require<Template>("Decoration").Instantiate(_root.Require("Canvas").Transform);
        // A spinner that does not rest counts as lively by itself, so it would spoil the other
        // cases.
        decoration.Require("Spinner").SetActive(change == "a spinner that shows a wait");
        _host.Step(30);
        // Uses up the changes that came with creating the decoration, so they are not mistaken for
        // the one under test.
        Draw();
        // The first two cases need no action, as what they watch is already running.
        Action apply = change switch
        {
            "a tween" => () => Get<Transform>("Box").TweenScale(new Vector3(2), 0.5f),
            "a burst of particles" => () => Get<ParticleSystem>("Sparks").Emit(5),
            "input" => () => _host.Engine.Post(InputEvent.PointerMove(new Vector2(3, 3))),
            "a new text" => () => Get<Label>("Caption").Text = "World",
            _ => () => { }
            ,
        };

        apply();
        _host.Step();
        // No draw comes in between, so the change is still waiting when both flags are read.
        _host.Step();

        Assert.True(HasVisibleChange);
        Assert.Equal(isLively, _host.Engine.HasLivelyChange);
    }

    private T Get<T>(string path)
        where T : class => _root.Require<T>($"Canvas/{path}");

    private void Draw() => _host.Engine.Draw(_canvas);

    /// <summary>Lets the ambience rest and draws until nothing is left to show.</summary>
    private void RestTheAmbience()
    {
        // One second more than the limit, so that the rest has surely begun before Settle looks
        // for quiet.
        _host.StepSeconds(Ambience.RestAfterSeconds + 1);
        Settle();
    }

    /// <summary>A second of frames, each drawn only when it asks to be, as the desktop's loop does.</summary>
    private void Settle()
    {
        for (var frame = 0; frame < 60; frame++)
        {
            if (HasVisibleChange)
            {
                Draw();
            }

            // Stepping after the draw renews the flag for the next turn, and after the last turn
            // for the assertion.
            _host.Step();
        }

        Assert.False(HasVisibleChange);
    }
}

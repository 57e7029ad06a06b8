/*
 * Checks tweens, the Animator and JointedAnimation by stepping a headless engine through set
 * lengths of time and reading the values they have reached. The tests act on one figure, and the
 * two clip tests share the small animation set below, loaded through the host's content. Time
 * moves only when a test steps the host, so positions and frame numbers can be worked out
 * beforehand.
 */
using Quarnel.Engine.Animation;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// In grows the scale for a second and hands over to Idle, which loops and raises Tick halfway
    /// through each pass. Out waits for Mood to be 2. Scale keys multiply the object's own scale,
    /// and offset keys add to its own position, as the animator test shows.
    /// </summary>
    private const string Clips = """
        <Animations start="In">
          <Clip name="In" next="Idle"><Track property="scale" keys="0: 0 | 1: 1 Linear" /></Clip>
          <Clip name="Idle" loop="true">
            <Track path="Arm" property="offset" ease="Linear" keys="0: 0,0 | 1: 0,10" />
            <Event time="0.5" name="Tick" />
          </Clip>
          <Clip name="Out" when="Mood=2"><Track property="rotation" keys="0: 0 | 1: 90" /></Clip>
        </Animations>
        """;

    private readonly HeadlessHost _host =
        new(new EngineOptions { Content = new MemoryContent { { "Figure.anim", Clips } } });
    private readonly SceneObject _figure = new("Figure");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sequence_runs_its_parts_in_turn_each_from_where_the_last_ended()
    {
        var place = _figure.Transform;
        var steps = new List<string>();
        // Scaled time stands still, so the sequence moves only because it is marked Unscaled.
        Time.Scale = 0;
        Tween.Sequence(_figure)
            .Append(place.TweenAnchoredPosition(new Vector2(10, 0), 1))
            .Join(place.TweenScale(new Vector3(3), 0.5f))
            .AppendInterval(1)
            .AppendAction(() => steps.Add($"action at {place.Position.X}"))
            .Append(place.TweenAnchoredPosition(new Vector2(20, 0), 1).WithEase(Ease.InQuad))
            .Unscaled()
            .OnComplete(() => steps.Add($"done at {place.Position.X}"));

        _host.StepSeconds(0.5f);
        Assert.Equal(5, place.Position.X, 1e-3);
        Assert.Equal(3, place.LocalScale.X);
        _host.StepSeconds(2);
        // At 2.5 s the second move, which began at 2 s, is halfway. InQuad gives 0.5 * 0.5 = 0.25,
        // so x = 10 + 0.25 * 10 = 12.5.
        Assert.Equal(12.5, place.Position.X, 1e-3);
        _host.StepSeconds(1);
        Assert.Equal(["action at 10", "done at 20"], steps);
    }

    [Theory]
    [InlineData("by id", false)]
    [InlineData("by id", true)]
    [InlineData("by object", false)]
    [InlineData("by object", true)]
    [InlineData("with its owner", false)]
    public void A_cancelled_tween_stays_where_it_is_and_never_completes(string how, bool isInSequence)
    {
        var (value, completed) = (0f, false);
        var tween = Tween.Value(_figure.Transform, 0, 1, 1, now => value = now).OnComplete(() => completed = true);
        if (isInSequence)
        {
            // The sequence has no owner, so a cancel has to find the tween inside it by the
            // tween's own id or object.
            Tween.Sequence(owner: null).Append(tween);
        }

        _host.StepSeconds(0.5f);

        Action cancel = how switch
        {
            "by id" => () => Tween.Stop(tween.Id),
            "by object" => () => Tween.StopAll(_figure),
            _ => _figure.DestroyNow,
        };
        cancel();
        _host.StepSeconds(1);

        // Cancelled at half its length, the value stays at 0.5 through a further second that would
        // have finished it.
        Assert.Equal(0.5, value, 1e-3);
        Assert.False(completed);
    }

    [Fact]
    public void An_animator_moves_through_its_states_and_puts_back_what_each_one_changed()
    {
        var arm = new SceneObject("Arm", _figure.Transform).Transform;
        // Starting values other than 0 and 1 show whether a clip works relative to them and
        // whether they come back afterwards.
        arm.AnchoredPosition = new Vector2(0, 100);
        _figure.Transform.LocalScale = new Vector3(4, 4, 1);
        var animator = _figure.AddComponent<Animator>();
        animator.Animations = Assets.Require<AnimationSet>("Figure");

        animator.SetTrigger("In");
        _host.StepSeconds(0.5f);
        Assert.Equal(2, _figure.Transform.LocalScale.X, 1e-3);
        _host.StepSeconds(1);
        // After 1.5 s Idle is halfway through its first pass: 100 + 0.5 * 10 = 105.
        Assert.Equal(105, arm.AnchoredPosition.Y, 1e-3);

        animator.SetInteger("Mood", 2);
        _host.StepSeconds(2);
        // Leaving Idle returned the arm to 100, and Out, one second long, holds its last key of
        // 90.
        Assert.Equal((100, 90), (arm.AnchoredPosition.Y, _figure.Transform.LocalRotation));
        // Deactivating the figure also undoes the clip that is still in force.
        _figure.SetActive(false);
        Assert.Equal((4, 0), (_figure.Transform.LocalScale.X, _figure.Transform.LocalRotation));
    }

    [Fact]
    public void A_queued_clip_waits_for_the_loop_to_finish_its_pass()
    {
        _ = new SceneObject("Arm", _figure.Transform);
        var figure = _figure.AddComponent<JointedAnimation>();
        figure.Animations = Assets.Require<AnimationSet>("Figure");
        var heard = new List<string>();
        figure.Completed += clip => heard.Add($"{clip} {Time.FrameCount}");
        figure.EventRaised += heard.Add;

        figure.Enqueue(0, "In", loop: false);
        figure.Enqueue(0, "Idle", loop: true);
        _host.StepSeconds(2.25f);
        // Out is queued at 2.25 s, in Idle's second pass. That pass runs on to 3 s, or frame 180
        // at 60 frames a second, and Out ends a second later at 240.
        figure.Enqueue(0, "Out", loop: false);
        _host.StepSeconds(5);

        Assert.Equal(["In 60", "Tick", "Idle 120", "Tick", "Idle 180", "Out 240"], heard);
    }
}

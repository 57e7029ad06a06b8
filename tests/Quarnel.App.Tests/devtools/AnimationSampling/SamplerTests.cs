/*
 * Tests the component that samples an animation, both as markers laid along its path and as a
 * running time that is advanced by hand. The constructor wires the sampler to a jumping object and
 * one clip, and each test then sets what else it needs. xUnit builds a new instance for each test
 * case, so app, objects and sampler are not shared.
 */
using Quarnel.App.Devtools.AnimationSampling;

namespace Quarnel.App.Tests.Devtools.AnimationSampling;

public sealed class SamplerTests : IDisposable
{
    /// <summary>
    /// Moves 4 along x in one second at an even rate, so x is four times the clip time. The height
    /// peaks at 2 after half a second.
    /// </summary>
    private const string Jump = """
        <Animations start="Jump">
          <Clip name="Jump"><Track property="offset" ease="Linear" keys="0: 0,0 | 0.5: 2,4 | 1: 4,0" /></Clip>
        </Animations>
        """;

    /// <summary>
    /// Field initializers run from top to bottom, so the app is started before the scene objects
    /// below are created.
    /// </summary>
    private readonly TestApp _app = TestApp.StartEmpty(new() { Content = { { "Moves.anim", Jump } } });
    private readonly SceneObject _jumper = new("Jumper");
    private readonly AniRunningTimeHandler _sampler = new SceneObject("Sampler").AddComponent<AniRunningTimeHandler>();

    public SamplerTests()
    {
        _sampler.animatedObj = _jumper;
        _sampler.forwardObj = _jumper.Transform;
        _sampler.m_animationClip = Assets.Require<AnimationClip>("Moves/Jump");
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(AniRunningTimeHandler.AniType.AnimationClip)]
    [InlineData(AniRunningTimeHandler.AniType.Animator)]
    public void Markers_are_laid_along_one_pass_even_of_a_loop(AniRunningTimeHandler.AniType type)
    {
        (_sampler.aniType, _sampler.loop, _sampler.curSpeed, _sampler.fps) = (type, true, 0.25f, 10);
        // The animator variant needs a playing clip, a bake and some played time before markers
        // can be asked for. The clip variant uses what the constructor has set.
        if (type == AniRunningTimeHandler.AniType.Animator)
        {
            _sampler.m_animator = _jumper.AddComponent<Animator>();
            _sampler.m_animator.Animations = Assets.Require<AnimationSet>("Moves");
            _sampler.m_animator.Play("Jump");
            _sampler.BakeAnimator();
            _app.StepSeconds(0.3f);
        }

        var markers = _sampler.CreateMarkerList();

        // With x at four times the time, these markers stand at 0, 0.25, 0.5 and 0.75 s. Looping
        // adds none from a second pass, and the end at x = 4 gets none. The last marker is
        // mirrored in x.
        Assert.Equal([0, 1, 2, 3], markers.Select(marker => MathF.Round(marker.Position.X, 3)));
        Assert.Equal(("Marker_4", -1), (markers[^1].Name, markers[^1].LocalScale.X));
        _sampler.CleanMarkerList();
        Assert.Null(World.Find("Marker_1"));
    }

    [Fact]
    public void The_running_time_waits_for_the_delay_passes_the_top_and_stops_at_the_end()
    {
        _sampler.delayTime = 0.25f;
        // This quarter second is used up by the delay. Four more cover the clip, and the top
        // counts as passed in the third and fourth, beyond the peak at 0.5 s.
        _sampler.UpdateAni(0.25f);
        var tops = new List<bool>();
        while (!_sampler.PlayComplete())
        {
            _sampler.UpdateAni(0.25f);
            tops.Add(_sampler.IsHeightestInAnimation());
        }

        Assert.Equal([false, false, true, true], tops);
    }

    [Fact]
    public void A_walk_without_speed_ends_with_an_error()
    {
        // Comes before the call that logs, because an error that was not allowed counts as a
        // problem.
        _app.AllowError("播放速度");

        Assert.Single(_sampler.CreateMarkerList());
        Assert.Contains("播放速度不能小于0.", _app.LogLines);
    }
}

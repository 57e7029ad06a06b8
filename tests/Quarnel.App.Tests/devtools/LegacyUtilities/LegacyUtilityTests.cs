/*
 * Tests separate helpers by calling them directly: object pool handles, a weighted draw, number,
 * text and colour conversion, the camera's view test and scene tree searches. xUnit builds the
 * class anew for each test, so a fresh headless host exists before the test body runs and is
 * disposed of after it. No app is booted.
 */
using GameLogic.Pool;
using Quarnel.App.Devtools.LegacyUtilities;
using Quarnel.Engine.Hosting;

namespace Quarnel.App.Tests.Devtools.LegacyUtilities;

public sealed class LegacyUtilityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_handle_turns_false_when_its_object_is_reused_and_a_second_release_does_nothing()
    {
        var first = ClassObjPool<PooledClassObject>.Get();
        var handle = new PoolObjHandle<PooledClassObject>(first);
        Assert.True(handle);

        // Pooling the object twice would make both Get calls below return it, and NotSame would
        // fail.
        first.Release();
        first.Release();

        Assert.Same(first, ClassObjPool<PooledClassObject>.Get());
        Assert.NotSame(first, ClassObjPool<PooledClassObject>.Get());
        Assert.Equal((false, first, "null"), ((bool)handle, handle.handle, handle.ToString()));
        // The handle kept its reference but had gone stale; Validate ties it to the object's
        // present use, so it turns true again.
        handle.Validate();
        Assert.True(handle);
        Assert.False(default(PoolObjHandle<PooledClassObject>));
    }

    [Fact]
    public void Each_hundred_draws_give_every_entry_its_percentage()
    {
        var deck = new ProbabilityValue([30, 0, 50, 20]);

        // Two rounds of 100 draws give exact counts: 30 percent makes 60. Results count from 1, so
        // the second entry, with 0 percent, is the missing key 2.
        var counts = Enumerable.Range(0, 200).CountBy(_ => deck.GetRandom()).OrderBy(pair => pair.Key);

        Assert.Equal([(1, 60), (3, 100), (4, 40)], counts.Select(pair => (pair.Key, pair.Value)));
        Assert.Equal(-1, new ProbabilityValue([30, 30]).GetRandom());
    }

    [Fact]
    public void Markers_colours_and_packed_numbers_convert()
    {
        BitUtils.PaseBit32Mask(BitUtils.GetInt32Mask(-3, 5), out var x, out var y);

        Assert.Equal((-3, 5), (x, y));
        Assert.Equal("<b><size=9>x</size></b>", StringUtils.ReplaceChar("#B##SIs#9#SIv#x#SIe##Be#"));
        Assert.Equal("0A80FF40", StringUtils.ColorToHex(StringUtils.HexToColor("0a80ff40 and more")));
    }

    [Fact]
    public void A_shifted_perspective_decides_what_is_in_view()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 90;
        var (left, right) = (new Vector3(-8, 0, 10), new Vector3(2, 0, 10));

        MathHelper.SetOffsetX(camera, 0);
        Assert.Equal(
            (false, true), (MathHelper.IsInCameraView(camera, left), MathHelper.IsInCameraView(camera, right)));
        MathHelper.SetOffsetX(camera, 1);
        Assert.Equal(
            (true, false), (MathHelper.IsInCameraView(camera, left), MathHelper.IsInCameraView(camera, right)));
        // Negation puts the point at z = -10, behind the camera, where division by depth yields
        // left's own screen position; only the sign of the depth tells them apart.
        Assert.False(MathHelper.IsInCameraView(camera, -left));
    }

    [Fact]
    public void A_tree_is_searched_by_name_and_layered_apart_from_its_particles()
    {
        var root = new SceneObject("Root");
        var sparks = new SceneObject("Sparks", new SceneObject("Arm", root.Transform).Transform);
        var particles = sparks.AddComponent<ParticleSystem>();

        // Arm gets 3, while Sparks gets 4 because it carries the particle system.
        MathHelper.SetLayer(root, 3, 4, bFileSkillIndicator: false);

        Assert.Same(sparks, MathHelper.FindSubObject(root, "Sparks"));
        Assert.Same(particles, MathHelper.GetRendererInChildren(root));
        Assert.Equal((3, 4), (root.Require("Arm").Layer, sparks.Layer));
    }
}

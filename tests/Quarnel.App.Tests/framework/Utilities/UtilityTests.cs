/*
 * Checks hashing, number formats, rounding, rotations, deep copies, graphics settings, snapshots
 * and ray hits. The calculations are called directly with worked values. Settings, cameras and
 * colliders need a TestApp, which supplies the screen size, the store and the world.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Framework;
using Quarnel.App.Framework.Utilities;
using Quarnel.App.Framework.Utilities.Dormant;

namespace Quarnel.App.Tests.Framework.Utilities;

public class UtilityTests
{
    /// <summary>
    /// ABC gives 65*961 + 66*31 + 67 = 64578, and as abc 96354. É keeps 201 both ways, so its case
    /// is not folded. The long word lands exactly on int.MinValue, which has no positive
    /// counterpart.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("ABC", 64578, 96354)]
    [InlineData("É", 201, 201)]
    [InlineData("polygenelubricants", int.MinValue, int.MinValue)]
    public void Hashes_match_those_of_Java(string text, int plain, int ignoringCase)
    {
        Assert.Equal((plain, ignoringCase), (text.JavaHashCode(), text.JavaHashCodeIgnoreCase()));
    }

    /// <summary>
    /// Units go by 1024 and end at PB, so -2^63 bytes are -8192 PB. That value can't be negated
    /// within a long, which makes it the edge case for the sign.
    /// </summary>
    [Theory]
    [InlineData(512, "512.00B")]
    [InlineData(1536, "1.50KB")]
    [InlineData(-2048, "-2.00KB")]
    [InlineData(long.MinValue, "-8192.00PB")]
    public void Sizes_take_the_largest_unit_that_fits(long size, string expected)
    {
        // The number is written with the decimal mark of the current culture, so the expected text
        // has to follow it.
        var decimalMark = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;

        Assert.Equal(expected.Replace(".", decimalMark), GameUtility.FormatBytes(size));
    }

    /// <summary>
    /// A negative precision behaves like 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2)]
    [InlineData(3.5f, -1, 4)]
    [InlineData(0.125f, 2, 0.12f)]
    public void Halves_round_to_even(float value, int precision, float expected)
    {
        Assert.Equal(expected, MathO.RoundTo(value, precision));
    }

    /// <summary>
    /// Rounding would turn 659.999 into 11:00.00.
    /// </summary>
    [Theory]
    [InlineData(7, "00:07.00")]
    [InlineData(65.29f, "01:05.29")]
    [InlineData(659.999f, "10:59.99")]
    public void A_stopwatch_text_cuts_off_after_the_hundredths(float seconds, string expected)
    {
        Assert.Equal(expected, MathO.FormatTime(seconds));
    }

    [Fact]
    public void A_rotation_onto_a_surface_keeps_the_normal_up_and_faces_along_it()
    {
        // The direction leans out of the surface; only its part along the ground, the X axis, sets
        // where the Z axis ends up pointing.
        var rotation = MathO.NormalToRot(Vector3.UnitY, new Vector3(1, 1, 0));

        Assert.True(Vector3.Distance(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, rotation)) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, rotation)) < 1e-5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deep_copy_shares_no_object_and_survives_cycles(bool bySerialization)
    {
        var root = new Node { Label = "root" };
        // The child points back to the root, so a copier that did not remember finished objects
        // would never end. The copied child must point to the copied root.
        root.Children.Add(new Node { Label = "child", Children = [root] });

        var copy = bySerialization ? Utility.DeepCopyBySerialization(root) : Utility.DeepCopyByReflection(root);

        Assert.NotSame(root.Children[0], copy.Children[0]);
        Assert.Equal("child", copy.Children[0].Label);
        Assert.Same(copy, copy.Children[0].Children[0]);
    }

    [Fact]
    public void The_serializer_makes_no_type_that_was_not_asked_for()
    {
        Assert.Throws<SerializationException>(() => Utility.DeepCopyBySerialization<object>(new Node()));
    }

    [Fact]
    public void A_large_screen_is_reduced_to_the_design_width_until_high_definition_is_saved()
    {
        using var app = TestApp.StartEmpty(new() { ScreenWidth = 1080, ScreenHeight = 1920 });
        // The saved 7 is not taken over as a level: Init ends at level 0, with both LODs at 2.
        app.Store.SetInt("gameSettings_RenderQuality", 7);

        GameSettings.Init();
        // The height keeps the proportions: 1920 * 750 / 1080 = 1333.3, cut to 1333.
        Assert.Equal((750, 1333), Quality.Current.FullScreenResolution);
        Assert.Equal((2, 2, 0), (GameSettings.ModelLOD, GameSettings.ParticleLOD, Quality.Current.Level));

        GameSettings.EnableHDMode = true;
        GameSettings.Save();
        Assert.Equal((1080, 1920), Quality.Current.FullScreenResolution);
        Assert.Equal(1, app.Store.GetInt("GameSettingEnableHDMode_New2"));
    }

    [Fact]
    public void A_snapshot_shows_one_camera_at_its_own_size_and_leaves_the_screen_alone()
    {
        using var app = TestApp.StartEmpty();
        var camera = new SceneObject("Red").AddComponent<Camera>();
        camera.BackgroundColor = new Color(1, 0, 0);
        // A second camera with a greater depth, whose background must not get into the picture.
        new SceneObject("Above").AddComponent<Camera>().Depth = 1;

        var picture = GameUtility.Snapshoot(camera, 16, 8);

        Assert.Equal((16, 8, camera.BackgroundColor), (picture.Width, picture.Height, picture.GetPixel(15, 7)));
        Assert.Equal((750, 1334), (Screen.Width, Screen.Height));
    }

    /// <summary>
    /// The ray starts at half the target's X and runs along Z. For a target at 1 it starts at 0.5,
    /// inside the box from 0 to 2; for one at 4 it starts at 2 and misses the box from 3 to 5.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void The_ray_starts_half_way_to_the_target(float targetX, bool isHit)
    {
        using var app = TestApp.StartEmpty();
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(targetX, 0, 5);
        target.AddComponent<BoxCollider>().Size = new Vector2(2);

        var hit = MathO.GetHitPoint(Vector3.Zero, new SceneObject("Source").Transform, target.Transform);

        Assert.Equal(isHit ? new Vector3(0.5f, 0, 5) : null, hit);
    }

    public sealed class Node
    {
        public string Label { get; set; } = "";

        public List<Node> Children { get; set; } = [];
    }
}

/*
 * Checks how a transform's position, size and scale follow from its parent, with results worked
 * out by hand. Each test gets a fresh host, which must exist before scene objects are made.
 */
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Tests.Scenes;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        var parent = new SceneObject("Parent").Transform;
        var panel = new SceneObject("Panel", parent).Transform;
        panel.Stretch();
        panel.SetOffsets(new Vector2(10, 20), new Vector2(-30, -40));
        var corner = new SceneObject("Corner", panel).Transform;
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        // The parent has no size yet, so its upper right corner is its own position and only the
        // offset (-30, -40) remains.
        Assert.Equal(new Vector3(-30, -40, 0), corner.Position);

        parent.Size = new Vector2(400, 200);

        // The offsets take 10 + 30 from the width of 400 and 20 + 40 from the height of 200. The
        // parent's corner is now at (200, 100), which puts the child at (170, 60).
        Assert.Equal(new Vector2(360, 140), panel.Size);
        Assert.Equal(new Vector3(170, 60, 0), corner.Position);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_placement_only_when_asked()
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.LocalScale, parent.LocalRotation) = (new Vector3(10, 0, 0), new Vector3(2), 90);
        var stays = new SceneObject("Stays").Transform;
        var moves = new SceneObject("Moves").Transform;
        stays.Position = moves.Position = new Vector3(1, 0, 0);

        stays.SetParent(parent, keepWorldPlacement: true);
        moves.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 0), stays.Position), 1e-4);
        Assert.Equal((Vector3.One, 0), (stays.WorldScale, stays.Rotation));
        // The local position (1, 0) is doubled, turned by 90 degrees to (0, 2) and moved by 10.
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 2, 0), moves.Position), 1e-4);
        // By now moves is a child of parent, so this would close a circle.
        Assert.Throws<ArgumentException>(() => parent.SetParent(moves));
    }
}

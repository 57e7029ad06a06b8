using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;

namespace Quarnel.Bench.Playing;

/// <summary>Counts what the running scene holds.</summary>
internal static class Census
{
    /// <summary>The sprites of the world, and the pictures and labels of the UI, that are not transparent.</summary>
    public static int CountSprites() =>
        World.FindComponents<SpriteRenderer>().Count(it => it is { Enabled: true, Sprite: not null, Color.A: > 0 })
        + CountCollagePieces()
        + World.FindComponents<Graphic>().Count(it => it is { Enabled: true, Color.A: > 0 });

    /// <summary>The sprites that the engine has merged into larger pictures.</summary>
    public static int CountCollagePieces() => World.FindComponents<SpriteCollage>()
        .Sum(collage => collage.SceneObject.GetComponentsInChildren<SpriteRenderer>().Count);

    public static int CountParticles() => World.FindComponents<ParticleSystem>().Sum(system => system.ParticleCount);

    /// <summary>Scene objects, active or not.</summary>
    public static int CountObjects() => World.Roots.Sum(CountTree);

    private static int CountTree(Transform root) => 1 + root.Children.ToArray().Sum(CountTree);
}

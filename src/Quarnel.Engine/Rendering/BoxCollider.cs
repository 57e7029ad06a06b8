using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Rendering;

/// <summary>A box in the object's own space that <see cref="Physics.Raycast"/> can hit.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>In world units. Without one, the box is that of the object's sprite.</summary>
    [Authored]
    public Vector2 Size { get; set; }

    [Authored]
    public Vector2 Offset { get; set; }

    public bool Contains(Vector2 worldPoint)
    {
        var box = Size == Vector2.Zero && GetComponent<SpriteRenderer>() is { } renderer
            ? renderer.LocalBounds
            : new Rect(-Size / 2, Size);
        return Transform.LocalToWorld.GetDeterminant() != 0
            && box.Contains(Transform.InverseTransformPoint(worldPoint.ToVector3()).ToVector2() - Offset);
    }

    protected override void OnEnable() => GameEngine.Current.Stage.Colliders.Add(this);

    protected override void OnDisable() => GameEngine.Current.Stage.Colliders.Remove(this);
}

namespace Quarnel.Engine.Rendering;

/// <summary>Finds what lies under a point of the world.</summary>
public static class Physics
{
    /// <summary>The enabled collider at a world point, or null. Of several, the one that is drawn on top.</summary>
    public static BoxCollider? Raycast(Vector2 worldPoint, int layerMask = ~0)
    {
        BoxCollider? top = null;
        var topOrder = default(DrawOrder);
        foreach (var collider in GameEngine.Current.Stage.Colliders)
        {
            if ((layerMask & (1 << collider.SceneObject.Layer)) == 0 || !collider.Contains(worldPoint))
            {
                continue;
            }

            var renderer = collider.GetComponent<Renderer>();
            var order = new DrawOrder(renderer?.SortingLayer ?? default, renderer?.SortingOrder ?? 0, collider);
            if (top is null || order.CompareTo(topOrder) > 0)
            {
                (top, topOrder) = (collider, order);
            }
        }

        return top;
    }

    /// <inheritdoc cref="Raycast(Vector2, int)"/>
    public static BoxCollider? Raycast(Vector3 worldPoint, int layerMask = ~0) =>
        Raycast(worldPoint.ToVector2(), layerMask);
}

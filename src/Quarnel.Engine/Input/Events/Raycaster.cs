using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Input;

/// <summary>Finds what lies under a pointer. The event system asks every enabled raycaster.</summary>
public abstract class Raycaster : Component
{
    /// <summary>The depth of the camera that shows the hits. An overlay is above every camera.</summary>
    public virtual float ViewDepth => float.PositiveInfinity;

    /// <summary>Appends the hits at the pointer's position, in any order.</summary>
    public abstract void Raycast(PointerEventData eventData, List<RaycastResult> results);

    public virtual Vector2 ScreenToWorld(Vector2 screenPoint) => screenPoint;

    /// <summary>Breaks a tie of view, layer and order: negative when this raycaster's hits are drawn above.</summary>
    internal virtual int CompareWithPeer(Raycaster other) => other.InstanceId.CompareTo(InstanceId);

    protected override void OnEnable() => GameEngine.Current.EventRouter.Raycasters.Add(this);

    protected override void OnDisable() => GameEngine.Current.EventRouter.Raycasters.Remove(this);
}

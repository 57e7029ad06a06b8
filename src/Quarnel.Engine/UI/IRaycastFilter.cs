using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.UI;

/// <summary>A component that can let the pointer pass through its object's graphics and all below them.</summary>
public interface IRaycastFilter
{
    /// <param name="screenPoint">Where the pointer is.</param>
    /// <param name="camera">The canvas's event camera; null for an overlay.</param>
    bool AllowsHit(Vector2 screenPoint, Camera? camera);
}

using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// Reworks the screen once the camera on the same object has drawn on it. While any such effect is enabled, the
/// cameras draw by way of a texture.
/// </summary>
public abstract class CameraEffect : Component
{
    /// <summary>Fills the destination from the source, which holds all that has been drawn so far.</summary>
    protected internal abstract void OnPostProcess(RenderTexture source, RenderTexture destination);

    protected override void OnEnable() => GameEngine.Current.Stage.CameraEffects.Add(this);

    protected override void OnDisable() => GameEngine.Current.Stage.CameraEffects.Remove(this);
}

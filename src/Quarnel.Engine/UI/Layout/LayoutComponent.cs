using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>A component whose presence and settings affect the layout of its object.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => Layout.MarkDirty(Transform);

    protected override void OnDisable() => Layout.MarkDirty(Transform);

    protected void MarkDirty()
    {
        if (IsActiveAndEnabled)
        {
            Layout.MarkDirty(Transform);
        }
    }

    /// <inheritdoc cref="Layout.Change"/>
    protected void Change<T>(ref T setting, T value) => Layout.Change(this, ref setting, value);
}

using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// A component that declares its controls anew in every frame, for tools that are not worth a template. They show
/// above everything else, and take clicks through the scene's event system.
/// </summary>
public abstract class GuiComponent : Component
{
    private Gui? _gui;

    /// <summary>Once a frame, after the frame's input.</summary>
    protected abstract void OnGui(Gui gui);

    protected override void OnAfterFrame()
    {
        _gui ??= new Gui(Name + " GUI");
        _gui.BeginPass();
        OnGui(_gui);
        _gui?.EndPass();
    }

    protected override void OnDisable()
    {
        _gui?.Close();
        _gui = null;
    }
}

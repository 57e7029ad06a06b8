using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// The controls of one <see cref="GuiComponent"/>. Areas are pixels from the screen's top left corner, y down; when
/// they reach beyond the screen, all shrink to fit. A control is known from frame to frame by its place in the order.
/// </summary>
public sealed class Gui
{
    private readonly SceneObject _canvas;
    private readonly Transform _sheet;
    private readonly List<GuiControl> _controls = [];
    private int _declared;
    private Vector2 _extent;

    internal Gui(string name)
    {
        _canvas = new SceneObject(name);
        _canvas.KeepAcrossScenes();
        var canvas = _canvas.AddComponent<Canvas>();
        canvas.SortingLayer = SortingLayer.UI;
        canvas.SortingOrder = int.MaxValue;
        _canvas.AddComponent<GraphicRaycaster>();
        _sheet = new SceneObject("Controls", _canvas.Transform).Transform;
        _sheet.AnchorMin = _sheet.AnchorMax = Vector2.UnitY;
        _sheet.SizeDelta = Vector2.Zero;
    }

    /// <summary>Shows a button, and returns true in the frame in which it is clicked.</summary>
    public bool Button(Rect area, string text, GuiStyle? style = null)
    {
        if (_declared == _controls.Count)
        {
            _controls.Add(new GuiControl(_sheet));
        }

        _extent = Vector2.Max(_extent, area.Max);
        var control = _controls[_declared++];
        control.Show(area, text, style ?? GuiStyle.Default);
        return control.WasClicked;
    }

    internal void BeginPass()
    {
        _declared = 0;
        _extent = Screen.Size;
    }

    internal void EndPass()
    {
        for (var i = _declared; i < _controls.Count; i++)
        {
            _controls[i].Hide();
        }

        var fit = Screen.Size / _extent;
        _sheet.LocalScale = new Vector3(new Vector2(Math.Min(fit.X, fit.Y)), 1);
    }

    internal void Close() => _canvas.Destroy();
}

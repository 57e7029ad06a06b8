using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// Something that cameras draw: by sorting layer, then by sorting order, then from far (high z) to near.
/// </summary>
public abstract class Renderer : Component
{
    [Authored]
    public SortingLayer SortingLayer { get; set => VisibleChanges.Set(ref field, value); }

    [Authored]
    public int SortingOrder { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>
    /// Takes particles out of the tree's order of a camera's canvas, so that they can be sorted between canvases.
    /// </summary>
    [Authored]
    public bool OverrideSorting { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>Null draws it as it is.</summary>
    [Authored]
    public Material? Material { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>False while it has nothing to show, or while a canvas draws it.</summary>
    internal virtual bool IsDrawnByCameras => true;

    internal void Draw(Painter painter)
    {
        using var effect = painter.Through(Material);
        OnDraw(painter);
    }

    /// <summary>Draws in the object's own space, in world units.</summary>
    protected abstract void OnDraw(Painter painter);

    protected override void OnEnable() => GameEngine.Current.Stage.Renderers.Add(this);

    protected override void OnDisable() => GameEngine.Current.Stage.Renderers.Remove(this);
}

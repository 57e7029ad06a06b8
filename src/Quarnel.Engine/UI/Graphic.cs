using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// Something that a canvas draws in its object's rectangle, and that the pointer can hit there. A class of your own
/// overrides <see cref="BuildMesh"/>, or <see cref="OnDraw"/> to draw anew in every frame.
/// </summary>
public abstract class Graphic : Component
{
    private Mesh? _mesh;
    private Rect? _meshRect;
    private int _depth;
    private int _depthVersion = -1;

    [Authored]
    public Color Color { get; set => VisibleChanges.Set(ref field, value); } = Color.White;

    [Authored]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Null draws it as it is.</summary>
    [Authored]
    public Material? Material { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>The nearest canvas on the object or above it.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <summary>Its place in the drawing order of its root canvas, higher on top; -1 without a canvas.</summary>
    public int Depth
    {
        get
        {
            var version = GameEngine.Current.Graph.OrderVersion;
            if (_depthVersion != version)
            {
                _depth = -1;
                if (Canvas is { } canvas)
                {
                    Number(canvas.RootCanvas.Transform, 0, version);
                }
            }

            return _depth;
        }
    }

    public virtual float PreferredWidth => 0;

    public virtual float PreferredHeight => 0;

    /// <summary>The rectangle that its drawing stays in; null when it may reach anywhere.</summary>
    private protected virtual Rect? DrawnBounds => null;

    /// <summary>Has <see cref="BuildMesh"/> called again before the next draw.</summary>
    public void SetGeometryDirty()
    {
        _meshRect = null;
        VisibleChanges.Mark();
    }

    internal void Draw(Painter painter)
    {
        using var effect = Material is null ? default : painter.Through(Material, DrawnBounds);
        OnDraw(painter);
    }

    /// <summary>Draws in the object's own space. By default, the mesh in the graphic's colour.</summary>
    protected virtual void OnDraw(Painter painter)
    {
        _mesh ??= new Mesh();
        if (_meshRect != Transform.Rect)
        {
            _meshRect = Transform.Rect;
            _mesh.Clear();
            BuildMesh(_mesh);
        }

        painter.DrawMesh(_mesh, Color);
    }

    /// <summary>Fills an empty mesh, by default with the rectangle. Its colours multiply the graphic's.</summary>
    protected virtual void BuildMesh(Mesh mesh) => mesh.AddRect(Transform.Rect, Color.White);

    /// <summary>Stores a value that the preferred size depends on.</summary>
    protected void ChangeLayout<T>(ref T setting, T value) => Layout.Change(this, ref setting, value);

    private static int Number(Transform transform, int next, int version)
    {
        foreach (var component in transform.SceneObject.Components)
        {
            if (component is Graphic graphic)
            {
                graphic._depth = next++;
                graphic._depthVersion = version;
            }
        }

        foreach (var child in transform.Children)
        {
            next = Number(child, next, version);
        }

        return next;
    }
}

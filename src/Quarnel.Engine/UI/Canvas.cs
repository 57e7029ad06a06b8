using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

public enum RenderMode
{
    /// <summary>Covers the screen, above all that cameras draw. Its world coordinates are screen pixels.</summary>
    ScreenOverlay,

    /// <summary>Fills its camera's view, sorted among that camera's renderers. An overlay while it has none.</summary>
    ScreenCamera,

    /// <summary>Lies in the world where its transform puts it.</summary>
    World,
}

/// <summary>
/// Draws the graphics below it in the order of the tree. A canvas below another one takes mode, camera and scale from
/// the topmost, and is sorted apart from it only when it overrides sorting. Disabling a canvas hides all below it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The pixels per unit of the canvas. A <see cref="CanvasScaler"/> sets it.</summary>
    [Authored]
    public float ScaleFactor
    {
        get => ParentCanvas?.ScaleFactor ?? field;
        set => VisibleChanges.Set(ref field, value);
    } = 1;

    [Authored]
    public RenderMode RenderMode
    {
        get => ParentCanvas?.RenderMode ?? field;
        set
        {
            field = value;
            VisibleChanges.Mark();
            Fit();
        }
    }

    [Authored]
    public Camera? Camera
    {
        get => ParentCanvas is { } parent ? parent.Camera : field.IsAlive() ? field : null;
        set
        {
            field = value;
            VisibleChanges.Mark();
            Fit();
        }
    }

    /// <summary>How far in front of its camera a screen-camera canvas lies.</summary>
    [Authored]
    public float PlaneDistance { get; set => VisibleChanges.Set(ref field, value); } = 100;

    [Authored]
    public bool OverrideSorting { get; set => VisibleChanges.Set(ref field, value); }

    [Authored]
    public SortingLayer SortingLayer
    {
        get => !OverrideSorting && ParentCanvas is { } parent ? parent.SortingLayer : field;
        set => VisibleChanges.Set(ref field, value);
    }

    [Authored]
    public int SortingOrder
    {
        get => !OverrideSorting && ParentCanvas is { } parent ? parent.SortingOrder : field;
        set => VisibleChanges.Set(ref field, value);
    }

    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>The camera through which screen points reach it; null when they are its world points.</summary>
    public Camera? EventCamera => RenderMode switch
    {
        RenderMode.ScreenCamera => Camera,
        RenderMode.World => Camera ?? Camera.Main,
        _ => null,
    };

    /// <summary>True when it and every canvas above it is active and enabled.</summary>
    public bool IsShown => IsActiveAndEnabled && (ParentCanvas?.IsShown ?? true);

    /// <summary>True when it has its own place in the drawing order.</summary>
    public bool SortsItself => OverrideSorting || IsRootCanvas;

    private Canvas? ParentCanvas => SceneObject?.Transform.Parent?.SceneObject.GetComponentInParent<Canvas>();

    /// <summary>
    /// Appends the graphics that take a screen point, topmost first, with masks, groups and filters honoured. Canvases
    /// below that sort themselves are left out.
    /// </summary>
    public void Raycast(Vector2 screenPoint, List<Graphic> hits) => CanvasRaycast.Collect(this, screenPoint, hits);

    /// <summary>Makes a root canvas cover its screen or camera now. The engine also does so in every frame.</summary>
    public void Fit()
    {
        if (!IsAwake || !SceneObject.IsActiveInHierarchy || !IsRootCanvas || RenderMode == RenderMode.World)
        {
            return;
        }

        var camera = EventCamera;
        var pixels = camera?.PixelRect.Size ?? Screen.Size;
        if (GetComponent<CanvasScaler>() is { Enabled: true } scaler)
        {
            ScaleFactor = scaler.ScaleFor(pixels);
        }

        var transform = Transform;
        var scale = ScaleFactor / (camera?.PixelsPerUnit ?? 1);
        transform.AnchorMin = transform.AnchorMax = transform.Pivot = new Vector2(0.5f);
        transform.SizeDelta = pixels / ScaleFactor;
        transform.LocalScale = new Vector3(scale) / (transform.Parent?.WorldScale ?? Vector3.One);
        transform.Rotation = camera?.Transform.Rotation ?? 0;

        // Setting a position marks the whole tree as moved, even when it is the same.
        var world = camera?.Transform.Position + new Vector3(0, 0, PlaneDistance) ?? new Vector3(pixels / 2, 0);
        var local = transform.Parent?.InverseTransformPoint(world) ?? world;
        if (Vector3.DistanceSquared(local, transform.LocalPosition) > 1e-10f)
        {
            transform.LocalPosition = local;
        }
    }

    /// <summary>Null stands for the overlay that follows all cameras.</summary>
    internal bool IsDrawnBy(Camera? camera)
    {
        return RenderMode == RenderMode.World ? camera?.Sees(SceneObject) ?? false : EventCamera == camera;
    }

    protected override void OnWake()
    {
        GameEngine.Current.Stage.Canvases.Add(this);
        Fit();
    }

    protected override void OnEnable() => Fit();

    protected override void OnParentChanged() => Fit();

    protected override void OnDestroy() => GameEngine.Current.Stage.Canvases.Remove(this);
}

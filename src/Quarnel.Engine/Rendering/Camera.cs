using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>What a camera does to its viewport before it draws.</summary>
public enum CameraClear
{
    Color,

    /// <summary>Keeps what the cameras of lower depth have drawn.</summary>
    DepthOnly,
}

/// <summary>An orthographic view of the world. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The enabled camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main => GameEngine.Current.Stage.Cameras.Find(camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float OrthographicSize { get; set => VisibleChanges.Set(ref field, value); } = 5;

    /// <summary>Cameras draw in the order of their depth, lowest first.</summary>
    [Authored]
    public float Depth { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>One bit for each layer that it sees.</summary>
    [Authored]
    public int CullingMask { get; set => VisibleChanges.Set(ref field, value); } = ~0;

    [Authored]
    public CameraClear Clear { get; set => VisibleChanges.Set(ref field, value); }

    [Authored]
    public Color BackgroundColor { get; set => VisibleChanges.Set(ref field, value); } = Color.Black;

    /// <summary>Its part of the screen, in fractions.</summary>
    [Authored]
    public Rect Viewport { get; set => VisibleChanges.Set(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>
    /// The nearest and farthest depth, and the vertical angle in degrees, for a <see cref="Projection"/>.
    /// </summary>
    [Authored]
    public float NearClip { get; set => VisibleChanges.Set(ref field, value); } = 0.3f;

    [Authored]
    public float FarClip { get; set => VisibleChanges.Set(ref field, value); } = 1000;

    [Authored]
    public float FieldOfView { get; set => VisibleChanges.Set(ref field, value); } = 60;

    /// <summary>
    /// A perspective, for column vectors in a view that looks down -z, through which <see cref="WorldToViewportPoint"/>
    /// sees the world. Drawing is always orthographic.
    /// </summary>
    public Matrix4x4? Projection { get; set => VisibleChanges.Set(ref field, value); }

    /// <summary>What it draws into in place of the screen. There, its background may be transparent.</summary>
    public RenderTexture? TargetTexture
    {
        get => field.IsAlive() ? field : null;
        set => VisibleChanges.Set(ref field, value);
    }

    /// <summary>Its part of the screen, or of its target texture, in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = TargetTexture?.Size ?? Screen.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public float PixelsPerUnit => PixelRect.Height / (2 * OrthographicSize);

    internal Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-Transform.Position.ToVector2())
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Rotation))
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelRect.Center);

    public bool Sees(SceneObject sceneObject) => (CullingMask & (1 << sceneObject.Layer)) != 0;

    public Vector2 WorldToScreenPoint(Vector3 world) => Vector2.Transform(world.ToVector2(), WorldToScreen);

    /// <summary>The world point under a screen point, at depth 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Transform.Rotation));
        var offset = Vector2.TransformNormal((screen - PixelRect.Center) / PixelsPerUnit, turn);
        return new Vector3(Transform.Position.ToVector2() + offset, 0);
    }

    public Vector2 ScreenToViewportPoint(Vector2 screen) => (screen - PixelRect.Min) / PixelRect.Size;

    public Vector2 WorldToViewportPoint(Vector3 world)
    {
        if (Projection is not { } projection)
        {
            return ScreenToViewportPoint(WorldToScreenPoint(world));
        }

        var view = Transform.InverseTransformPoint(world);
        var clip = Vector4.Transform(view with { Z = -view.Z }, Matrix4x4.Transpose(projection));
        return ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2;
    }

    /// <summary>What this camera alone would show on a screen of the given size.</summary>
    public Texture Render(int width, int height)
    {
        var engine = GameEngine.Current;
        var (screenWidth, screenHeight) = (engine.ScreenWidth, engine.ScreenHeight);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        engine.Resize(width, height);
        try
        {
            engine.Stage.Draw(surface.Canvas, only: this);
        }
        finally
        {
            engine.Resize(screenWidth, screenHeight);
            engine.Stage.FitCanvases();
        }

        return new Texture(new BitmapSource(surface.Snapshot()));
    }

    protected override void OnEnable() => GameEngine.Current.Stage.Cameras.Add(this);

    protected override void OnDisable() => GameEngine.Current.Stage.Cameras.Remove(this);
}

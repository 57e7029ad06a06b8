using Quarnel.Engine.Scenes;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// What graphics and renderers draw with. Coordinates are local to the object that is being drawn, y up, and its
/// masks and the opacity of its groups are applied already. Every draw goes through <see cref="PaintFor"/>.
/// </summary>
public sealed partial class Painter
{
    private const int MostTints = 1024;

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private readonly Stack<SKRect> _outerClips = [];
    private readonly RasterCache _rasters;
    private readonly DrawList _list = new();
    private PaintState? _paintState;
    private DrawList.Brush _brush;
    private bool _hasTooManyTints;
    private Matrix3x2 _canvasMatrix;

    internal Painter(RasterCache rasters)
    {
        _rasters = rasters;
    }

    /// <summary>From the world to the surface's pixels, y down.</summary>
    internal Matrix3x2 View { get; set; }

    /// <summary>From local coordinates to the surface's pixels, y down.</summary>
    internal Matrix3x2 Matrix { get; set; }

    /// <summary>Pixels per local unit if no transform scaled the object.</summary>
    internal float RestScale { get; set; }

    internal float Opacity { get; set; }

    internal bool Additive { get; set; }

    /// <summary>The pixels that can still be reached.</summary>
    internal SKRect Clip { get; private set; }

    public void FillRect(Rect rect, Color color)
    {
        SetCanvasMatrix(Matrix);
        _list.DrawRect(ToSkia(rect), PaintFor(color, tintsPicture: false, antialias: !IsUpright(Matrix)), _brush);
    }

    /// <summary>Draws a mesh in its vertex colours, multiplied by <paramref name="color"/>.</summary>
    public void DrawMesh(Mesh mesh, Color color)
    {
        if (mesh.Vertices is { } vertices)
        {
            SetCanvasMatrix(Matrix);
            _list.DrawVertices(vertices, SKBlendMode.Modulate, PaintFor(color, tintsPicture: false), _brush);
        }
    }

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        SetCanvasMatrix(Matrix);
        var stroke = PaintFor(color, tintsPicture: false, antialias: true);
        stroke.StrokeWidth = width;
        stroke.StrokeCap = SKStrokeCap.Round;
        _brush = _brush with { StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        _list.DrawLine(from.X, from.Y, to.X, to.Y, stroke, _brush);
    }

    /// <summary>The object whose drawing follows, which a list of the frame compares with its last drawing.</summary>
    internal object? Owner
    {
        set
        {
            if (_list.IsListing)
            {
                _list.Owner = value;
            }
        }
    }

    /// <summary>Draws straight onto a canvas.</summary>
    internal void Begin(SKCanvas target, SKRect clip)
    {
        _list.DrawDirectly(target);
        Start(clip);
    }

    /// <summary>Lists the frame's drawing for a surface whose pixels are <paramref name="extent"/>; see <see cref="Finish"/>.</summary>
    internal void BeginListing(SKRectI extent, SKRect clip)
    {
        if (_hasTooManyTints)
        {
            DropTints();
        }

        _list.BeginListing(extent);
        Start(clip);
    }

    /// <summary>Plays the listed frame onto a canvas.</summary>
    /// <param name="keepsLastFrame">
    /// Whether the canvas holds the last frame that was listed, so that only the box in which this one differs needs
    /// drawing.
    /// </param>
    /// <returns>The box around the pixels that were drawn, or an empty one when nothing differs.</returns>
    internal SKRectI Finish(SKCanvas canvas, bool keepsLastFrame)
    {
        if (!keepsLastFrame)
        {
            _list.Play(canvas, isClipped: false);
            return canvas.DeviceClipBounds;
        }

        var change = _list.FindChange();
        if (!change.IsEmpty)
        {
            _list.Play(canvas, isClipped: true);
        }

        return change;
    }

    /// <summary>The next listed frame counts as all changed.</summary>
    internal void ForgetLastFrame() => _list.Forget();

    private void Start(SKRect clip)
    {
        _list.ResetMatrix();
        _canvasMatrix = Matrix3x2.Identity;
        _paintState = null;
        _outerClips.Clear();
        Clip = clip;
    }

    /// <summary>Readies the painter for the next object.</summary>
    internal void Place(Transform transform, float restScale, float opacity)
    {
        Matrix = transform.LocalToWorld * View;
        RestScale = restScale;
        Opacity = opacity;
        Additive = false;
    }

    internal void PushClip(Rect rect, float cornerRadius)
    {
        SetCanvasMatrix(Matrix3x2.Identity);
        _list.Save();
        SetCanvasMatrix(Matrix);
        if (cornerRadius > 0)
        {
            _roundRect.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
            _list.ClipRoundRect(_roundRect, ToSkia(rect), cornerRadius);
        }
        else
        {
            _list.ClipRect(ToSkia(rect), antialias: !IsUpright(Matrix));
        }

        _outerClips.Push(Clip);
        Clip = SKRect.Intersect(Clip, ToPixels(rect));
    }

    internal void PopClip()
    {
        _list.Restore();
        _canvasMatrix = Matrix3x2.Identity;
        Clip = _outerClips.Pop();
    }

    internal void Clear(Color color) => _list.Clear(color.ToSkia());

    /// <summary>The upright box of pixels around a local rectangle.</summary>
    internal SKRect ToPixels(Rect rect) => ToSkia(rect.Transformed(Matrix));

    internal bool IsVisible(Rect rect) => Clip.IntersectsWith(ToPixels(rect));

    internal static float ScaleOf(in Matrix3x2 matrix) => new Vector2(matrix.M11, matrix.M12).Length();

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static bool IsUpright(in Matrix3x2 matrix)
    {
        return MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) <= MathF.Abs(matrix.M11) * 1e-5f;
    }

    private void SetCanvasMatrix(in Matrix3x2 m)
    {
        if (m != _canvasMatrix)
        {
            _canvasMatrix = m;
            var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
            _list.SetMatrix(in matrix);
        }
    }

    /// <summary>The one paint, set up for the next draw. Most draws need it just as the last one left it.</summary>
    private SKPaint PaintFor(Color color, bool tintsPicture, bool antialias = false)
    {
        var state = new PaintState(color.WithAlpha(color.A * Opacity).ToSkia(), tintsPicture, antialias, Additive);
        if (state != _paintState)
        {
            _paintState = state;
            var filter = tintsPicture ? TintFilter(state.Color.WithAlpha(byte.MaxValue)) : null;
            var blend = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            _paint.Color = state.Color;
            _paint.ColorFilter = filter;
            _paint.IsAntialias = antialias;
            _paint.BlendMode = blend;
            _brush = _brush with { Color = state.Color, Filter = filter, Antialias = antialias, Blend = blend };
        }

        return _paint;
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }

        if (!_tints.TryGetValue((uint)tint, out var filter))
        {
            // A listed frame still holds the tints that it has used, so they go before the next one.
            if (_tints.Count >= MostTints && !_list.IsListing)
            {
                DropTints();
            }

            _hasTooManyTints = _tints.Count >= MostTints;

            filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            _tints.Add((uint)tint, filter);
        }

        return filter;
    }

    private void DropTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
        _hasTooManyTints = false;
        _paintState = null;
    }

    private readonly record struct PaintState(SKColor Color, bool TintsPicture, bool Antialias, bool Additive);
}

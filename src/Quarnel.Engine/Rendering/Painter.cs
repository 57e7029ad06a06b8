using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// What graphics and renderers draw with. Coordinates are local to the object that is being drawn, y up, and its
/// masks and the opacity of its groups are applied already. Every draw goes through <see cref="PaintFor"/>.
/// </summary>
public sealed partial class Painter
{
    private const int MostTints = 1024;

    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly Stack<SKRect> outerClips = [];
    private readonly RasterCache rasters;
    private SKCanvas canvas = null!;
    private PaintState? paintState;
    private Matrix3x2 canvasMatrix;

    internal Painter(RasterCache rasters)
    {
        this.rasters = rasters;
    }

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
        canvas.DrawRect(ToSkia(rect), PaintFor(color, tintsPicture: false, antialias: !IsUpright(Matrix)));
    }

    /// <summary>Draws a mesh in its vertex colours, multiplied by <paramref name="color"/>.</summary>
    public void DrawMesh(Mesh mesh, Color color)
    {
        if (mesh.Vertices is { } vertices)
        {
            SetCanvasMatrix(Matrix);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, PaintFor(color, tintsPicture: false));
        }
    }

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        SetCanvasMatrix(Matrix);
        var stroke = PaintFor(color, tintsPicture: false, antialias: true);
        stroke.StrokeWidth = width;
        stroke.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, stroke);
    }

    internal void Begin(SKCanvas target, SKRect clip)
    {
        canvas = target;
        canvas.ResetMatrix();
        canvasMatrix = Matrix3x2.Identity;
        outerClips.Clear();
        Clip = clip;
    }

    /// <summary>Readies the painter for the next object.</summary>
    internal void Place(in Matrix3x2 matrix, float restScale, float opacity)
    {
        Matrix = matrix;
        RestScale = restScale;
        Opacity = opacity;
        Additive = false;
    }

    internal void PushClip(Rect rect, float cornerRadius)
    {
        SetCanvasMatrix(Matrix3x2.Identity);
        canvas.Save();
        SetCanvasMatrix(Matrix);
        if (cornerRadius > 0)
        {
            roundRect.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
            canvas.ClipRoundRect(roundRect, antialias: true);
        }
        else
        {
            canvas.ClipRect(ToSkia(rect), antialias: !IsUpright(Matrix));
        }

        outerClips.Push(Clip);
        Clip = SKRect.Intersect(Clip, ToPixels(rect));
    }

    internal void PopClip()
    {
        canvas.Restore();
        canvasMatrix = Matrix3x2.Identity;
        Clip = outerClips.Pop();
    }

    internal void Clear(Color color) => canvas.Clear(ToSkia(color));

    /// <summary>The upright box of pixels around a local rectangle.</summary>
    internal SKRect ToPixels(Rect rect)
    {
        var box = Bounds.Of(rect).Transformed(Matrix);
        return new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
    }

    internal bool IsVisible(Rect rect) => Clip.IntersectsWith(ToPixels(rect));

    internal static SKColor ToSkia(Color color)
    {
        var bytes = (Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255)
            + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static bool IsUpright(in Matrix3x2 matrix)
    {
        return MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) <= MathF.Abs(matrix.M11) * 1e-5f;
    }

    private void SetCanvasMatrix(in Matrix3x2 m)
    {
        if (m != canvasMatrix)
        {
            canvasMatrix = m;
            var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
            canvas.SetMatrix(in matrix);
        }
    }

    /// <summary>The one paint, set up for the next draw. Most draws need it just as the last one left it.</summary>
    private SKPaint PaintFor(Color color, bool tintsPicture, bool antialias = false)
    {
        var state = new PaintState(ToSkia(color with { A = color.A * Opacity }), tintsPicture, antialias, Additive);
        if (state != paintState)
        {
            paintState = state;
            paint.Color = state.Color;
            paint.ColorFilter = tintsPicture ? TintFilter(state.Color.WithAlpha(byte.MaxValue)) : null;
            paint.IsAntialias = antialias;
            paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        }

        return paint;
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }

        if (!tints.TryGetValue((uint)tint, out var filter))
        {
            if (tints.Count == MostTints)
            {
                DropTints();
            }

            filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            tints.Add((uint)tint, filter);
        }

        return filter;
    }

    private void DropTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }

    private readonly record struct PaintState(SKColor Color, bool TintsPicture, bool Antialias, bool Additive);
}

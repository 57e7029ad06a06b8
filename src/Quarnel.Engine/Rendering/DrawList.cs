using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// What the painter draws on: a canvas, or a list of the canvas's calls that is played onto it once the frame is done.
/// Listed, each draw knows the object that made it, a box of the pixels that it can reach and a fingerprint of all
/// that decides them. Compared with the list of the frame before, that gives the box that has changed: where no draw
/// differs, the pixels are those of the frame before, so a surface that still holds that frame is drawn only there.
/// Main thread only.
/// </summary>
internal sealed partial class DrawList
{
    // Antialiased edges and smooth sampling reach a little beyond a draw's own box.
    private const float Fringe = 2;

    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly Stack<State> _saved = [];
    private readonly Dictionary<object, int> _lastPlaces = new(ReferenceEqualityComparer.Instance);
    private List<Command> _commands = [];
    private List<Entry> _entries = [];
    private List<Command> _lastCommands = [];
    private List<Entry> _lastEntries = [];
    private SKCanvas? _direct;
    private State _state;
    private object? _owner;
    private SKRectI _extent;

    /// <summary>Whether calls are listed rather than made at once.</summary>
    public bool IsListing => _direct is null;

    /// <summary>The object whose drawing the next calls are. Draws of one object are compared as one.</summary>
    public object? Owner
    {
        get => _owner;
        set
        {
            if (!ReferenceEquals(value, _owner))
            {
                _owner = value;
                _entries.Add(new Entry(value, _commands.Count));
            }
        }
    }

    /// <summary>Calls are made on the canvas at once, and nothing is compared.</summary>
    public void DrawDirectly(SKCanvas canvas) => _direct = canvas;

    /// <summary>Lists calls for a surface whose pixels are <paramref name="extent"/>.</summary>
    public void BeginListing(SKRectI extent)
    {
        _direct = null;
        if (extent != _extent)
        {
            Forget();
        }

        _extent = extent;
        (_lastCommands, _commands) = (_commands, _lastCommands);
        (_lastEntries, _entries) = (_entries, _lastEntries);
        _commands.Clear();
        _entries.Clear();
        _regions.Clear();
        _places.Clear();
        _colors.Clear();
        _saved.Clear();
        _owner = null;
        _state = new State(SKMatrix.Identity, extent, Hash: 0, InLayer: false, IsSoftClipped: false);
        _entries.Add(new Entry(null, 0));
    }

    /// <summary>The list of the last frame is forgotten, so that the next one counts as all changed.</summary>
    public void Forget()
    {
        _lastCommands.Clear();
        _lastEntries.Clear();
    }

    public void ResetMatrix() => SetMatrix(SKMatrix.Identity);

    public void SetMatrix(in SKMatrix matrix)
    {
        if (_direct is { } canvas)
        {
            canvas.SetMatrix(in matrix);
            return;
        }

        _state = _state with { Matrix = matrix };
        Add(new Command(Op.SetMatrix) { Matrix = matrix });
    }

    public int Save()
    {
        if (_direct is { } canvas)
        {
            return canvas.Save();
        }

        _saved.Push(_state);
        Add(new Command(Op.Save));
        return _saved.Count;
    }

    public int SaveLayer(SKPaint paint, in Brush brush)
    {
        if (_direct is { } canvas)
        {
            return canvas.SaveLayer(paint);
        }

        _saved.Push(_state);
        _state = _state with { Hash = Mix(Mix(_state.Hash, (ulong)Op.SaveLayer), brush.Hash), InLayer = true };
        Add(new Command(Op.SaveLayer) { Brush = brush }, _state.Clip);
        return _saved.Count;
    }

    /// <summary>A layer through a program's paint, which is asked for again when the list is played.</summary>
    public void SaveLayer(SKRect area, ShaderProgram program, Material material, float scale)
    {
        if (_direct is { } canvas)
        {
            canvas.SaveLayer(area, program.PaintFor(material, scale));
            return;
        }

        _saved.Push(_state);
        var clip = Intersect(_state.Clip, area);
        var hash = Mix(Mix(Mix(Mix(_state.Hash, (ulong)Op.SaveLayerThrough), Of(area)), Of(scale)), Of(program.Reach(material, scale)));
        _state = _state with { Hash = hash, Clip = clip, InLayer = true };
        Add(new Command(Op.SaveLayerThrough) { Rect = area, Ref = program, Ref2 = material, A = scale }, clip);
    }

    public void Restore()
    {
        if (_direct is { } canvas)
        {
            canvas.Restore();
            return;
        }

        _state = _saved.Count > 0 ? _saved.Pop() : _state;
        Add(new Command(Op.Restore));
    }

    public void RestoreToCount(int count)
    {
        if (_direct is { } canvas)
        {
            canvas.RestoreToCount(count);
            return;
        }

        while (_saved.Count >= Math.Max(count, 1))
        {
            Restore();
        }
    }

    public void ClipRect(SKRect rect, bool antialias)
    {
        if (_direct is { } canvas)
        {
            canvas.ClipRect(rect, antialias: antialias);
            return;
        }

        var hash = Mix(Mix(Mix(Mix(_state.Hash, (ulong)Op.ClipRect), Of(rect)), Of(_state.Matrix)), antialias ? 1UL : 0);
        var clip = Intersect(_state.Clip, _state.Matrix.MapRect(rect));
        _state = _state with { Hash = hash, Clip = clip, IsSoftClipped = _state.IsSoftClipped || antialias };
        Add(new Command(Op.ClipRect) { Rect = rect, Flag = antialias });
    }

    /// <param name="shape">The same rectangle and radius, which a canvas takes at once.</param>
    public void ClipRoundRect(SKRoundRect shape, SKRect rect, float radius)
    {
        if (_direct is { } canvas)
        {
            canvas.ClipRoundRect(shape, antialias: true);
            return;
        }

        var hash = Mix(Mix(Mix(Mix(_state.Hash, (ulong)Op.ClipRoundRect), Of(rect)), Of(_state.Matrix)), Of(radius));
        var clip = Intersect(_state.Clip, _state.Matrix.MapRect(rect));
        _state = _state with { Hash = hash, Clip = clip, IsSoftClipped = true };
        Add(new Command(Op.ClipRoundRect) { Rect = rect, A = radius });
    }

    public void Clear(SKColor color)
    {
        if (_direct is { } canvas)
        {
            canvas.Clear(color);
            return;
        }

        Draw(new Command(Op.Clear) { Color = color }, Mix((ulong)Op.Clear, (uint)color), _state.Clip);
    }

    public void DrawRect(SKRect rect, SKPaint paint, in Brush brush)
    {
        if (_direct is { } canvas)
        {
            canvas.DrawRect(rect, paint);
            return;
        }

        Draw(new Command(Op.Rect) { Rect = rect, Brush = brush }, Mix(Mix((ulong)Op.Rect, Of(rect)), brush.Hash), Reach(rect));
    }

    public void DrawVertices(SKVertices vertices, SKBlendMode mode, SKPaint paint, in Brush brush)
    {
        if (_direct is { } canvas)
        {
            canvas.DrawVertices(vertices, mode, paint);
            return;
        }

        // A mesh's extent is not known here, so it may reach anywhere.
        var command = new Command(Op.Vertices) { Ref = vertices, Mode = mode, Brush = brush };
        Draw(command, Mix(Mix((ulong)Op.Vertices, (ulong)mode), brush.Hash), _state.Clip);
    }

    public void DrawLine(float x0, float y0, float x1, float y1, SKPaint paint, in Brush brush)
    {
        if (_direct is { } canvas)
        {
            canvas.DrawLine(x0, y0, x1, y1, paint);
            return;
        }

        var line = new SKRect(Math.Min(x0, x1), Math.Min(y0, y1), Math.Max(x0, x1), Math.Max(y0, y1));
        var half = brush.StrokeWidth / 2;
        var command = new Command(Op.Line) { Rect = new SKRect(x0, y0, x1, y1), Brush = brush };
        Draw(command, Mix(Mix((ulong)Op.Line, Of(command.Rect)), brush.Hash), Reach(SKRect.Inflate(line, half, half)));
    }

    public void DrawImage(SKImage image, float left, float top, SKSamplingOptions sampling, SKPaint paint, in Brush brush)
    {
        if (_direct is { } canvas)
        {
            canvas.DrawImage(image, left, top, sampling, paint);
            return;
        }

        var target = SKRect.Create(left, top, image.Width, image.Height);
        var command = new Command(Op.ImageAt)
        {
            Ref = image,
            Rect = target,
            Sampling = sampling,
            Brush = brush,
            Cover = CoverOf(image, target, sampling, brush),
        };
        Draw(command, Mix(Mix(Mix((ulong)Op.ImageAt, Of(target)), Of(sampling)), brush.Hash), Reach(target));
    }

    public void DrawImage(SKImage image, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint, in Brush brush)
    {
        if (_direct is { } canvas)
        {
            canvas.DrawImage(image, source, target, sampling, paint);
            return;
        }

        var command = new Command(Op.Image)
        {
            Ref = image,
            Rect = target,
            Rect2 = source,
            Sampling = sampling,
            Brush = brush,
        };
        var hash = Mix(Mix(Mix(Mix((ulong)Op.Image, Of(target)), Of(source)), Of(sampling)), brush.Hash);
        Draw(command, hash, Reach(target));
    }

    public void DrawImageNinePatch(SKImage image, SKRectI middle, SKRect target, SKFilterMode filter, SKPaint paint, in Brush brush)
    {
        if (_direct is { } canvas)
        {
            canvas.DrawImageNinePatch(image, middle, target, filter, paint);
            return;
        }

        var command = new Command(Op.NinePatch)
        {
            Ref = image,
            Rect = target,
            Middle = middle,
            Filter = filter,
            Brush = brush,
        };
        var hash = Mix(Mix(Mix(Mix((ulong)Op.NinePatch, Of(target)), Of(SKRect.Create(middle.Left, middle.Top, middle.Width, middle.Height))), (ulong)filter), brush.Hash);
        Draw(command, hash, Reach(target));
    }

    public void DrawArc(SKRect oval, float start, float sweep, SKPaint paint, in Brush brush)
    {
        if (_direct is { } canvas)
        {
            canvas.DrawArc(oval, start, sweep, true, paint);
            return;
        }

        var command = new Command(Op.Arc) { Rect = oval, A = start, B = sweep, Brush = brush };
        Draw(command, Mix(Mix(Mix(Mix((ulong)Op.Arc, Of(oval)), Of(start)), Of(sweep)), brush.Hash), Reach(oval));
    }

    /// <summary>Paints a picture source as it is, under the current matrix.</summary>
    public void Paint(RasterSource source)
    {
        if (_direct is { } canvas)
        {
            source.Paint(canvas);
            return;
        }

        // A drawing may reach beyond its own size, so it counts as reaching all that is clipped to.
        Draw(new Command(Op.Source) { Ref = source }, (ulong)Op.Source, _state.Clip);
    }

    public void DrawAtlas(
        SKImage image, SKRect[] regions, SKRotationScaleMatrix[] places, SKColor[] colors, SKBlendMode mode,
        SKSamplingOptions sampling, SKPaint paint, in Brush brush)
    {
        if (_direct is { } canvas)
        {
            canvas.DrawAtlas(image, regions, places, colors, mode, sampling, paint);
            return;
        }

        var hash = Mix(Mix(Mix((ulong)Op.Atlas, (ulong)mode), Of(sampling)), brush.Hash);
        var reach = SKRect.Empty;
        for (var i = 0; i < regions.Length; i++)
        {
            var (region, place) = (regions[i], places[i]);
            hash = Mix(Mix(Mix(hash, Of(region)), Mix(Mix(Of(place.SCos), Of(place.SSin)), Mix(Of(place.TX), Of(place.TY)))), (uint)colors[i]);
            var corners = Corners(place, region.Width, region.Height);
            reach = reach.IsEmpty ? corners : SKRect.Union(reach, corners);
            _regions.Add(region);
            _places.Add(place);
            _colors.Add(colors[i]);
        }

        var command = new Command(Op.Atlas)
        {
            Ref = image,
            Mode = mode,
            Sampling = sampling,
            Brush = brush,
            Start = _regions.Count - regions.Length,
            Count = regions.Length,
        };
        Draw(command, hash, _state.Matrix.MapRect(reach));
    }

    private static SKRect Intersect(SKRect a, SKRect b) => SKRect.Intersect(a, b);

    /// <summary>The box around a sprite of an atlas, placed.</summary>
    private static SKRect Corners(SKRotationScaleMatrix place, float width, float height)
    {
        var across = new SKPoint(place.SCos * width, place.SSin * width);
        var down = new SKPoint(-place.SSin * height, place.SCos * height);
        var left = place.TX + Math.Min(0, across.X) + Math.Min(0, down.X);
        var top = place.TY + Math.Min(0, across.Y) + Math.Min(0, down.Y);
        var right = place.TX + Math.Max(0, across.X) + Math.Max(0, down.X);
        var bottom = place.TY + Math.Max(0, across.Y) + Math.Max(0, down.Y);
        return new SKRect(left, top, right, bottom);
    }

    /// <summary>The box of device pixels that a local rectangle reaches under the current matrix and clip.</summary>
    private SKRect Reach(SKRect local) => _state.Matrix.MapRect(local);

    private void Add(Command command) => _commands.Add(command);

    /// <summary>
    /// The whole pixels that an image surely paints over, hiding all that was drawn there before: an opaque image drawn
    /// pixel for pixel and plainly over what lies below, outside a layer and a soft clip. Empty for any other.
    /// </summary>
    private SKRectI CoverOf(SKImage image, SKRect target, SKSamplingOptions sampling, in Brush brush)
    {
        var matrix = _state.Matrix;
        var isPlain = image.AlphaType == SKAlphaType.Opaque && brush.Color.Alpha == byte.MaxValue
            && brush.Filter is null && brush.Shader is null && brush.Blend is SKBlendMode.SrcOver or SKBlendMode.Src
            && sampling.Equals(PixelForPixel) && !_state.InLayer && !_state.IsSoftClipped
            && matrix.ScaleX == 1 && matrix.ScaleY == 1 && matrix.SkewX == 0 && matrix.SkewY == 0
            && matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1
            && float.IsInteger(matrix.TransX) && float.IsInteger(matrix.TransY)
            && float.IsInteger(target.Left) && float.IsInteger(target.Top);
        if (!isPlain)
        {
            return SKRectI.Empty;
        }

        // A hard clip at a fraction of a pixel may take either pixel at its edge, so only those wholly inside count.
        var reached = Intersect(_state.Clip, matrix.MapRect(target));
        var inside = new SKRectI(
            (int)MathF.Ceiling(reached.Left), (int)MathF.Ceiling(reached.Top),
            (int)MathF.Floor(reached.Right), (int)MathF.Floor(reached.Bottom));
        return inside.Width > 0 && inside.Height > 0 ? inside : SKRectI.Empty;
    }

    private void Add(Command command, SKRect bounds)
    {
        command.Bounds = bounds;
        _commands.Add(command);
    }

    private void Draw(Command command, ulong hash, SKRect reach)
    {
        // A layer's effect may carry a change anywhere in it. The soft edge of a clip comes out a little otherwise where
        // a box to be drawn cuts through it, so the box takes all that the clip lets through.
        var bounds = _state.InLayer || _state.IsSoftClipped
            ? _state.Clip
            : Intersect(_state.Clip, SKRect.Inflate(reach, Fringe, Fringe));

        // A draw that reaches no pixel, such as one of a map's many objects out of sight, is neither listed nor compared.
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        command.IsDraw = true;
        command.Hash = Mix(Mix(hash, _state.Hash), Of(_state.Matrix));
        command.Bounds = bounds;
        _commands.Add(command);
        var entries = CollectionsMarshal.AsSpan(_entries);
        ref var entry = ref entries[^1];
        entry.Bounds = entry.Draws == 0 ? bounds : SKRect.Union(entry.Bounds, bounds);
        entry.Draws++;
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

// Comparing a frame's list with the last one, and playing it.
internal sealed partial class DrawList
{
    private const int Batches = 8;

    // More boxes cut fewer pixels, but each costs a test for every draw.
    private const int MostChangedBoxes = 6;

    // What a draw costs the driver beyond its pixels, in pixels filled.
    private const float DrawCost = 4096;

    // The drawing that no object claims.
    private static readonly object Nobody = new();

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly List<SKRect> _changes = [];
    private readonly List<SKRect> _regions = [];
    private readonly List<SKRotationScaleMatrix> _places = [];
    private readonly List<SKColor> _colors = [];
    private readonly AtlasBatch[] _batches = [.. Enumerable.Range(0, Batches).Select(power => new AtlasBatch(1 << power))];
    private Brush? _played;

    /// <summary>
    /// Finds the boxes of pixels in which this frame's list may differ from the last one's: all of the surface where
    /// there is no last list. Changes far apart stay in boxes of their own, up to a few.
    /// </summary>
    /// <returns>The box around them all, rounded out to whole pixels and within the surface.</returns>
    public SKRectI FindChange()
    {
        _changes.Clear();
        if (_lastEntries.Count == 0)
        {
            _changes.Add(_extent);
            return _extent;
        }

        _lastPlaces.Clear();
        for (var i = 0; i < _lastEntries.Count; i++)
        {
            if (_lastEntries[i].Draws > 0)
            {
                _lastPlaces.TryAdd(_lastEntries[i].Owner ?? Nobody, i);
            }
        }

        var next = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.Draws == 0)
            {
                continue;
            }

            if (!_lastPlaces.TryGetValue(entry.Owner ?? Nobody, out var last) || last < next)
            {
                AddChange(entry.Bounds);
                continue;
            }

            for (; next < last; next++)
            {
                AddChange(_lastEntries[next]);
            }

            next = last + 1;
            if (!IsSame(i, last))
            {
                AddChange(entry.Bounds);
                AddChange(_lastEntries[last]);
            }
        }

        for (; next < _lastEntries.Count; next++)
        {
            AddChange(_lastEntries[next]);
        }

        // Whole pixels, and boxes that rounding makes meet become one: each pixel is drawn once.
        for (var i = _changes.Count - 1; i >= 0; i--)
        {
            _changes[i] = SKRectI.Intersect(SKRectI.Ceiling(_changes[i], outwards: true), _extent);
        }

        var all = SKRectI.Empty;
        for (var i = _changes.Count - 1; i >= 0; i--)
        {
            var box = SKRectI.Ceiling(_changes[i]);
            if (box.IsEmpty)
            {
                _changes.RemoveAt(i);
                continue;
            }

            for (var j = _changes.Count - 1; j > i; j--)
            {
                if (SKRectI.Ceiling(_changes[j]).IntersectsWith(box))
                {
                    box = SKRectI.Union(box, SKRectI.Ceiling(_changes[j]));
                    _changes.RemoveAt(j);
                    j = _changes.Count;
                }
            }

            _changes[i] = box;
            all = all.IsEmpty ? box : SKRectI.Union(all, box);
        }

        return all;
    }

    /// <summary>Makes the listed calls on a canvas, leaving out draws that cannot reach into the changed boxes.</summary>
    /// <param name="isClipped">
    /// False plays all, unclipped. True plays the calls once for each box, clipped to it: a rectangle costs a driver
    /// nothing to clip to, where a region of several would be drawn into a mask first.
    /// </param>
    public void Play(SKCanvas canvas, bool isClipped)
    {
        if (!isClipped)
        {
            Play(canvas, null);
            return;
        }

        // Each pass fills again, in its box, every draw that reaches into it, and each draw that it makes costs about
        // as much as a few thousand pixels of filling; one pass over the box around all changes fills more pixels
        // but makes each draw once. Whichever costs less is played.
        var around = SKRect.Empty;
        foreach (var box in _changes)
        {
            around = around.IsEmpty ? box : SKRect.Union(around, box);
        }

        if (_changes.Count > 1 && CostOf(around) <= CostOfEachBox(CostOf(around)))
        {
            Play(canvas, around);
            return;
        }

        foreach (var box in _changes)
        {
            Play(canvas, box);
        }
    }

    /// <summary>What a pass over one box costs, in pixels filled.</summary>
    private float CostOf(SKRect box)
    {
        var cost = 0f;
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(_commands)[FirstShownIn(box)..])
        {
            if (command.IsDraw && command.Bounds.IntersectsWith(box))
            {
                cost += Area(SKRect.Intersect(command.Bounds, box)) + DrawCost;
            }
        }

        return cost;
    }

    /// <summary>What a pass over each changed box costs, counted until it reaches <paramref name="most"/>.</summary>
    private float CostOfEachBox(float most)
    {
        var cost = 0f;
        foreach (var box in _changes)
        {
            cost += CostOf(box);
            if (cost > most)
            {
                break;
            }
        }

        return cost;
    }

    private void Play(SKCanvas canvas, SKRect? box)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        if (box is { } clip)
        {
            canvas.ClipRect(clip);
        }

        // What an opaque picture hides in all of the box, such as the clearing under a scene's backdrop, costs a fill
        // of its own for nothing: those draws are left out, and the calls that set the canvas up are still made.
        _played = null;
        var shown = FirstShownIn(box ?? _extent);
        var commands = CollectionsMarshal.AsSpan(_commands);
        for (var i = 0; i < commands.Length; i++)
        {
            ref var command = ref commands[i];
            if (command.IsDraw && (i < shown || (box is { } within && !command.Bounds.IntersectsWith(within))))
            {
                continue;
            }

            Play(canvas, ref command);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>The first call whose draw can show in the box: the last that covers all of it, or the first of all.</summary>
    private int FirstShownIn(SKRect box)
    {
        var commands = CollectionsMarshal.AsSpan(_commands);
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            var cover = commands[i].Cover;
            if (!cover.IsEmpty && cover.Left <= box.Left && cover.Top <= box.Top && cover.Right >= box.Right
                && cover.Bottom >= box.Bottom)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>
    /// Takes a changed box in with the others. Boxes that meet become one, and so do the two that cost the fewest pixels
    /// together once there are too many.
    /// </summary>
    private void AddChange(SKRect bounds)
    {
        if (bounds.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < _changes.Count; i++)
        {
            if (_changes[i].IntersectsWith(bounds))
            {
                bounds = SKRect.Union(bounds, _changes[i]);
                _changes.RemoveAt(i);
                i = -1;
            }
        }

        _changes.Add(bounds);
        if (_changes.Count <= MostChangedBoxes)
        {
            return;
        }

        var (best, other, growth) = (0, 1, float.MaxValue);
        for (var i = 0; i < _changes.Count; i++)
        {
            for (var j = i + 1; j < _changes.Count; j++)
            {
                var union = SKRect.Union(_changes[i], _changes[j]);
                var added = Area(union) - Area(_changes[i]) - Area(_changes[j]);
                if (added < growth)
                {
                    (best, other, growth) = (i, j, added);
                }
            }
        }

        var merged = SKRect.Union(_changes[best], _changes[other]);
        _changes.RemoveAt(other);
        _changes.RemoveAt(best);
        AddChange(merged);
    }

    private static float Area(SKRect box) => box.Width * box.Height;

    private void AddChange(in Entry entry)
    {
        if (entry.Draws > 0)
        {
            AddChange(entry.Bounds);
        }
    }

    private bool IsSame(int entry, int lastEntry)
    {
        if (_entries[entry].Draws != _lastEntries[lastEntry].Draws)
        {
            return false;
        }

        var commands = CollectionsMarshal.AsSpan(_commands);
        var lastCommands = CollectionsMarshal.AsSpan(_lastCommands);
        var (at, end) = (_entries[entry].First, End(_entries, entry, commands.Length));
        var lastAt = _lastEntries[lastEntry].First;
        var lastEnd = End(_lastEntries, lastEntry, lastCommands.Length);
        while (true)
        {
            while (at < end && !commands[at].IsDraw)
            {
                at++;
            }

            while (lastAt < lastEnd && !lastCommands[lastAt].IsDraw)
            {
                lastAt++;
            }

            if (at == end || lastAt == lastEnd)
            {
                return at == end && lastAt == lastEnd;
            }

            if (!commands[at].IsSameDraw(lastCommands[lastAt]))
            {
                return false;
            }

            (at, lastAt) = (at + 1, lastAt + 1);
        }
    }

    private static int End(List<Entry> entries, int index, int commands) =>
        index + 1 < entries.Count ? entries[index + 1].First : commands;

    private void Play(SKCanvas canvas, ref Command command)
    {
        switch (command.Op)
        {
            case Op.SetMatrix:
                canvas.SetMatrix(in command.Matrix);
                break;
            case Op.Save:
                canvas.Save();
                break;
            case Op.SaveLayer:
                canvas.SaveLayer(PaintOf(command.Brush));
                break;
            case Op.SaveLayerThrough:
                canvas.SaveLayer(command.Rect, ((ShaderProgram)command.Ref!).PaintFor((Material)command.Ref2!, command.A));
                break;
            case Op.Restore:
                canvas.Restore();
                break;
            case Op.ClipRect:
                canvas.ClipRect(command.Rect, antialias: command.Flag);
                break;
            case Op.ClipRoundRect:
                _roundRect.SetRect(command.Rect, command.A, command.A);
                canvas.ClipRoundRect(_roundRect, antialias: true);
                break;
            case Op.Clear:
                canvas.Clear(command.Color);
                break;
            case Op.Rect:
                canvas.DrawRect(command.Rect, PaintOf(command.Brush));
                break;
            case Op.Vertices:
                canvas.DrawVertices((SKVertices)command.Ref!, command.Mode, PaintOf(command.Brush));
                break;
            case Op.Line:
                var line = command.Rect;
                canvas.DrawLine(line.Left, line.Top, line.Right, line.Bottom, PaintOf(command.Brush));
                break;
            case Op.ImageAt:
                canvas.DrawImage(
                    (SKImage)command.Ref!, command.Rect.Left, command.Rect.Top, command.Sampling, PaintOf(command.Brush));
                break;
            case Op.Image:
                canvas.DrawImage(
                    (SKImage)command.Ref!, command.Rect2, command.Rect, command.Sampling, PaintOf(command.Brush));
                break;
            case Op.NinePatch:
                canvas.DrawImageNinePatch(
                    (SKImage)command.Ref!, command.Middle, command.Rect, command.Filter, PaintOf(command.Brush));
                break;
            case Op.Arc:
                canvas.DrawArc(command.Rect, command.A, command.B, true, PaintOf(command.Brush));
                break;
            case Op.Atlas:
                var batch = _batches[int.Log2(command.Count)];
                CollectionsMarshal.AsSpan(_regions).Slice(command.Start, command.Count).CopyTo(batch.Regions);
                CollectionsMarshal.AsSpan(_places).Slice(command.Start, command.Count).CopyTo(batch.Places);
                CollectionsMarshal.AsSpan(_colors).Slice(command.Start, command.Count).CopyTo(batch.Colors);
                canvas.DrawAtlas(
                    (SKImage)command.Ref!, batch.Regions, batch.Places, batch.Colors, command.Mode, command.Sampling,
                    PaintOf(command.Brush));
                break;
            case Op.Source:
                ((RasterSource)command.Ref!).Paint(canvas);
                break;
        }
    }

    /// <summary>The one paint of playing, set up as the brush says. Most draws need it just as the last one left it.</summary>
    private SKPaint PaintOf(in Brush brush)
    {
        if (_played is not { } played || !played.IsSame(brush))
        {
            _played = brush;
            _paint.Color = brush.Color;
            _paint.ColorFilter = brush.Filter;
            _paint.Shader = brush.Shader;
            _paint.IsAntialias = brush.Antialias;
            _paint.BlendMode = brush.Blend;
            _paint.StrokeWidth = brush.StrokeWidth;
            _paint.StrokeCap = brush.StrokeCap;
        }

        return _paint;
    }

    private enum Op : byte
    {
        SetMatrix = 1,
        Save,
        SaveLayer,
        SaveLayerThrough,
        Restore,
        ClipRect,
        ClipRoundRect,
        Clear,
        Rect,
        Vertices,
        Line,
        ImageAt,
        Image,
        NinePatch,
        Arc,
        Atlas,
        Source,
    }

    private struct Command(Op op)
    {
        public SKMatrix Matrix;
        public SKRect Rect;
        public SKRect Rect2;
        public SKRectI Middle;
        public SKRect Bounds;

        /// <summary>The pixels that the draw paints over wholly, hiding what was drawn there before it.</summary>
        public SKRectI Cover;
        public Brush Brush;
        public SKSamplingOptions Sampling;
        public object? Ref;
        public object? Ref2;
        public ulong Hash;
        public float A;
        public float B;
        public int Start;
        public int Count;
        public SKColor Color;
        public SKBlendMode Mode;
        public SKFilterMode Filter;
        public bool Flag;
        public bool IsDraw;

        public readonly Op Op => op;

        /// <summary>Whether two draws give the same pixels, given what was drawn before them.</summary>
        public readonly bool IsSameDraw(in Command other) =>
            Hash == other.Hash && Op == other.Op && Bounds == other.Bounds && ReferenceEquals(Ref, other.Ref)
            && ReferenceEquals(Ref2, other.Ref2) && ReferenceEquals(Brush.Filter, other.Brush.Filter)
            && ReferenceEquals(Brush.Shader, other.Brush.Shader);
    }

    /// <summary>A run of calls made for one object.</summary>
    /// <param name="First">The index of its first call.</param>
    private struct Entry(object? owner, int first)
    {
        public SKRect Bounds;
        public int Draws;

        public readonly object? Owner => owner;

        public readonly int First => first;
    }

    /// <summary>The canvas's state as far as the list follows it.</summary>
    /// <param name="Clip">The box of device pixels that can still be reached.</param>
    /// <param name="Hash">What the clips and layers that are in force do to the pixels.</param>
    /// <param name="InLayer">Whether a layer is open, whose effect may carry a change anywhere in it.</param>
    /// <param name="IsSoftClipped">Whether a clip with antialiased edges is in force.</param>
    private readonly record struct State(SKMatrix Matrix, SKRect Clip, ulong Hash, bool InLayer, bool IsSoftClipped);

    private sealed class AtlasBatch(int length)
    {
        public SKRect[] Regions { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}

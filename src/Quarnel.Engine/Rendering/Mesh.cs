/*
 * Collects coloured vertices and the triangles that index them, and turns them into a native Skia
 * object when first asked. That object is kept until a triangle is added or the mesh is cleared.
 */
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>Coloured triangles.</summary>
public sealed class Mesh
{
    private readonly List<SKPoint> _positions = [];
    private readonly List<SKColor> _colors = [];
    private readonly List<ushort> _indices = [];
    private SKVertices? _vertices;

    internal SKVertices? Vertices => _indices.Count == 0
        ? null
        : _vertices ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles, [.. _positions], null, [.. _colors], [.. _indices]);

    public void Clear()
    {
        _positions.Clear();
        _colors.Clear();
        _indices.Clear();
        Invalidate();
    }

    /// <returns>The index of the vertex.</returns>
    public int AddVertex(Vector2 position, Color color)
    {
        // The cached vertices can stay, since a new vertex shows nothing until a triangle uses it,
        // and AddTriangle invalidates.
        _positions.Add(new SKPoint(position.X, position.Y));
        _colors.Add(color.ToSkia());
        return _positions.Count - 1;
    }

    public void AddTriangle(int first, int second, int third)
    {
        foreach (var index in (ReadOnlySpan<int>)[first, second, third])
        {
            // As unsigned, a negative index becomes huge, so one comparison rejects both ends of
            // the range.
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_positions.Count);
        }

        // Indices are 16 bits wide, so one above 65535 throws before any of the three is added.
        _indices.AddRange(checked((ushort)first), checked((ushort)second), checked((ushort)third));
        Invalidate();
    }

    public void AddRect(Rect rect, Color color)
    {
        var (min, max) = (rect.Min, rect.Max);
        var first = AddVertex(min, color);
        AddVertex(new Vector2(min.X, max.Y), color);
        AddVertex(max, color);
        AddVertex(new Vector2(max.X, min.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    private void Invalidate()
    {
        // Frees the native memory at once; Vertices builds anew on its next read.
        _vertices?.Dispose();
        _vertices = null;
    }
}

using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>Coloured triangles.</summary>
public sealed class Mesh
{
    private readonly List<SKPoint> positions = [];
    private readonly List<SKColor> colors = [];
    private readonly List<ushort> indices = [];
    private SKVertices? vertices;

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    internal SKVertices? Vertices => indices.Count == 0
        ? null
        : vertices ??= SKVertices.CreateCopy(SKVertexMode.Triangles, [.. positions], null, [.. colors], [.. indices]);

    public void Clear()
    {
        positions.Clear();
        colors.Clear();
        indices.Clear();
        Invalidate();
    }

    /// <returns>The index of the vertex.</returns>
    public int AddVertex(Vector2 position, Color color)
    {
        positions.Add(new SKPoint(position.X, position.Y));
        colors.Add(Painter.ToSkia(color));
        return positions.Count - 1;
    }

    public void AddTriangle(int first, int second, int third)
    {
        foreach (var index in (ReadOnlySpan<int>)[first, second, third])
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)positions.Count);
        }

        indices.AddRange(checked((ushort)first), checked((ushort)second), checked((ushort)third));
        Invalidate();
    }

    public void AddRect(Rect rect, Color color)
    {
        var (min, max) = Bounds.Of(rect);
        var first = AddVertex(min, color);
        AddVertex(new Vector2(min.X, max.Y), color);
        AddVertex(max, color);
        AddVertex(new Vector2(max.X, min.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    private void Invalidate()
    {
        vertices?.Dispose();
        vertices = null;
    }
}

/*
 * Stores a corner and a size, and derives the edges, the centre and the corner vectors from them.
 * Setting position or center moves the rectangle, while setting an edge, min or max resizes it.
 * Negative sizes are accepted and kept; the tests treat such a rectangle as it stands unless
 * allowInverse sends it through OrderMinMax first.
 */
namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>An upright integer rectangle. It holds its minimum edges but not its maximum ones.</summary>
public record struct VRect
{
    private int m_XMin;
    private int m_YMin;
    private int m_Width;
    private int m_Height;

    public VRect(int x, int y, int width, int height) => Set(x, y, width, height);

    public VRect(VInt2 position, VInt2 size) => Set(position.x, position.y, size.x, size.y);

    public int x { readonly get => m_XMin; set => m_XMin = value; }

    public int y { readonly get => m_YMin; set => m_YMin = value; }

    public int width { readonly get => m_Width; set => m_Width = value; }

    public int height { readonly get => m_Height; set => m_Height = value; }

    public VInt2 position { readonly get => new(x, y); set => (x, y) = value; }

    public VInt2 size { readonly get => new(width, height); set => (width, height) = value; }

    /// <summary>
    /// Half of an odd size rounds down, so a width of 5 starting at 0 has its centre at 2. The
    /// setter subtracts the same half, so the value set is the value read back.
    /// </summary>
    public VInt2 center { readonly get => position + HalfSize; set => position = value - HalfSize; }

    /// <summary>Setting an edge leaves the opposite one where it is.</summary>
    public int xMin { readonly get => x; set => (x, width) = (value, xMax - value); }

    /// <summary>
    /// The right side is evaluated before either assignment, so yMax still comes from the old edge.
    /// With y 2 and height 3, setting 4 leaves a height of 1; assigning y first would leave 3.
    /// </summary>
    public int yMin { readonly get => y; set => (y, height) = (value, yMax - value); }

    public int xMax { readonly get => x + width; set => width = value - x; }

    public int yMax { readonly get => y + height; set => height = value - y; }

    public VInt2 min { readonly get => position; set => (xMin, yMin) = value; }

    public VInt2 max { readonly get => position + size; set => (xMax, yMax) = value; }

    private readonly VInt2 HalfSize => new(width >> 1, height >> 1);

    public static VRect MinMaxRect(int xmin, int ymin, int xmax, int ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    public void Set(int x, int y, int width, int height) => (m_XMin, m_YMin, m_Width, m_Height) = (x, y, width, height);

    /// <summary>
    /// A width of 3 from 0 holds 0 to 2. With a negative size no point passes unless allowInverse
    /// is set.
    /// </summary>
    public readonly bool Contains(VInt2 point, bool allowInverse = false) => allowInverse
        ? OrderMinMax(this).Contains(point)
        : xMin <= point.x && point.x < xMax && yMin <= point.y && point.y < yMax;

    /// <summary>
    /// Tests x and y and ignores z, so this is not the ground plane that VInt3.xz gives.
    /// </summary>
    public readonly bool Contains(VInt3 point, bool allowInverse = false) =>
        Contains(new VInt2(point.x, point.y), allowInverse);

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(VRect other, bool allowInverse = false) => allowInverse
        ? OrderMinMax(this).Overlaps(OrderMinMax(other))
        : other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;

    public override readonly int GetHashCode() => x ^ (width << 2) ^ (y >> 2) ^ (height >> 1);

    public override readonly string ToString() =>
        string.Format("(x:{0:F2}, y:{1:F2}, width:{2:F2}, height:{3:F2})", x, y, width, height);

    public readonly string ToString(string format) => string.Format(
        "(x:{0}, y:{1}, width:{2}, height:{3})",
        x.ToString(format),
        y.ToString(format),
        width.ToString(format),
        height.ToString(format));

    /// <summary>
    /// Swaps the edges of a negative size: x 5 with width -3 becomes x 2 with width 3.
    /// </summary>
    private static VRect OrderMinMax(VRect rect)
    {
        var low = VInt2.Min(rect.min, rect.max);
        return new VRect(low, VInt2.Max(rect.min, rect.max) - low);
    }
}

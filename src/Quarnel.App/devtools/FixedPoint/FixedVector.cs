namespace GameLogic;

/// <summary>A point or a direction in the plane. Ints and floats convert to its components.</summary>
public struct FixedVector(FixedNumber x, FixedNumber y) : IEquatable<FixedVector>
{
    public static readonly FixedVector Zero = new(0, 0);

    public FixedNumber x = x;
    public FixedNumber y = y;

    public static FixedVector operator +(FixedVector a, FixedVector b) => new(a.x + b.x, a.y + b.y);

    public static FixedVector operator -(FixedVector a, FixedVector b) => new(a.x - b.x, a.y - b.y);

    public static FixedVector operator -(FixedVector a) => new(-a.x, -a.y);

    public static FixedVector operator *(FixedVector a, FixedNumber factor) => new(a.x * factor, a.y * factor);

    public static FixedVector operator *(FixedNumber factor, FixedVector a) => a * factor;

    public static FixedVector operator /(FixedVector a, FixedNumber divisor) => new(a.x / divisor, a.y / divisor);

    public static bool operator ==(FixedVector a, FixedVector b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(FixedVector a, FixedVector b) => !(a == b);

    /// <summary>The direction of a face, given in radians clockwise from the y axis.</summary>
    public static FixedVector Forward(FixedNumber face) => new(FixedNumber.Sin(face), FixedNumber.Cos(face));

    public static FixedVector Right(FixedNumber face) => new(FixedNumber.Cos(face), -FixedNumber.Sin(face));

    /// <summary>In whole degrees, from 0 to 180.</summary>
    public static FixedNumber Angle(FixedVector from, FixedVector to) =>
        FixedNumber.Acos_Angle(from.Normalized().Dot(to.Normalized()));

    public readonly FixedNumber Dot(FixedVector v) => (v.y * y) + (v.x * x);

    public readonly FixedNumber GetLengthSqr() => Dot(this);

    public readonly FixedNumber GetLength() => FixedNumber.Sqrt(GetLengthSqr());

    public readonly FixedNumber Distance(FixedVector pos) => (pos - this).GetLength();

    /// <summary>Zero for a vector without length.</summary>
    public readonly FixedVector Normalized() => this / GetLength();

    public void Normalize() => this = Normalized();

    public readonly bool Equals(FixedVector other) => this == other;

    public override readonly bool Equals(object? obj) => obj is FixedVector other && this == other;

    /// <summary>From the raw values alone, so that it is the same in every run and on every device.</summary>
    public override readonly int GetHashCode() => unchecked((Fold(x) * 49157) + (Fold(y) * 98317));

    public override readonly string ToString() => string.Format("[x={0}, y={1}", x, y);

    internal static FixedVector Min(FixedVector a, FixedVector b) =>
        new(FixedNumber.Min(a.x, b.x), FixedNumber.Min(a.y, b.y));

    internal static FixedVector Max(FixedVector a, FixedVector b) =>
        new(FixedNumber.Max(a.x, b.x), FixedNumber.Max(a.y, b.y));

    /// <summary>Turned anticlockwise, which takes it into the frame of a box with that face.</summary>
    internal readonly FixedVector Rotated(FixedNumber radians)
    {
        var (sin, cos) = (FixedNumber.Sin(radians), FixedNumber.Cos(radians));
        return new FixedVector((x * cos) - (y * sin), (x * sin) + (y * cos));
    }

    private static int Fold(FixedNumber component)
    {
        var bits = component.GetBits();
        return unchecked((int)bits ^ (int)(bits >> 32));
    }
}

namespace Quarnel.App.Devtools.IntegerMath;

public partial record struct VInt3
{
    public static int Dot(in VInt3 lhs, in VInt3 rhs) => (int)DotLong(lhs, rhs);

    public static long DotLong(in VInt3 lhs, in VInt3 rhs) => DotXZLong(lhs, rhs) + ((long)lhs.y * rhs.y);

    public static long DotXZLong(in VInt3 lhs, in VInt3 rhs) => VInt2.DotLong(lhs.xz, rhs.xz);

    public static VInt3 Cross(in VInt3 lhs, in VInt3 rhs) => IntMath.Divide(
        new VInt3(
            (lhs.y * rhs.z) - (lhs.z * rhs.y),
            (lhs.z * rhs.x) - (lhs.x * rhs.z),
            (lhs.x * rhs.y) - (lhs.y * rhs.x)),
        Precision);

    /// <summary>In radians. A zero vector is at right angles to every other.</summary>
    public static float Angle(VInt3 lhs, VInt3 rhs)
    {
        var lengths = (double)lhs.magnitude * rhs.magnitude;
        return (float)Math.Acos(lengths == 0 ? 0 : Math.Clamp(Dot(lhs, rhs) / lengths, -1, 1));
    }

    public static VFactor AngleInt(VInt3 lhs, VInt3 rhs) =>
        IntMath.acos(Dot(lhs, rhs), (long)lhs.magnitude * rhs.magnitude);

    public static VInt3 MoveTowards(VInt3 from, VInt3 to, int dt) =>
        (to - from).sqrMagnitudeLong > (long)dt * dt ? from + (to - from).NormalizeTo(dt) : to;

    public static VInt3 Lerp(VInt3 a, VInt3 b, float f) => (a * (1 - f)) + (b * f);

    public static VInt3 Lerp(VInt3 a, VInt3 b, VFactor f) => a + ((b - a) * f);

    public static VInt3 Lerp(VInt3 a, VInt3 b, int factorNom, int factorDen) =>
        a + IntMath.Divide((b - a) * factorNom, factorDen);

    /// <summary>Halves this vector in place, rounding down.</summary>
    public VInt3 DivBy2() => this = new VInt3(x >> 1, y >> 1, z >> 1);

    /// <summary>
    /// Gives this vector a length, in place; zero stays zero. The root is taken at 100 times the size.
    /// </summary>
    public VInt3 NormalizeTo(int newMagn) =>
        this = IntMath.Divide(this, 100L * newMagn, IntMath.Sqrt(sqrMagnitudeLong * 100 * 100));

    /// <summary>
    /// Gives this vector the length 1,000 and returns its old one. The root is taken at 128 times the size.
    /// </summary>
    public long Normalize()
    {
        var root = IntMath.Sqrt(sqrMagnitudeLong * 128 * 128);
        this = IntMath.Divide(this, 128 * Precision, root);
        return root / 128;
    }

    public readonly VInt3 Normal2D() => new(z, y, -x);

    /// <summary>The direction on the ground, of length 1,000, that results from turning about the y axis.</summary>
    public readonly VInt3 RotateY(VFactor radians)
    {
        IntMath.sincos(out var s, out var c, radians);
        var (cos, sin, den) = (s.den * c.nom, s.nom * c.den, c.den * s.den);
        var turnedX = (int)IntMath.Divide((cos * x) + (sin * z), den);
        var turnedZ = (int)IntMath.Divide((cos * z) - (sin * x), den);
        return new VInt3(turnedX, 0, turnedZ).NormalizeTo(Precision);
    }

    /// <inheritdoc cref="RotateY(VFactor)"/>
    public readonly VInt3 RotateY(int degree) => RotateY(VFactor.pi * degree / 180);

    public readonly long XZSqrMagnitude(in VInt3 rhs) => (this - rhs).sqrMagnitudeLong2D;

    public readonly bool IsEqualXZ(in VInt3 rhs) => xz == rhs.xz;
}

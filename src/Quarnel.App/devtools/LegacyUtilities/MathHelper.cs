/*
 * Computes on vectors and matrices without keeping state, and each method returns a new value and
 * leaves its arguments as they were. The XZ methods ignore height. The Lerp overloads limit t to 0
 * to 1, so they never run past either end.
 */
namespace Quarnel.App.Devtools.LegacyUtilities;

/// <summary>Vector shorthands. Matrices are for column vectors.</summary>
public static partial class MathHelper
{
    public static float Dot3(this Vector3 a, in Vector3 b) => (a.X * b.X) + (a.Y * b.Y) + (a.Z * b.Z);

    public static float Dot3(this Vector3 a, in Vector4 b) => a.Dot3(b.toVec3());

    public static float DotXZ(this Vector3 a, in Vector3 b) => (a.X * b.X) + (a.Z * b.Z);

    public static Vector3 Mul(this Vector3 a, in Vector3 b, float f = 1) => a * b * f;

    /// <summary>
    /// The squared distance between two points on the ground: (3,9,4) and (0,0,0) give 25, without
    /// a square root.
    /// </summary>
    public static float XZSqrMagnitude(this Vector3 a, in Vector3 b) => (a - b).DotXZ(a - b);

    public static Vector2 xz(this Vector3 a) => new(a.X, a.Z);

    public static string ToString2(this Vector3 a) => string.Format("({0},{1},{2})", a.X, a.Y, a.Z);

    public static Vector3 toVec3(this Vector4 v) => new(v.X, v.Y, v.Z);

    public static Vector4 toVec4(this Vector3 v, float a) => new(v, a);

    /// <summary>The angle is in radians.</summary>
    public static Vector3 RotateY(this Vector3 v, float angle)
    {
        // A quarter turn takes (1,0,0) to (0,0,-1); Y is kept.
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3((v.X * cos) + (v.Z * sin), v.Y, (v.Z * cos) - (v.X * sin));
    }

    /// <summary>Whether the matrix turns a right hand into a left one.</summary>
    public static bool isMirror(Matrix4x4 m)
    {
        // The cross product of the first two columns, dotted with the third, is the determinant.
        // Scaling by (-1,1,1) gives -1, a mirror; a flattened matrix gives 0 and does not count.
        var normal = Vector3.Cross(new Vector3(m.M11, m.M21, m.M31), new Vector3(m.M12, m.M22, m.M32));
        return normal.Dot3(new Vector3(m.M13, m.M23, m.M33)) < 0;
    }

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + ((b - a) * Maths.Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * Maths.Clamp01(t));

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + ((b - a) * Maths.Clamp01(t));
}

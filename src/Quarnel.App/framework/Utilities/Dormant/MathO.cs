namespace Quarnel.App.Framework.Utilities.Dormant;

/// <summary>Rounding, stopwatch text and a little geometry.</summary>
public static class MathO
{
    /// <summary>Rounds to a number of decimals; a half goes to the even neighbour.</summary>
    public static float RoundTo(float value, int precision)
    {
        var scale = 1;
        for (var i = 0; i < precision; i++)
        {
            scale *= 10;
        }

        return MathF.Round(value * scale) / scale;
    }

    /// <summary>Seconds as minutes, seconds and hundredths, such as "01:05.25".</summary>
    public static string FormatTime(float _value)
    {
        // In decimal, 0.29 has the hundredths 29; as a float it falls just short of them.
        var hundredths = (long)((decimal)_value * 100);
        return FormattableString.Invariant($"{hundredths / 6000:00}:{hundredths / 100 % 60:00}.{hundredths % 100:00}");
    }

    /// <summary>The rotation that stands on a surface and faces as near to a direction as it can.</summary>
    public static Quaternion NormalToRot(Vector3 _normal, Vector3 _forward)
    {
        var along = Vector3.Cross(_normal, Vector3.Cross(_forward, _normal));

        // That matrix faces along -z, whereas forward is +z here.
        return along == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -along, _normal));
    }

    /// <summary>How far another transform lies along a direction that is given in the first one's space.</summary>
    public static float RelativePosition(Transform _tr, Transform _other, Vector3 _dir) =>
        Vector3.Dot(ToWorldDirection(_tr, _dir), _other.Position - _tr.Position);

    /// <summary>
    /// Casts a ray into the scene, from an origin that is moved sideways half-way to the target, and gives the point
    /// where it meets the target's own collider. Null for a miss.
    /// </summary>
    public static Vector3? GetHitPoint(Vector3 _rayOri, Transform _tr, Transform _target)
    {
        var toTheLeft = RelativePosition(_tr, _target, -Vector3.UnitX);
        var origin = _rayOri - (ToWorldDirection(_tr, Vector3.UnitX) * toTheLeft / 2);
        var isHit = _target.Position.Z >= origin.Z
            && _target.GetComponent<BoxCollider>() is { IsActiveAndEnabled: true } collider
            && collider.Contains(origin.ToVector2());
        return isHit ? origin with { Z = _target.Position.Z } : null;
    }

    private static Vector3 ToWorldDirection(Transform transform, Vector3 direction) =>
        Vector3.Transform(direction, Matrix4x4.CreateRotationZ(float.DegreesToRadians(transform.Rotation)));
}

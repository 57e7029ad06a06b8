using System.Xml.Linq;

namespace Quarnel.Engine.Animation;

/// <summary>A value at a time. The ease shapes the way there from the key before.</summary>
internal readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease);

/// <summary>The keys of one property of one object, in order of time.</summary>
internal sealed record KeyTrack(string Path, string Property, Keyframe[] Keys, XElement Source)
{
    public Vector4 ValueAt(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                return Vector4.Lerp(from.Value, to.Value, to.Ease.Apply(Maths.InverseLerp(from.Time, to.Time, time)));
            }
        }

        return Keys[^1].Value;
    }
}

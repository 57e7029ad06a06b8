/*
 * Builds tweens that take a transform's anchored position or local scale to a target value. Each
 * passes the transform as owner, so the tween ends when it is destroyed.
 */
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Animation;

/// <summary>Tweens of a transform, which owns them.</summary>
public static class TransformTweens
{
    public static Tween TweenAnchoredPosition(this Transform target, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(
            target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) => new ValueTween<Vector3>(
        target, () => target.LocalScale, value => target.LocalScale = value, to, seconds, Vector3.Lerp);
}

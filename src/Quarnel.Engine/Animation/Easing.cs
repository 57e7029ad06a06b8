/*
 * Turns the elapsed share of a movement into progress by one formula per curve. Out forms mirror
 * their In forms by calling Apply again with 1 - t. Clamping comes before any formula, so Step, 0
 * throughout, still reaches 1 at the end.
 */
namespace Quarnel.Engine.Animation;

public static class Easing
{
    /// <summary>
    /// InBack dips to about -0.1 near t = 0.42 and crosses zero at 1.7 / 2.7, about 0.63.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way that is done after a share of the time. Both ends are exact.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.Apply(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -8 * t) * (1 - t) * float.CosPi(6 * t)),
        Ease.OutBounce => 1 - ((1 - t) * (1 - t) * MathF.Abs(float.CosPi(3.5f * t * t))),
        Ease.Flash => MathF.Sqrt(t),
        Ease.Step => 0,
        _ => t,
    };
}

/*
 * Turns a tween's progress into an eased fraction. At settles both ends before choosing a formula,
 * because OutExpo, for one, would reach only about 0.999 at 1.
 */
namespace Ferrowyn.Engine.Tweens;

/// <summary>The formulas of the easing curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The curve's value at <paramref name="t"/>: exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        _ => t,
    };

    /// <summary>
    /// Dips below 0 before rising to 1: with overshoot 1.70158, t = 0.5 gives 0.25 * (1.35079 -
    /// 1.70158), about -0.088.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// Four parabolas over x from 0 to 2.75, meeting at height 1; the first rebound is lowest at x
    /// = 1.5, with 0.75.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}

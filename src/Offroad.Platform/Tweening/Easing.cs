/*
 * Turns a tween's linear progress into the eased progress its track applies. Evaluate clamps the
 * input and picks a formula, using private helpers for the power, elastic and bounce shapes.
 * Several out and in-out curves are reflections of an in-curve, so changing that in-curve changes
 * them too.
 */
namespace Offroad.Platform.Tweening;

/// <summary>The ease curves: progress 0..1 in, eased progress out (0 at 0, 1 at 1; back, elastic and spring overshoot).</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves leave 0..1: InBack dips to about -0.1 near t = 0.42 before
    /// rising to 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased value of <paramref name="t"/> (clamped to 0..1) on <paramref name="ease"/>.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Keeps the formulas in their domain: above 1, InCirc would take the root of a negative
        // number and give NaN.
        t = Math.Clamp(t, 0f, 1f);
        // The cases that call InOut pass a plain in-curve, so the recursion ends. The expo end
        // tests matter because 2^-10 would leave the curve about 0.001 off.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => InPower(t, 2),
            Ease.OutQuad => OutPower(t, 2),
            Ease.InOutQuad => InOut(t, Ease.InQuad),
            Ease.InCubic => InPower(t, 3),
            Ease.OutCubic => OutPower(t, 3),
            Ease.InOutCubic => InOut(t, Ease.InCubic),
            Ease.InQuart => InPower(t, 4),
            Ease.OutQuart => OutPower(t, 4),
            Ease.InOutQuart => InOut(t, Ease.InQuart),
            Ease.InQuint => InPower(t, 5),
            Ease.OutQuint => OutPower(t, 5),
            Ease.InOutQuint => InOut(t, Ease.InQuint),
            Ease.InExpo => t == 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f)),
            Ease.OutExpo => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => InOut(t, Ease.InExpo),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => InOut(t, Ease.InCirc),
            Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
            Ease.OutBack => 1f - Evaluate(Ease.InBack, 1f - t),
            Ease.InOutBack => InOut(t, Ease.InBack),
            Ease.InElastic => InElastic(t),
            Ease.OutElastic => 1f - InElastic(1f - t),
            Ease.InOutElastic => InOut(t, Ease.InElastic),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => InOut(t, Ease.InBounce),
            Ease.Spring => 1f - MathF.Pow(1f - t, 2.2f) * MathF.Cos(t * MathF.PI * 2.5f),
            _ => t,
        };
    }

    private static float InPower(float t, int power) => MathF.Pow(t, power);

    private static float OutPower(float t, int power) => 1f - MathF.Pow(1f - t, power);

    // Mirrors an in-curve into an in-out: the in-curve on the first half, its point reflection on the second.
    private static float InOut(float t, Ease inEase) =>
        t < 0.5f ? Evaluate(inEase, t * 2f) / 2f : 1f - Evaluate(inEase, (1f - t) * 2f) / 2f;

    private static float InElastic(float t)
    {
        // Without this, t = 0 would give about -0.0005 instead of 0.
        if (t is 0f or 1f)
        {
            return t;
        }
        // A quarter period puts the sine at -1 when t = 1, so the negated product arrives at 1.
        var shift = ElasticPeriod / 4f;
        return -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - shift) * MathF.Tau / ElasticPeriod);
    }

    /// <summary>
    /// Four parabolas that meet at 1. Because n = d * d, the first gets there at t = 1/d; the
    /// second has half-width 0.5/d, giving 0.25 + 0.75 = 1 at both its edges.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}

/*
 * Turns linear progress into eased progress for the named shapes. Only the ease-in curves are
 * written out; Out and InOut derive the other two variants by mirroring them, so a new curve must
 * run from 0 to 1 to join up.
 */
namespace Dunegale.Platform.Tweens;

/// <summary>Evaluates the named eases.</summary>
public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress at <paramref name="t"/>: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // Pins the ends against rounding and clamps progress outside the range; an unknown ease
        // therefore throws only in between.
        if (t <= 0f || t >= 1f)
            return t <= 0f ? 0f : 1f;

        return ease switch
        {
            Ease.Linear or Ease.Flash => t,
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuart => Quart(t),
            Ease.OutQuart => Out(Quart, t),
            Ease.InOutQuart => InOut(Quart, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };
    }

    /// <summary>
    /// The curve turned half round: Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1f - easeIn(1f - t);

    /// <summary>
    /// Two half-size copies that meet at 0.5: with Quad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    /// <summary>
    /// As 2 to the power of 10 is 1024, taking off 1 and dividing by 1023 lands on exactly 0 and 1.
    /// </summary>
    private static float Expo(float t) => (MathF.Pow(2f, 10f * t) - 1f) / 1023f;

    /// <summary>
    /// Negative until t is about 0.63, with a low of about -0.1 near 0.42; mirrored, it passes the
    /// goal by as much.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);

    /// <summary>
    /// The cosine is measured back from t = 1, where it is 1, so the swing ends on the goal.
    /// </summary>
    private static float Elastic(float t) => Expo(t) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod);

    // A dropped ball, played backwards: each hop lasts half as long as the one before and is a quarter as high.
    private static float Bounce(float t)
    {
        // Half of the full drop plus three whole hops: 1 + 1 + 0.5 + 0.25.
        const float HalfHops = 2.75f;
        float fromApex = (1f - t) * HalfHops;
        float halfHop = 1f;
        // The limit stops at the smallest hop, so that rounding near t = 0 cannot add another.
        while (fromApex > halfHop && halfHop > 0.125f)
        {
            // From one apex to the next is half of this hop and half of the next, which is half as
            // long. At t = 0.5, 1.375 becomes -0.125 and the height 0.25 - 0.015625.
            fromApex -= halfHop * 1.5f;
            halfHop /= 2f;
        }
        return halfHop * halfHop - fromApex * fromApex;
    }
}

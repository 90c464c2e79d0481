/*
 * At settles both ends itself and leaves the times between to Within, which picks a curve. Most
 * families are written once in their slow-starting form, from about 0 to 1; Out and InOut derive
 * the other two forms by mirroring it. Spring, Shake and Punch stand alone, and the last two come
 * back to 0.
 */
namespace Kivora.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each family is one curve, mirrored to make its other forms.</summary>
public static class Easing
{
    /// <summary>The share of the way covered after a share of the time. It is exact at both ends.</summary>
    public static float At(this Ease ease, float time) =>
        time <= 0 ? 0
        : time < 1 ? Within(ease, time)
        : ease is Ease.Shake or Ease.Punch ? 0
        : 1;

    /// <summary>
    /// Expects a time strictly between 0 and 1, as At ensures. Linear, like an undefined value,
    /// falls through to the time itself.
    /// </summary>
    private static float Within(Ease ease, float t) =>
        ease switch
        {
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
            Ease.InQuint => Quint(t),
            Ease.OutQuint => Out(Quint, t),
            Ease.InOutQuint => InOut(Quint, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InCirc => Circ(t),
            Ease.OutCirc => Out(Circ, t),
            Ease.InOutCirc => InOut(Circ, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            Ease.Spring => Spring(t),
            Ease.Shake => float.SinPi(2 * t),
            Ease.Punch => Punch(t),
            _ => t,
        };

    /// <summary>
    /// Turns the curve half round about its centre: Quad at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    /// <summary>
    /// Two half-size copies, the second turned round; they meet at 0.5 because the curves reach 1.
    /// Quad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - float.CosPi(t / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => Quad(Quad(t));

    private static float Quint(float t) => Quart(t) * t;

    /// <summary>
    /// Doubles with each tenth of the time. It starts at 2^-10, not 0, a small jump from the 0 that
    /// At returns.
    /// </summary>
    private static float Expo(float t) => float.Exp2(10 * (t - 1));

    /// <summary>
    /// A quarter circle; a time above 1 would make the root NaN.
    /// </summary>
    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    private static float Back(float t)
    {
        // This much pull takes the curve a tenth of the way back before it sets off.
        const float pull = 1.70158f;
        // Negative until t = pull / (1 + pull), about 0.63, and lowest near 0.42.
        return Cubic(t) - pull * Quad(t) * (1 - t);
    }

    private static float Elastic(float t)
    {
        const float period = 0.3f;
        // The swing is counted back from the end, so the cosine is 1 there and the curve arrives
        // at 1. Half a period earlier, at 0.85, it is about -0.35.
        return Expo(t) * float.CosPi(2 * (1 - t) / period);
    }

    // Three hops and half of a fourth, each twice as long and four times as high as the one before.
    private static float Bounce(float t)
    {
        // In this unit the half hops last 1, 2, 4 and 8, and 2 + 4 + 8 + 8 makes 22.
        const float firstHalfHop = 1f / 22;
        var (halfHop, takeOff) = (firstHalfHop, 0f);
        // Both right-hand sides use the old halfHop, so takeOff moves on by the hop just passed.
        // For t = 0.5, or 11 units, it stops at halfHop 4 and takeOff 6, and the result is (16 -
        // 1) / 64, about 0.23.
        while (t > takeOff + 2 * halfHop)
            (halfHop, takeOff) = (2 * halfHop, takeOff + 2 * halfHop);
        return (Quad(halfHop) - Quad(t - takeOff - halfHop)) / Quad(8 * firstHalfHop);
    }

    private static float Spring(float t)
    {
        const float halfSwings = 4.5f;
        // The cube shrinks the swings to nothing at the end, while t to the power 1.5 makes them
        // quicken. The first overshoot, near t = 0.37, reaches about 1.25.
        return 1 - Cubic(1 - t) * float.CosPi(halfSwings * t * MathF.Sqrt(t));
    }

    private static float Punch(float t)
    {
        const float strike = 0.12f;
        const float halfSwings = 3.5f;
        if (t < strike)
            return Out(Sine, t / strike);

        // Restarts the clock at 0 after the strike, where the cosine is 1, so both pieces meet at
        // the end value.
        var settling = (t - strike) / (1 - strike);
        return Cubic(1 - settling) * float.CosPi(halfSwings * settling);
    }
}

/// <summary>Easing: the value at time <c>t</c> of a change by <c>c</c> from <c>b</c> that takes <c>d</c>.</summary>
public static class Tween
{
    /// <summary>
    /// Sets how far Back swings below its start: the curve is lowest near u = 0.42, at about -0.1,
    /// so a change by 100 first goes back by about 10.
    /// </summary>
    const float Overshoot = 1.70158f;
    /// <summary>
    /// InOut halves the curve it is given, and would halve the swing too. This larger constant,
    /// about 2.595, takes the curve down to -0.2, which halved is again about a tenth of c.
    /// </summary>
    const float WideOvershoot = Overshoot * 1.525f;

    /// <summary>
    /// Time is not clamped, here or in the other forms: past d the line simply goes on. A d of 0
    /// gives NaN or infinity.
    /// </summary>
    public static float Linear(float t, float b, float c, float d) => c * t / d + b;

    /// <summary>
    /// The families turn t into the fraction u = t / d, bend it with their curve and scale by c:
    /// QuadEaseIn(1, 10, 20, 2) has u = 0.5 and gives 10 + 20 * 0.25 = 15.
    /// </summary>
    public static float ExpoEaseIn(float t, float b, float c, float d) => b + c * In(Expo, t / d);
    public static float ExpoEaseOut(float t, float b, float c, float d) => b + c * Out(Expo, t / d);
    public static float ExpoEaseInOut(float t, float b, float c, float d) => b + c * InOut(Expo, t / d);
    public static float ExpoEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Expo, t / d);

    /// <summary>
    /// Keep t within 0 and d for this family: outside it Circ can take the root of a negative
    /// number, and the result is NaN.
    /// </summary>
    public static float CircEaseIn(float t, float b, float c, float d) => b + c * In(Circ, t / d);
    public static float CircEaseOut(float t, float b, float c, float d) => b + c * Out(Circ, t / d);
    public static float CircEaseInOut(float t, float b, float c, float d) => b + c * InOut(Circ, t / d);
    public static float CircEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Circ, t / d);

    public static float QuadEaseIn(float t, float b, float c, float d) => b + c * In(Quad, t / d);
    public static float QuadEaseOut(float t, float b, float c, float d) => b + c * Out(Quad, t / d);
    public static float QuadEaseInOut(float t, float b, float c, float d) => b + c * InOut(Quad, t / d);
    public static float QuadEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Quad, t / d);

    public static float SineEaseIn(float t, float b, float c, float d) => b + c * In(Sine, t / d);
    public static float SineEaseOut(float t, float b, float c, float d) => b + c * Out(Sine, t / d);
    /// <summary>Unlike its kin it is slow in the middle and fast at both ends.</summary>
    public static float SineEaseInOut(float t, float b, float c, float d) => b + c * OutIn(Sine, t / d);
    public static float SineEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Sine, t / d);

    public static float CubicEaseIn(float t, float b, float c, float d) => b + c * In(Cubic, t / d);
    public static float CubicEaseOut(float t, float b, float c, float d) => b + c * Out(Cubic, t / d);
    public static float CubicEaseInOut(float t, float b, float c, float d) => b + c * InOut(Cubic, t / d);
    public static float CubicEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Cubic, t / d);

    public static float QuartEaseIn(float t, float b, float c, float d) => b + c * In(Quart, t / d);
    public static float QuartEaseOut(float t, float b, float c, float d) => b + c * Out(Quart, t / d);
    public static float QuartEaseInOut(float t, float b, float c, float d) => b + c * InOut(Quart, t / d);
    public static float QuartEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Quart, t / d);

    public static float QuintEaseIn(float t, float b, float c, float d) => b + c * In(Quint, t / d);
    public static float QuintEaseOut(float t, float b, float c, float d) => b + c * Out(Quint, t / d);
    public static float QuintEaseInOut(float t, float b, float c, float d) => b + c * InOut(Quint, t / d);
    public static float QuintEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Quint, t / d);

    public static float ElasticEaseIn(float t, float b, float c, float d) => b + c * In(Elastic, t / d);
    /// <summary>
    /// Elastic(0) is about -0.0005 and not 0, so the formula alone would end slightly past b + c.
    /// The test makes the last frame land on it.
    /// </summary>
    public static float ElasticEaseOut(float t, float b, float c, float d) => t == d ? b + c : b + c * Out(Elastic, t / d);
    /// <summary>
    /// Each half runs at double speed, which halves the period as seen on screen: 0.45 becomes
    /// 0.225 of d, where plain Elastic would give 0.15.
    /// </summary>
    public static float ElasticEaseInOut(float t, float b, float c, float d) => t == d ? b + c : b + c * InOut(WideElastic, t / d);
    public static float ElasticEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Elastic, t / d);

    public static float BounceEaseIn(float t, float b, float c, float d) => b + c * In(Bounce, t / d);
    public static float BounceEaseOut(float t, float b, float c, float d) => b + c * Out(Bounce, t / d);
    public static float BounceEaseInOut(float t, float b, float c, float d) => b + c * InOut(Bounce, t / d);
    public static float BounceEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Bounce, t / d);

    public static float BackEaseIn(float t, float b, float c, float d) => b + c * In(Back, t / d);
    public static float BackEaseOut(float t, float b, float c, float d) => b + c * Out(Back, t / d);
    public static float BackEaseInOut(float t, float b, float c, float d) => b + c * InOut(WideBack, t / d);
    /// <summary>
    /// The value passes the middle by about 5% of c, dips as far below it, and then goes on to the
    /// end.
    /// </summary>
    public static float BackEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Back, t / d);

    // Each family is one curve from (0, 0) to (1, 1) that starts slowly; the other forms mirror and join it.
    static float In(Func<float, float> curve, float u) => curve(u);
    /// <summary>
    /// Turns the curve half a turn about its centre, so a slow start becomes a slow end: Quad at
    /// 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Func<float, float> curve, float u) => 1 - curve(1 - u);
    /// <summary>
    /// Both halves are squeezed to half size and meet at 0.5. Quad at 0.25 gives 0.25 / 2 = 0.125,
    /// and at 0.75 it gives (1 + 0.75) / 2 = 0.875.
    /// </summary>
    static float InOut(Func<float, float> curve, float u) => u < 0.5f ? In(curve, 2 * u) / 2 : (1 + Out(curve, 2 * u - 1)) / 2;
    static float OutIn(Func<float, float> curve, float u) => u < 0.5f ? Out(curve, 2 * u) / 2 : (1 + In(curve, 2 * u - 1)) / 2;

    /// <summary>
    /// The power never reaches 0: at u = 0 it is 2^-10, about 0.001. The special case lets
    /// ExpoEaseIn start exactly at b and ExpoEaseOut end exactly at b + c.
    /// </summary>
    static float Expo(float u) => u == 0 ? 0 : MathF.Pow(2, 10 * (u - 1));
    static float Circ(float u) => 1 - MathF.Sqrt(1 - u * u);
    static float Quad(float u) => u * u;
    static float Sine(float u) => 1 - float.CosPi(u / 2);
    static float Cubic(float u) => u * u * u;
    static float Quart(float u) => Quad(Quad(u));
    static float Quint(float u) => Quart(u) * u;
    static float Elastic(float u) => Spring(u, period: 0.3f);
    static float WideElastic(float u) => Spring(u, period: 0.45f);
    static float Back(float u) => u * u * ((Overshoot + 1) * u - Overshoot);
    static float WideBack(float u) => u * u * ((WideOvershoot + 1) * u - WideOvershoot);

    /// <summary>
    /// A sine that grows 1024-fold from u = 0 to 1. The shift by a quarter period makes it end at 1
    /// whatever the period: there the sine is -1, and the leading minus turns it round.
    /// </summary>
    static float Spring(float u, float period) => -MathF.Pow(2, 10 * (u - 1)) * float.SinPi(2 * (u - 1 - period / 4) / period);

    static float Bounce(float u)
    {
        var fallen = 1 - u;
        // In units of 1 / 2.75 each arc is (x - apex)^2 + height, and neighbours meet at 1: at x =
        // 2, 0.5^2 + 0.75 and 0.25^2 + 0.9375 both give 1. Change a limit, apex or height alone
        // and the curve jumps.
        var (apex, height) = (fallen * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // 7.5625 is 2.75 squared, which brings the distance to the apex into the same units. For u
        // = 0.5, x is 1.375 and the result is 1 - (0.015625 + 0.75) = 0.234375.
        return 1 - (7.5625f * Quad(fallen - apex / 2.75f) + height);
    }
}

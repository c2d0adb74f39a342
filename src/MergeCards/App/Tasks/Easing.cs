namespace MergeCards.App.Tasks;

/// <summary>The curves behind <see cref="Ease"/>. Each family is written once, easing in, and then mirrored.</summary>
public static class Easing
{
    /// <summary>Makes a back curve overshoot by a tenth of the way.</summary>
    private const double Overshoot = 1.70158;

    private const double ElasticPeriod = 0.3;

    /// <summary>The curves that ease in and out run at half the height, and are stretched to look the same.</summary>
    private const double InOutOvershoot = Overshoot * 1.525;

    private const double InOutElasticPeriod = ElasticPeriod * 1.5;

    /// <summary>The value at <paramref name="progress"/>: exactly the start up to 0, and the end from 1 on.</summary>
    public static double Interpolate(this Ease ease, double start, double end, double progress) => progress switch
    {
        <= 0 => start,
        >= 1 => end,
        _ => start + (end - start) * Curve(ease, progress),
    };

    private static double Curve(Ease ease, double p) => ease switch
    {
        Ease.Linear => p,
        Ease.Spring => Spring(p),
        Ease.EaseInQuad => Quad(p),
        Ease.EaseOutQuad => Out(Quad, p),
        Ease.EaseInOutQuad => InOut(Quad, p),
        Ease.EaseInCubic => Cubic(p),
        Ease.EaseOutCubic => Out(Cubic, p),
        Ease.EaseInOutCubic => InOut(Cubic, p),
        Ease.EaseInQuart => Quart(p),
        Ease.EaseOutQuart => Out(Quart, p),
        Ease.EaseInOutQuart => InOut(Quart, p),
        Ease.EaseInQuint => Quint(p),
        Ease.EaseOutQuint => Out(Quint, p),
        Ease.EaseInOutQuint => InOut(Quint, p),
        Ease.EaseInSine => Sine(p),
        Ease.EaseOutSine => Out(Sine, p),
        Ease.EaseInOutSine => InOut(Sine, p),
        Ease.EaseInExpo => Expo(p),
        Ease.EaseOutExpo => Out(Expo, p),
        Ease.EaseInOutExpo => InOut(Expo, p),
        Ease.EaseInCirc => Circ(p),
        Ease.EaseOutCirc => Out(Circ, p),
        Ease.EaseInOutCirc => InOut(Circ, p),
        Ease.EaseInBounce => Bounce(p),
        Ease.EaseOutBounce => Out(Bounce, p),
        Ease.EaseInOutBounce => InOut(Bounce, p),
        Ease.EaseInBack => Back(p, Overshoot),
        Ease.EaseOutBack => Out(static q => Back(q, Overshoot), p),
        Ease.EaseInOutBack => InOut(static q => Back(q, InOutOvershoot), p),
        Ease.EaseInElastic => Elastic(p, ElasticPeriod),
        Ease.EaseOutElastic => Out(static q => Elastic(q, ElasticPeriod), p),
        Ease.EaseInOutElastic => InOut(static q => Elastic(q, InOutElasticPeriod), p),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static double Out(Func<double, double> easeIn, double p) => 1 - easeIn(1 - p);

    private static double InOut(Func<double, double> easeIn, double p) =>
        p < 0.5 ? easeIn(2 * p) / 2 : 1 - easeIn(2 - 2 * p) / 2;

    private static double Quad(double p) => p * p;

    private static double Cubic(double p) => p * p * p;

    private static double Quart(double p) => Quad(p) * Quad(p);

    private static double Quint(double p) => Quad(p) * Cubic(p);

    private static double Sine(double p) => 1 - double.CosPi(p / 2);

    private static double Expo(double p) => Math.Pow(2, 10 * (p - 1));

    private static double Circ(double p) => 1 - Math.Sqrt(1 - p * p);

    private static double Back(double p, double overshoot) => p * p * ((overshoot + 1) * p - overshoot);

    private static double Elastic(double p, double period) => Expo(p) * double.CosPi(2 * (p - 1) / period);

    /// <summary>A dropped ball, played backwards: four arcs, each half as long as the next.</summary>
    private static double Bounce(double p)
    {
        const double Span = 2.75;
        var t = (1 - p) * Span;
        (var peakTime, var halfWidth) = t switch
        {
            < 1 => (0, 1),
            < 2 => (1.5, 0.5),
            < 2.5 => (2.25, 0.25),
            _ => (2.625, 0.125),
        };
        return Quad(halfWidth) - Quad(t - peakTime);
    }

    /// <summary>Rushes to the end, overshoots it and swings out.</summary>
    private static double Spring(double p) => 1 - Quad(1 - p) * double.CosPi(3.5 * Quad(p));
}

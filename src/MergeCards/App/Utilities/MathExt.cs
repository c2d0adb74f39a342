namespace MergeCards.App.Utilities;

/// <summary>Interpolation that stays between its two ends.</summary>
public static class MathExt
{
    public static double Lerp(double a, double b, double t) => (b - a) * Clamp01(t) + a;

    public static double Clamp01(double v) => Math.Clamp(v, 0, 1);
}

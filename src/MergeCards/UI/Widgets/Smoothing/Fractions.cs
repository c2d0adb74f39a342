namespace MergeCards.UI.Widgets.Smoothing;

/// <summary>
/// What the smoothers of floating-point values share. They are written out for each type, because generic arithmetic
/// is compiled only at its first use, in the middle of a move.
/// </summary>
internal static class Fractions
{
    /// <summary>Changes smaller than this are too small to see.</summary>
    private const float Tolerance = 1e-5f;

    // Asked this way round, a value that once was not a number can still be left behind.
    public static bool Differ(double a, double b) => !a.Equals(b) && !(Math.Abs(a - b) <= Tolerance);
}

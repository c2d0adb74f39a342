using System.Numerics;

namespace MergeCards.UI.Widgets.Smoothing;

/// <summary>
/// Smooths a floating-point value, ignoring changes too small to see. The target keeps the value that its owner gave it
/// until the source first changes.
/// </summary>
public abstract class FractionSmoother<T>(Prop<T> source, AVar<T> target, double duration)
    : ValueSmoother<T>(source, target, duration)
    where T : struct, IFloatingPoint<T>
{
    private static readonly T Tolerance = T.CreateChecked(1e-5f);

    // Asked this way round, a value that once was not a number can still be left behind.
    protected override bool Differ(T a, T b) => !a.Equals(b) && !(T.Abs(a - b) <= Tolerance);

    protected override T Between(T from, T to, double remaining) => to - T.CreateChecked(remaining) * (to - from);
}

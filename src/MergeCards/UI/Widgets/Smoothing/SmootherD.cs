namespace MergeCards.UI.Widgets.Smoothing;

/// <summary>
/// Smooths a double, ignoring changes too small to see. The target keeps the value that its owner gave it until the
/// source first changes.
/// </summary>
public sealed class SmootherD(Prop<double> source, AVar<double> target, double duration)
    : ValueSmoother<double>(source, target, duration)
{
    protected override bool Differ(double a, double b) => Fractions.Differ(a, b);

    protected override double Between(double from, double to, double remaining) => to - (remaining * (to - from));
}

namespace MergeCards.UI.Widgets.Smoothing;

/// <summary>
/// Smooths a float, ignoring changes too small to see. The target keeps the value that its owner gave it until the
/// source first changes.
/// </summary>
public sealed class SmootherF(Prop<float> source, AVar<float> target, double duration)
    : ValueSmoother<float>(source, target, duration)
{
    protected override bool Differ(float a, float b) => Fractions.Differ(a, b);

    protected override float Between(float from, float to, double remaining) => to - ((float)remaining * (to - from));
}

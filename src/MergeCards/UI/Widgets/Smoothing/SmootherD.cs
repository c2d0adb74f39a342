namespace MergeCards.UI.Widgets.Smoothing;

/// <summary>Smooths a double.</summary>
public sealed class SmootherD(Prop<double> source, AVar<double> target, double duration)
    : FractionSmoother<double>(source, target, duration);

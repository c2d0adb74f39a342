namespace MergeCards.UI.Widgets.Smoothing;

/// <summary>Smooths a float.</summary>
public sealed class SmootherF(Prop<float> source, AVar<float> target, double duration)
    : FractionSmoother<float>(source, target, duration);

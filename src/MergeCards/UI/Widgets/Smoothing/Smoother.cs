namespace MergeCards.UI.Widgets.Smoothing;

/// <summary>Smooths a whole number. The target starts at the source's value.</summary>
public sealed class Smoother : ValueSmoother<long>
{
    public Smoother(Prop<long> source, AVar<long> target, double duration)
        : base(source, target, duration) => target.Set(source.Get());

    protected override bool Differ(long a, long b) => a != b;

    protected override long Between(long from, long to, double remaining) => to - (long)(remaining * (to - from));
}

namespace MergeCards.UI.Widgets.Smoothing;

/// <summary>A <see cref="Smoother"/> that owns both its values: set the source, and show the target.</summary>
public sealed class DataSmoother
{
    private readonly Smoother _smoother;

    public DataSmoother(double duration)
    {
        Target.DependOn(Source);
        _smoother = new Smoother(Source, Target, duration);
    }

    public AVar<long> Source { get; } = new(0);

    public AVar<long> Target { get; } = new(0);

    public bool Enabled => _smoother.Enabled;

    /// <summary>A smoother whose source follows <paramref name="prop"/> for as long as that lives.</summary>
    public static DataSmoother Create(Prop<int> prop, double duration)
    {
        var smoother = new DataSmoother(duration);
        prop.MapAction(value => smoother.Source.Set(value));
        return smoother;
    }

    public void Enable() => _smoother.Enable();

    public void Disable() => _smoother.Disable();
}

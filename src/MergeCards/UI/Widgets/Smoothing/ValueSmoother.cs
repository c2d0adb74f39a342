namespace MergeCards.UI.Widgets.Smoothing;

/// <summary>
/// Makes a displayed value follow its source: at each change the target eases from what it shows to the new value, fast
/// at first and slowly at the end. The target is written only when what it shows changes.
/// </summary>
public abstract class ValueSmoother<T>
    where T : struct, IEquatable<T>
{
    private const int EasePower = 5;

    private readonly Prop<T> _source;
    private readonly AVar<T> _target;
    private readonly double _duration;
    private readonly ASink<T> _sourceSink;

    private T _from;
    private T _to;
    private T _shown;
    private double _endTime;

    protected ValueSmoother(Prop<T> source, AVar<T> target, double duration)
    {
        _source = source;
        _target = target;
        _duration = duration;
        _from = _to = _shown = source.Get();
        _sourceSink = source.MapAction(OnSourceChanged);
        Ticker.OnTick += Tick;
    }

    public bool Enabled { get; private set; } = true;

    /// <summary>Resumes, easing from what the target shows to what the source holds.</summary>
    public void Enable()
    {
        if (!Enabled)
        {
            Enabled = true;
            _shown = _target.Get();
            EaseTo(_source.Get());
        }
    }

    /// <summary>Jumps to the end of the running ease, and writes nothing more until enabled.</summary>
    public void Disable()
    {
        Show(_to);
        Enabled = false;
    }

    /// <summary>Stops for good; the target keeps its last value.</summary>
    public void Destroy()
    {
        Enabled = false;
        _sourceSink.Destroy();
        Ticker.OnTick -= Tick;
    }

    /// <summary>Whether two values are far enough apart to be worth showing.</summary>
    protected abstract bool Differ(T a, T b);

    /// <summary>The value that still has the share <paramref name="remaining"/> of its way to go.</summary>
    protected abstract T Between(T from, T to, double remaining);

    private void OnSourceChanged(T value)
    {
        if (Differ(value, _to))
        {
            EaseTo(value);
        }
    }

    private void EaseTo(T value)
    {
        _from = _shown;
        _to = value;
        _endTime = Engine.Clock.Time + _duration;
    }

    private void Tick()
    {
        if (!Enabled)
        {
            return;
        }

        var timeLeft = _endTime - Engine.Clock.Time;
        if (timeLeft > 0)
        {
            var value = Between(_from, _to, Math.Pow(timeLeft / _duration, EasePower));
            if (Differ(value, _shown))
            {
                Show(value);
            }
        }
        else if (!_shown.Equals(_to))
        {
            Show(_to);
        }
    }

    private void Show(T value)
    {
        _shown = value;
        _target.Set(value);
    }
}

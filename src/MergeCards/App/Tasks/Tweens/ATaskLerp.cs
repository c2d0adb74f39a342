namespace MergeCards.App.Tasks.Tweens;

/// <summary>
/// A tween: writes eased values on every tick until its duration is over. Start values are read when it starts, not
/// when it is built.
/// </summary>
public abstract class ATaskLerp(double duration, Ease ease) : ATask
{
    /// <summary>A tween shorter than this jumps to its end.</summary>
    private const double MinDuration = 0.001;

    private bool _forceStop;

    public bool IsDone(double t) => t >= duration;

    /// <summary>Leaves the values where they are and completes on the next tick.</summary>
    public void ForceStop() => _forceStop = true;

    /// <summary>Writes the values for <paramref name="t"/> seconds after the start.</summary>
    protected abstract void Apply(double t);

    protected double GetValue(double start, double end, double t) =>
        ease.Interpolate(start, end, duration < MinDuration ? 1 : t / duration);

    protected sealed override bool HandleTick(double relTime)
    {
        if (_forceStop)
        {
            return true;
        }

        Apply(relTime);
        return IsDone(relTime);
    }
}

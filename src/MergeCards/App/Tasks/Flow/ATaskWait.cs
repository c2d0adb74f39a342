namespace MergeCards.App.Tasks.Flow;

/// <summary>Completes a number of seconds after it starts.</summary>
public sealed class ATaskWait(double duration) : ATask
{
    private double _duration = duration;

    /// <summary>Cuts the wait short: it completes on its next tick.</summary>
    public void SetDone() => _duration = 0;

    protected override bool HandleTick(double relTime) => relTime >= _duration;
}

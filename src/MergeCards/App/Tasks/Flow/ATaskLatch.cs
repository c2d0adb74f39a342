namespace MergeCards.App.Tasks.Flow;

/// <summary>A task that starts something in its setup, and completes on its first tick after being released.</summary>
public abstract class ATaskLatch : ATask
{
    private bool _released;

    protected void Release() => _released = true;

    /// <summary>Runs a graph of its own, out of reach of this task's discard, and releases at its end.</summary>
    protected void ReleaseAfter(ATask target) => Goro.Exec(target).Action(Release);

    protected sealed override bool HandleTick(double relTime) => _released;
}

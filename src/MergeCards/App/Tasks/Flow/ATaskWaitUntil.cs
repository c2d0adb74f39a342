namespace MergeCards.App.Tasks.Flow;

/// <summary>Tests a condition on every tick, the first included, and completes when it holds.</summary>
public sealed class ATaskWaitUntil(Func<bool> condition) : ATask
{
    protected override bool HandleTick(double relTime) => condition();
}

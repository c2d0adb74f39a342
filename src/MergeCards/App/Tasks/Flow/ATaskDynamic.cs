namespace MergeCards.App.Tasks.Flow;

/// <summary>Builds a graph only when the chain reaches it, runs that graph and completes a frame after it.</summary>
public sealed class ATaskDynamic(Func<ATask> getTask) : ATaskLatch
{
    protected override void Setup() => ReleaseAfter(getTask());
}

namespace MergeCards.UI.PromoQueue;

/// <summary>Plays a task that is made anew each time.</summary>
public sealed class SomeTaskItem(Func<ATask> task, Func<bool>? requirement = null) : QueueItem(requirement)
{
    protected override ATask InternalStep(PromoQueueParams? p) => task();
}

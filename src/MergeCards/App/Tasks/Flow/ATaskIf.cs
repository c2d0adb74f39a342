namespace MergeCards.App.Tasks.Flow;

/// <summary>Tests a condition when it starts; if that holds, runs a target and completes a frame after it.</summary>
public sealed class ATaskIf(Func<bool> condition, ATask target) : ATaskLatch
{
    protected override void Setup()
    {
        if (condition())
        {
            ReleaseAfter(target);
        }
        else
        {
            Release();
        }
    }
}
